namespace Quorvane.Game.Daily;

/// <summary>The run of consecutive days on which some daily level was won, whichever day's it was.</summary>
public static class Streak
{
    /// <summary>
    /// Counts a daily win on the local date it is won on, wherever the device is then. Only the first win of a day
    /// lengthens the streak, and a day counts once however the clock is set to and fro between days.
    /// </summary>
    public static void RecordWin()
    {
        var won = WonDays();
        if (DateMgr.CountToday(won) is not { } days)
            return;
        var today = days[^1];
        (DataMgr.WinDates, DataMgr.LastWinDailyDate) = (days, today);
        SystemManager.ThemedPuzzleSystem.AddStreak = true;
        DataMgr.DailyStreak = won.Contains(today.AddDays(-1)) ? DataMgr.DailyStreak + 1 : 1;
        DataMgr.MaxDailyStreak = Math.Max(DataMgr.MaxDailyStreak, DataMgr.DailyStreak);
    }

    /// <summary>Ends the streak when a whole day has gone by without a win. A win on a day ahead ends nothing.</summary>
    public static void EndIfLapsed()
    {
        var yesterday = DailySystem.Today.AddDays(-1);
        if (!WonDays().Exists(day => day >= yesterday))
            DataMgr.DailyStreak = 0;
    }

    /// <summary>
    /// The days with a win. The last of them is also kept alone, as earlier builds kept it, and they may have moved it
    /// since: as a local date, or as the UTC instant of their first form, which can only be read in the zone that the
    /// device is in now.
    /// </summary>
    static List<DateTime> WonDays()
    {
        var last = DataMgr.LastWinDailyDate;
        List<DateTime> days = [.. DataMgr.WinDates ?? []];
        if (last != default)
            days.Add((last.Kind == DateTimeKind.Utc ? Clock.ToLocal(last) : last).Date);
        return [.. days.Select(day => day.Date).Distinct()];
    }
}
