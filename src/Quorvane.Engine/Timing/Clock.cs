namespace Quorvane.Engine.Timing;

/// <summary>
/// The run's time. Game time (routines, tweens, animators) obeys <see cref="TimeScale"/>; real time (awaited delays,
/// dates) does not.
/// </summary>
public static class Clock
{
    static FrameClock Frames => Run.Get<FrameClock>();

    public static TimeProvider Provider => Run.Current.Options.Time;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The date and time in the run's time zone. Its kind is unspecified, so nothing converts it again.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Time => Frames.GameTime;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float DeltaTime => Frames.DeltaTime;

    /// <summary>Seconds of real time from the start of the run to the start of this frame.</summary>
    public static double RealTime => Frames.RealTime;

    public static long Frame => Frames.Frame;

    public static float TimeScale
    {
        get => Frames.TimeScale;
        set => Frames.TimeScale = Math.Max(0, value);
    }

    public static DateTime ToLocal(DateTime utc) =>
        Unspecified(TimeZoneInfo.ConvertTimeFromUtc(Unspecified(utc), Provider.LocalTimeZone));

    /// <summary>
    /// The UTC instant at which the run's zone reads that local time. An hour that a change of clocks skips is read
    /// with the zone's standard offset; the earliest and latest dates stay as they are.
    /// </summary>
    public static DateTime ToUtc(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc || local == DateTime.MinValue || local == DateTime.MaxValue)
            return DateTime.SpecifyKind(local, DateTimeKind.Utc);
        var time = Unspecified(local);
        var ticks = time.Ticks - Provider.LocalTimeZone.GetUtcOffset(time).Ticks;
        return new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// <summary>Completes in the first later frame by which that much real time has passed.</summary>
    public static Task Delay(int milliseconds) => Frames.Delay(milliseconds / 1000.0);

    /// <summary>The same in seconds, cut to whole milliseconds.</summary>
    public static Task DelaySeconds(float seconds) => Delay((int)(seconds * 1000));

    public static Task NextFrame() => Frames.Delay(0);

    static DateTime Unspecified(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
}
