/*
 * Checks schedulers, one-off timers and callback sequences against the game's simulated time,
 * which moves only through Wait and Skip. Counts are read after waits that end between two due
 * times, so rounding to frames does not matter.
 */
namespace Quorvane.Game.Tests.Framework;

public class TimerTests
{
    /// <summary>
    /// With no delay, the first tick comes at 0 and the rest a second apart: an endless one (-1)
    /// ticks at 0 to 9 within 9.5 seconds, which makes 10. A count of 0 never ticks.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 2.4, 0)]
    [InlineData(2.5f, 1, 9, 1)]
    [InlineData(0, 0, 5, 0)]
    [InlineData(0, 3, 9, 3)]
    [InlineData(0, -1, 9.5, 10)]
    public void A_scheduler_ticks_its_count_on_later_frames(float delay, int count, float seconds, int expected)
    {
        using var game = FrameworkGame.Start();
        var ticks = 0;
        TimeMgr.AddScheduler(() => ticks++, delay, count, 1);
        Assert.Equal(0, ticks);

        game.Wait(seconds);

        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void Equal_actions_run_once_at_the_first_end_and_a_removed_one_never()
    {
        using var game = FrameworkGame.Start();
        List<string> ran = [];
        void Kept() => ran.Add("kept");
        void Removed() => ran.Add("removed");
        TimersManager.AddTimer(2, Kept);
        // Both delegates are equal, so they share one timer, which ends at 0.5 rather than 2
        // seconds. The later wait passes 2 seconds to show that no second run follows.
        TimersManager.AddTimer(0.5f, Kept);
        TimersManager.AddTimer(0.5f, Removed);
        TimersManager.RemoveTimer(Removed);

        game.Wait(1);
        Assert.Equal(["kept"], ran);
        game.Wait(2);
        Assert.Equal(["kept"], ran);
    }

    [Fact]
    public void An_endless_scheduler_ticks_once_for_all_the_time_spent_minimised()
    {
        using var game = FrameworkGame.Start();
        var ticks = 0;
        TimeMgr.AddScheduler(() => ticks++, 1, -1, 1);

        game.Pause();
        game.Skip(TimeSpan.FromHours(1));
        game.Resume();
        // Half a second is less than the interval, so the one tick stands for the whole hour.
        game.Wait(0.5);

        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Sequence_callbacks_run_at_the_sum_of_their_intervals_or_at_once_before_the_start()
    {
        using var game = FrameworkGame.Start();
        List<float> ran = [];
        var task = new SequenceTask();
        foreach (var interval in (float[])[0, 0.3f, 0.2f, -1])
            task.InsertCallback(interval, new SequenceTaskObjectCallback<float>(ran.Add, interval));

        // The sums are 0, 0.3, 0.5 and -0.5. The first and last are not ahead of the start, so
        // they run inside InsertCallback.
        Assert.Equal([0, -1], ran);
        game.Wait(0.4);
        Assert.Equal([0, -1, 0.3f], ran);
        game.Wait(0.2);
        Assert.Equal([0, -1, 0.3f, 0.2f], ran);
    }
}
