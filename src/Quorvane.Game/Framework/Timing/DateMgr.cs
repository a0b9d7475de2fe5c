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

    /// <summary>How far the developer options shift the game's clock.</summary>
    public static TimeSpan Offset => new(DailyOffsetDays, DailyOffsetHours, DailyOffsetMinutes, DailyOffsetSeconds);

    /// <summary>
    /// The local date of the game's clock, wherever the device is now: the one day by which gifts, advert limits,
    /// the streak and the daily calendar go. Days are kept as such dates and compared as dates.
    /// </summary>
    public static DateTime Today => Clock.ToLocal(UtcNow).Date;

    /// <summary>
    /// Whether a day kept as a date is not today. A day ahead of today, from a clock that ran ahead or a copy from
    /// such a device, is not today either: today counts, and waits for no later date to come.
    /// </summary>
    public static bool IsNewDay(DateTime kept) => kept.Date != Today;
}
