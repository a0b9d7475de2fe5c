namespace Quorvane.Game.Framework;

/// <summary>
/// How long timers have run. A timer's start is kept in UTC and its length counted in real time, so neither a change of
/// zone nor a change of clocks moves it, and a clock set back neither stretches nor blocks it.
/// </summary>
public static class Elapsed
{
    // Wall clocks drift a little against real time, and are corrected now and then.
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    // The latest present that the game has stored, which goes with every write.
    const string PresentKey = "Elapsed.Present";

    // How often the present is stored while it runs ahead of the clock, which is what a kill can lose of it then.
    const float AheadStoreInterval = 60;

    sealed class State
    {
        public DateTime Time;
        public long Stamp;

        // A run starts from the later of the device's clock and the present stored last, so that the time the game was
        // closed behind a clock set back counts as none. The present goes with every write, and with a pause or a quit,
        // which may have nothing else to write. While it runs ahead of a clock set back, nothing else keeps it, so it is
        // also stored once a minute then, and a kill loses no more of it than that.
        public State()
        {
            var (stored, now) = (PrefUtil.GetDate(PresentKey), Clock.UtcNow);
            (Time, Stamp) = (stored > now ? stored : now, Clock.Provider.GetTimestamp());
            Preferences.WithEveryWrite(StorePresent);
            TimeMgr.AddScheduler(StoreIfAhead, AheadStoreInterval, count: -1, AheadStoreInterval);
            Main.OnApplicationPauseEvent += paused =>
            {
                if (paused)
                    StorePresent();
            };
            Main.OnApplicationQuitEvent += StorePresent;
        }

        static void StorePresent() => PrefUtil.SetDate(PresentKey, Now);

        static void StoreIfAhead()
        {
            if (Now > Clock.UtcNow + Slack)
                StorePresent();
        }
    }

    /// <summary>
    /// The present for timers, in UTC: the device's clock, except that when it stands behind the present of the game
    /// before, whether set back while the game runs or while it was closed, real time goes on from where that stood.
    /// Forward it is followed, since a device that slept has seen time pass.
    /// </summary>
    public static DateTime Now
    {
        get
        {
            var (state, stamp, now) = (Run.State<State>(), Clock.Provider.GetTimestamp(), Clock.UtcNow);
            var carried = state.Time + Clock.Provider.GetElapsedTime(state.Stamp, stamp);
            now = now < carried - Slack ? carried : now;
            (state.Time, state.Stamp) = (now, stamp);
            return now;
        }
    }

    /// <summary>
    /// The real time since the stored start. A start of this device's never lies ahead; one that does, from another
    /// device's copy or damage, is moved to now, so that the timer runs no longer than its length from here.
    /// </summary>
    public static TimeSpan Since(DatePrefData start) =>
        Since(start.Value, TimeSpan.Zero, start, static (start, now) => start.Value = now);

    /// <summary>
    /// The same for a start kept elsewhere, which <paramref name="moveStart"/> sets on <paramref name="owner"/>. A start
    /// taken on a clock that the developer options shift is counted on the present shifted alike.
    /// </summary>
    public static TimeSpan Since<T>(DateTime start, TimeSpan shift, T owner, Action<T, DateTime> moveStart)
    {
        var now = Now + shift;
        if (start <= now)
            return now - start;
        moveStart(owner, now);
        return TimeSpan.Zero;
    }

    /// <summary>The pure rule: no time has passed since a start that lies ahead of now.</summary>
    public static TimeSpan Between(DateTime start, DateTime now) => start > now ? TimeSpan.Zero : now - start;
}
