namespace Quorvane.Game.Tests.Framework;

public class TimerTests
{
    [Theory]
    [InlineData(2.5f, 1, 2.4, 0)]
    [InlineData(2.5f, 1, 9, 1)]
    [InlineData(0, 0, 5, 0)]
    [InlineData(0, 3, 9, 3)]
    [InlineData(0, -1, 9.5, 10)]
    public void ASchedulerTicksItsCountOnLaterFrames(float delay, int count, float seconds, int expected)
    {
        using var game = FrameworkGame.Start();
        var ticks = 0;
        TimeMgr.AddScheduler(() => ticks++, delay, count, 1);
        Assert.Equal(0, ticks);

        game.Wait(seconds);

        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void EqualActionsRunOnceAtTheFirstEndAndARemovedOneNever()
    {
        using var game = FrameworkGame.Start();
        List<string> ran = [];
        void Kept() => ran.Add("kept");
        void Removed() => ran.Add("removed");
        TimersManager.AddTimer(2, Kept);
        TimersManager.AddTimer(0.5f, Kept);
        TimersManager.AddTimer(0.5f, Removed);
        TimersManager.RemoveTimer(Removed);

        game.Wait(1);
        Assert.Equal(["kept"], ran);
        game.Wait(2);
        Assert.Equal(["kept"], ran);
    }
}
