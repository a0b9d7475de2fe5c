namespace Quorvane.Game.Tests.Framework;

public class RestTests
{
    /// <summary>Long enough for every once-a-second check of the home screen and the level to have run twice.</summary>
    const double Rest = 2.5;

    /// <summary>A level's clock shows a new text each second, such as "01:23", and that is all that may be new.</summary>
    const int ClockText = 32;

    /// <summary>The welcome offer's countdown is new every second, such as "23h:59m".</summary>
    const int CountdownText = 40;

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(119)]
    public void Frames_at_rest_allocate_nothing(int levelsWon)
    {
        using var game = GameDriver.Start().AtHome(levelsWon);
        var atHome = AllocatedWhileResting(game);
        game.InLevel(levelsWon + 1).WaitUntilTyping();
        var inLevel = AllocatedWhileResting(game);

        Assert.Equal(0, atHome);
        Assert.InRange(inLevel, 0, Math.Ceiling(Rest) * ClockText);
    }

    [Fact]
    public void Countdowns_at_rest_allocate_only_their_texts()
    {
        using var game = GameDriver.Start().AtHome(2);
        NewPlayerRewardTaskMgr.Instance.StartCountDown();
        (Local.BackGiftState.Value, Local.GetBackGiftTime.Value) = (2, Clock.Now);
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshBeeCountBar);
        Assert.True(game.Sees(nameof(NewPlayerRewardEntrance)));
        Assert.True(game.Sees("BeeCount/BtnPress/TimeLimit/Minutes/Text"));

        Assert.InRange(AllocatedWhileResting(game), 0, Math.Ceiling(Rest) * CountdownText);
    }

    static long AllocatedWhileResting(GameDriver game)
    {
        game.Wait(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(Rest);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
