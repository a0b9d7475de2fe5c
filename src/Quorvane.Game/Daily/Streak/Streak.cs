namespace Quorvane.Game.Daily;

/// <summary>The run of consecutive days on which some daily level was won, whichever day's it was.</summary>
public static class Streak
{
    /// <summary>Counts a daily win by the device's own clock. Only the first win of a day lengthens the streak.</summary>
    public static void RecordWin()
    {
        var days = DaysSinceLastWin(Clock.Now);
        DataMgr.LastWinDailyDate = Clock.UtcNow;
        if (days <= 0)
            return;
        SystemManager.ThemedPuzzleSystem.AddStreak = true;
        DataMgr.DailyStreak = days == 1 ? DataMgr.DailyStreak + 1 : 1;
        DataMgr.MaxDailyStreak = Math.Max(DataMgr.MaxDailyStreak, DataMgr.DailyStreak);
    }

    /// <summary>Ends the streak when a whole day has gone by without a win.</summary>
    public static void EndIfLapsed()
    {
        if (DaysSinceLastWin(DailySystem.Today) > 1)
            DataMgr.DailyStreak = 0;
    }

    static int DaysSinceLastWin(DateTime now)
    {
        // A win stores UTC, while the developer options store local time.
        var last = DataMgr.LastWinDailyDate;
        return (now.Date - (last.Kind == DateTimeKind.Utc ? Clock.ToLocal(last) : last).Date).Days;
    }
}
