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

    public static DateTime UtcNow =>
        Clock.UtcNow + new TimeSpan(DailyOffsetDays, DailyOffsetHours, DailyOffsetMinutes, DailyOffsetSeconds);
}
