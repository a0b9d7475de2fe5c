namespace Quorvane.Game.Daily;

/// <summary>
/// The run of dates in a row on which some daily level was won, whichever day's it was. It goes by the dates, not the
/// order of the wins, and a date that the player never lived through, skipped by a flight, breaks no run.
/// </summary>
public static class Streak
{
    // A century of wins, the most that a stored streak can stand for.
    const int LongestStreak = 100 * 366;

    // Two zones' dates differ by two at most; a win further ahead of today came from a clock that ran ahead.
    const int DaysAheadInAnotherZone = 2;

    /// <summary>
    /// Counts a daily win on the local date it is won on, wherever the device is then. Only the first win of a day
    /// lengthens the streak, and a day counts once however the clock is set to and fro between days.
    /// </summary>
    public static void RecordWin()
    {
        var kept = KeptWins();
        if (DateMgr.CountToday(kept) is not { } days)
            return;
        var today = days[^1];
        var won = WonDays(kept);
        won.Add(today);
        var (skipped, end) = (DayWatcher.Skipped, InReach(won, today).Max());
        var streak = Length(won, skipped, today);
        // A run apart from the stored one, begun on a clock that ran ahead, leaves that one to join again once the
        // clock is put right and the dates between are won.
        var run = RunBack(won, skipped, end).ToHashSet();
        if (StreakEnd() is { } stored && !run.Contains(stored))
            DataMgr.EarlierStreak = (stored, DataMgr.DailyStreak);
        else if (DataMgr.EarlierStreak is var (earlier, _) && run.Contains(earlier))
            DataMgr.EarlierStreak = null;
        (DataMgr.WinDates, DataMgr.LastWinDailyDate) = (days, end);
        SystemManager.ThemedPuzzleSystem.AddStreak = true;
        DataMgr.DailyStreak = streak;
        DataMgr.MaxDailyStreak = Math.Max(DataMgr.MaxDailyStreak, streak);
    }

    /// <summary>
    /// The streak as it stands today: none once a date lived through has gone by without a win. The stored streak is
    /// left as it was, so that a clock that ran ahead and is put right finds it again.
    /// </summary>
    public static int Current => Length(WonDays(KeptWins()), DayWatcher.Skipped, DailySystem.Today);

    /// <summary>
    /// The streak on a date: the won dates in a row back from the latest, passing over the dates that were skipped; none
    /// once a date lived through after the latest has ended without a win. Today ends nothing while it lasts, and a
    /// win that lies further ahead than another zone's date counts for nothing before its day.
    /// </summary>
    public static int Length(IReadOnlySet<DateTime> won, IReadOnlySet<DateTime> skipped, DateTime today)
    {
        if (InReach(won, today).Select(day => (DateTime?)day).Max() is not { } latest)
            return 0;
        for (var day = latest.AddDays(1); day < today; day = day.AddDays(1))
            if (!skipped.Contains(day))
                return 0;
        return RunBack(won, skipped, latest).Count(won.Contains);
    }

    /// <summary>The dates of a run back from its end, won or skipped, as far as the calendar's first day at most.</summary>
    static IEnumerable<DateTime> RunBack(IReadOnlySet<DateTime> won, IReadOnlySet<DateTime> skipped, DateTime end)
    {
        for (var day = end; won.Contains(day) || skipped.Contains(day); day = day.AddDays(-1))
        {
            yield return day;
            if (day == DateTime.MinValue)
                yield break;
        }
    }

    static IEnumerable<DateTime> InReach(IEnumerable<DateTime> won, DateTime today) =>
        won.Where(day => day <= today.AddDays(DaysAheadInAnotherZone));

    /// <summary>The latest days with a win, the latest counted last, and the end of the stored streak.</summary>
    static List<DateTime> KeptWins()
    {
        List<DateTime> days = [.. DataMgr.WinDates ?? []];
        if (StreakEnd() is { } end)
            days.Add(end);
        return [.. days.Select(day => day.Date).Distinct()];
    }

    /// <summary>
    /// The end of the stored streak, kept alone as earlier builds kept their last win. They may have moved it since: as
    /// a local date, or as the UTC instant of their first form, which can only be read in the zone that the device is in
    /// now.
    /// </summary>
    static DateTime? StreakEnd() =>
        DataMgr.LastWinDailyDate is var last && last == default
            ? null
            : (last.Kind == DateTimeKind.Utc ? Clock.ToLocal(last) : last).Date;

    /// <summary>
    /// The days with a win. Only the latest are kept, so the stored streak, and the earlier run that a win apart from it
    /// left, stand for the dates of their runs that go further back.
    /// </summary>
    static HashSet<DateTime> WonDays(List<DateTime> kept)
    {
        HashSet<DateTime> days = [.. kept];
        if (DataMgr.EarlierStreak is var (earlierEnd, earlier))
            AddRun(days, earlierEnd, earlier);
        if (StreakEnd() is { } end)
            AddRun(days, end, DataMgr.DailyStreak);
        return days;
    }

    /// <summary>Adds the dates that a run of that many wins stands for, back from its end past those skipped.</summary>
    static void AddRun(HashSet<DateTime> days, DateTime end, int wins)
    {
        var (skipped, left) = (DayWatcher.Skipped, Math.Min(wins, LongestStreak));
        // A damaged end may lie at the calendar's first day, which has none before it.
        for (var day = end; left > 0 && day > DateTime.MinValue; day = day.AddDays(-1))
        {
            if (!days.Contains(day) && skipped.Contains(day))
                continue;
            days.Add(day);
            left--;
        }
    }
}
