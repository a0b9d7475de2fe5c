namespace Quorvane.Game.Framework;

/// <summary>Repeating real-time timers whose ticks are handed to the main thread.</summary>
public static class TimeMgr
{
    static HashSet<Scheduler> schedulerHash => Run.State<Schedulers>().Live;

    /// <summary>Runs the callback <paramref name="count"/> times, or for ever when that is negative.</summary>
    public static Scheduler? AddScheduler(Action? callback, float delay, int count, float interval) =>
        count == 0 ? null : new Scheduler(schedulerHash, callback, delay, count, interval);

    public static void RemoveScheduler(Scheduler scheduler) => scheduler.Stop();

    /// <summary>One running timer. It ticks on any thread, so the set of live ones is also its lock.</summary>
    public sealed class Scheduler
    {
        readonly HashSet<Scheduler> live;
        readonly SynchronizationContext mainThread = ThreadMgr.UIThread;
        readonly Action? callback;
        readonly ITimer timer;
        int count;
        bool isTickWaiting;

        internal Scheduler(HashSet<Scheduler> live, Action? callback, float delay, int count, float interval)
        {
            (this.live, this.callback, this.count) = (live, callback, count);
            timer = Clock.Provider.CreateTimer(_ => Tick(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            lock (live)
                live.Add(this);
            timer.Change(WholeMilliseconds(delay), WholeMilliseconds(interval));
        }

        internal void Stop()
        {
            lock (live)
                live.Remove(this);
            timer.Dispose();
        }

        void Tick()
        {
            lock (live)
            {
                // A minimised game runs no frames, and must not come back to hours of an endless timer's ticks.
                if (!live.Contains(this) || (count < 0 && isTickWaiting))
                    return;
                isTickWaiting = true;
                if (count > 0 && --count == 0)
                    Stop();
            }
            mainThread.Post(static it => ((Scheduler)it!).Deliver(), this);
        }

        void Deliver()
        {
            lock (live)
                isTickWaiting = false;
            callback?.Invoke();
        }

        static TimeSpan WholeMilliseconds(float seconds) => TimeSpan.FromMilliseconds((int)(seconds * 1000));
    }

    sealed class Schedulers : IDisposable
    {
        public readonly HashSet<Scheduler> Live = [];

        public void Dispose()
        {
            Scheduler[] running;
            lock (Live)
                running = [.. Live];
            foreach (var scheduler in running)
                scheduler.Stop();
        }
    }
}
