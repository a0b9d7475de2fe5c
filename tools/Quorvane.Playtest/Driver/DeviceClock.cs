using Microsoft.Extensions.Time.Testing;

namespace Quorvane.Playtest;

/// <summary>
/// One device's clock over the true time that all devices share: its own zone, and a wall clock that can be set forward
/// or back, while the time that has really passed, and every timer, keeps to the true time.
/// </summary>
public sealed class DeviceClock(FakeTimeProvider world, TimeZoneInfo zone, TimeSpan offset) : TimeProvider
{
    /// <summary>The true time, which only moves forward.</summary>
    public FakeTimeProvider World { get; } = world;

    public TimeZoneInfo Zone { get; set; } = zone;

    /// <summary>How far this device's wall clock stands ahead of the true time, or behind it when negative.</summary>
    public TimeSpan Offset { get; set; } = offset;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => World.GetUtcNow() + Offset;

    public override long TimestampFrequency => World.TimestampFrequency;

    public override long GetTimestamp() => World.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        World.CreateTimer(callback, state, dueTime, period);

    /// <summary>The true time at which a device in that zone reads that local date and time.</summary>
    public static DateTimeOffset TrueTimeOf(DateTime local, TimeZoneInfo zone)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(unspecified, zone.GetUtcOffset(unspecified)).ToUniversalTime();
    }
}
