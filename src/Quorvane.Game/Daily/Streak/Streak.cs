namespace Quorvane.Game.Daily;

/// <summary>The run of consecutive days on which some daily level was won, whichever day's it was.</summary>
public static class Streak
{
    /// <summary>
    /// Counts a daily win on the local date it is won on, wherever the device is then. Only the first win of a day
    /// lengthens the streak.
    /// </summary>
    public static void RecordWin()
    {
        var today = DateMgr.Today;
        var days = DaysSinceLastWin(today);
        DataMgr.LastWinDailyDate = today;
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

    static int DaysSinceLastWin(DateTime today)
    {
        // A win is kept as its local date. Earlier builds kept the UTC instant, which can only be read in the zone that
        // the device is in now.
        var last = DataMgr.LastWinDailyDate;
        return (today - (last.Kind == DateTimeKind.Utc ? Clock.ToLocal(last) : last).Date).Days;
    }
}
