namespace Quorvane.Game.Framework;

/// <summary>
/// How long timers have run. A timer's start is kept in UTC and its length counted in real time, so neither a change of
/// zone nor a change of clocks moves it, and a clock set back neither stretches nor blocks it.
/// </summary>
public static class Elapsed
{
    // Wall clocks drift a little against real time, and are corrected now and then.
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    sealed class State
    {
        public DateTime Time;
        public long Stamp;
        public bool IsKnown;
    }

    /// <summary>
    /// The present for timers, in UTC: the device's clock, except that when it is set back while the game runs, real
    /// time goes on from where it stood. Forward it is followed, since a device that slept has seen time pass.
    /// </summary>
    public static DateTime Now
    {
        get
        {
            var (state, stamp, now) = (Run.State<State>(), Clock.Provider.GetTimestamp(), Clock.UtcNow);
            if (state.IsKnown && state.Time + Clock.Provider.GetElapsedTime(state.Stamp, stamp) is var carried)
                now = now < carried - Slack ? carried : now;
            (state.Time, state.Stamp, state.IsKnown) = (now, stamp, true);
            return now;
        }
    }

    /// <summary>
    /// The real time since the stored start. A start that lies ahead, from a clock set back while the game was closed,
    /// is moved to now: the time that passed before is unknown, so the timer runs no longer than its length from here.
    /// </summary>
    public static TimeSpan Since(DatePrefData start)
    {
        var now = Now;
        if (start.Value > now)
            start.Value = now;
        return now - start.Value;
    }

    /// <summary>The pure rule: no time has passed since a start that lies ahead of now.</summary>
    public static TimeSpan Between(DateTime start, DateTime now) => start > now ? TimeSpan.Zero : now - start;
}
