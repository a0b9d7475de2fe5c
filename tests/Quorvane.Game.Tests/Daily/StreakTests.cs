using static Quorvane.Game.Tests.Daily.DailyGame;

namespace Quorvane.Game.Tests.Daily;

public class StreakTests
{
    public static TimeZoneInfo Zone(int hoursFromUtc) =>
        TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursFromUtc), "Far", "Far");

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(-11)]
    public void The_streak_counts_local_days_across_midnight_a_months_end_and_restarts(int hoursFromUtc)
    {
        using var game = GameDriver.Start(new() { Now = new(2027, 2, 28, 23, 30, 0), TimeZone = Zone(hoursFromUtc) });
        (double HoursLater, int Streak, int Best)[] wins =
        [
            (0, 1, 1),
            (1, 2, 2),
            (23, 2, 2),
            (24, 3, 3),
            (25, 1, 3),
            (0, 1, 3),
        ];

        foreach (var (hoursLater, streak, best) in wins)
        {
            game.Restart(TimeSpan.FromHours(hoursLater));
            game.Started();
            Streak.RecordWin();
            Assert.Equal((streak, best), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
        }
    }

    [Theory]
    [InlineData(1, "4")]
    [InlineData(2, "0")]
    public void The_calendar_ends_a_streak_only_after_a_day_was_missed(int daysSinceWin, string shown)
    {
        using var game = AtHome();
        (DataMgr.DailyStreak, DataMgr.MaxDailyStreak) = (4, 6);
        DataMgr.LastWinDailyDate = Clock.UtcNow.AddDays(-daysSinceWin);

        game.OpenCalendar().Tap("Streak/BtnPress");
        game.WaitFor("Text_Your_Num");

        Assert.Equal((shown, "6"), (game.Text("Streak/BtnPress/Count"), game.Text("Text_Your_Num")));
    }

    [Fact]
    public void Only_the_first_daily_win_of_a_day_brings_the_streak_onto_the_result()
    {
        using var game = AtHome();
        game.OpenCalendar().WinDay(5);
        game.Vote(1);
        game.WaitFor("Content/Streak");
        game.TapWhenReady("ContinueBtn/BtnPress");

        game.WaitUntil(() => game.CanTap("Img_Close_Btn"));
        game.WinDay(4);
        game.Vote(1);
        game.WaitFor("ContinueBtn/BtnPress");

        Assert.False(game.Sees("Content/Streak"));
        Assert.Equal((1, 1), (DataMgr.DailyStreak, DataMgr.MaxDailyStreak));
    }
}
