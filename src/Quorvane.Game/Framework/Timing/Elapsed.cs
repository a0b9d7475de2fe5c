namespace Quorvane.Game.Framework;

/// <summary>
/// How long timers have run. A timer's start is kept in UTC and its length counted in real time, so neither a change of
/// zone nor a change of clocks moves it, and a clock set back neither stretches nor blocks it.
/// </summary>
public static class Elapsed
{
    // Wall clocks drift a little against real time, and are corrected now and then.
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    // The latest present that the game has stored, which goes with every write, and the device's clock as it read then.
    const string PresentKey = "Elapsed.Present";
    const string ClockKey = "Elapsed.Clock";

    // How often the game looks for a clock moved since the present was stored, which is what a kill can miscount.
    const float CheckInterval = 1;

    // Later than any clock that the game follows will read, and early enough that every length it counts fits after it.
    static readonly DateTime Latest = new(3000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    sealed class State
    {
        public DateTime Time;
        public long Stamp;

        // How far the stored present stood ahead of the device's clock when it was stored.
        TimeSpan storedLead;

        // A run goes on from the stored present by as much as the device's clock has moved on since it was stored, and
        // from the clock itself when that is later, so that time with the game closed counts as it passed. A clock that
        // has gone back since then adds no time, and real time counts on from the stored present. An earlier build kept
        // no clock, and its present is taken as read on the clock of its day.
        public State()
        {
            var present = Vetted(PresentKey, DateTime.MinValue);
            var (read, now) = (Vetted(ClockKey, present), Clock.UtcNow);
            var since = now > read ? now - read : TimeSpan.Zero;
            var carried = present + since;
            (Time, Stamp) = (carried > now ? carried : now, Clock.Provider.GetTimestamp());
            storedLead = present - read;
            Preferences.WithEveryWrite(StorePresent);
            TimeMgr.AddScheduler(StoreIfClockMoved, CheckInterval, count: -1, CheckInterval);
            Main.OnApplicationPauseEvent += paused =>
            {
                if (paused)
                    StorePresent();
            };
            Main.OnApplicationQuitEvent += StorePresent;
        }

        // A stored instant past the latest is damage, and reads as the default as an unreadable one does.
        static DateTime Vetted(string key, DateTime defVal)
        {
            var stored = PrefUtil.GetDate(key, defVal);
            if (stored <= Latest)
                return stored;
            Logger.LogException(new InvalidDataException($"The stored value {key} lies past {Latest.Year}."));
            return defVal;
        }

        void StorePresent()
        {
            var (now, read) = (Now, Clock.UtcNow);
            PrefUtil.SetDate(PresentKey, now);
            PrefUtil.SetDate(ClockKey, read);
            storedLead = now - read;
        }

        // Nothing else may be written at rest, and a kill soon after the clock moved would miscount the time since then.
        void StoreIfClockMoved()
        {
            if ((Now - Clock.UtcNow - storedLead).Duration() > Slack)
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
