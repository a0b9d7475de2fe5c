namespace Quorvane.Game.Framework;

/// <summary>The game's UTC clock, which the developer options can shift.</summary>
public static class DateMgr
{
    sealed class State
    {
        public readonly IntPrefData Days = new("DailyOffsetDays");
        public readonly IntPrefData Hours = new("DailyOffsetHours");
        public readonly IntPrefData Minutes = new("DailyOffsetMinutes");
        public readonly IntPrefData Seconds = new("DailyOffsetSeconds");
    }

    static State Now => Run.State<State>();

    public static IntPrefData DailyOffsetDays => Now.Days;
    public static IntPrefData DailyOffsetHours => Now.Hours;
    public static IntPrefData DailyOffsetMinutes => Now.Minutes;
    public static IntPrefData DailyOffsetSeconds => Now.Seconds;

    public static DateTime UtcNow => Clock.UtcNow + Offset;

    // Room for any test of days, and little enough that every date that the shifted clock gives can be counted from.
    static readonly double LongestShift = TimeSpan.FromDays(36525).Ticks;

    /// <summary>How far the developer options shift the game's clock: a century at most either way.</summary>
    public static TimeSpan Offset
    {
        get
        {
            var ticks =
                (double)DailyOffsetDays.Value * TimeSpan.TicksPerDay
                + (double)DailyOffsetHours.Value * TimeSpan.TicksPerHour
                + (double)DailyOffsetMinutes.Value * TimeSpan.TicksPerMinute
                + (double)DailyOffsetSeconds.Value * TimeSpan.TicksPerSecond;
            return new((long)Math.Clamp(ticks, -LongestShift, LongestShift));
        }
    }

    /// <summary>
    /// The local date of the game's clock, wherever the device is now: the one day by which gifts, advert limits,
    /// the streak and the daily calendar go. Days are kept as such dates and compared as dates.
    /// </summary>
    public static DateTime Today => Clock.ToLocal(UtcNow).Date;

    // Enough days that setting the clock to and fro between dates counts each of them once.
    const int CountedDaysKept = 14;

    /// <summary>
    /// Counts today among the days already counted, the latest counted last, unless it is one of them. Each date counts
    /// once whichever way the clock or the zone moves, and a date ahead of today, from a clock that ran ahead or a copy
    /// from such a device, leaves today to count. Returns the days with today, or null when today was counted already.
    /// </summary>
    public static List<DateTime>? CountToday(IEnumerable<DateTime> counted)
    {
        var today = Today;
        var days = counted.Select(day => day.Date).ToList();
        return days.Contains(today) ? null : [.. days.Append(today).TakeLast(CountedDaysKept)];
    }
}
