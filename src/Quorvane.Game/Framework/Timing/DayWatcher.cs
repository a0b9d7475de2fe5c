namespace Quorvane.Game.Framework;

/// <summary>
/// Notices the change of day while the game runs, as a start or a return to the game notices it, so that midnight
/// with the game open brings the new day's gifts and limits at once. It also notes the dates that the device was carried
/// over without living through them.
/// </summary>
public static class DayWatcher
{
    const float Interval = 1;

    // Shorter than any date lasts, even one that the clocks go forward in: dates passed over in less real time were never
    // lived through, but skipped by a flight east over the date line.
    static readonly TimeSpan ShortestDate = TimeSpan.FromHours(23);

    // Zones lie at most 26 hours apart, so a flight skips two dates at most: dates further apart were no flight's.
    const int MostSkipped = 2;

    // Enough for any streak's flights, which are the only thing that asks.
    const int SkippedKept = 14;

    /// <summary>Starts watching for the rest of the run, from the day that the start has counted; once is enough.</summary>
    public static void Start() => Run.State<Watch>();

    /// <summary>The latest dates that this device was carried over without living through them.</summary>
    public static IReadOnlySet<DateTime> Skipped => Run.State<Watch>().Skipped.Value?.ToHashSet() ?? [];

    /// <summary>A local date that the game saw, and the present for timers at which it last saw it.</summary>
    readonly record struct Sighting(DateTime Date, DateTime At)
    {
        public static Sighting Now => new(DateMgr.Today, Elapsed.Now);
    }

    /// <summary>
    /// The dates between two sightings that were skipped: every one of them when the real time between was too short to
    /// hold a whole date and a flight can skip that many, and none otherwise.
    /// </summary>
    static IEnumerable<DateTime> SkippedBetween(Sighting before, Sighting after)
    {
        if (after.At - before.At >= ShortestDate || (after.Date - before.Date).Days is < 2 or > MostSkipped + 1)
            yield break;
        for (var day = before.Date.AddDays(1); day < after.Date; day = day.AddDays(1))
            yield return day;
    }

    sealed class Watch
    {
        // What the game saw last, which goes with every write, so that a start can tell the dates it was closed across.
        readonly ObjectPrefData<Sighting?> stored = new("DayWatcher.Seen", null);
        public readonly ObjectPrefData<List<DateTime>?> Skipped = new("DayWatcher.Skipped", null);
        Sighting seen = Sighting.Now;

        public Watch()
        {
            if (stored.Value is { } before)
                NoteSkipped(before, seen);
            Preferences.WithEveryWrite(() => stored.Value = seen);
            TimeMgr.AddScheduler(Check, Interval, count: -1, Interval);
        }

        // Under an advert the day waits for the game to be back, as a return to the game does.
        void Check()
        {
            var now = Sighting.Now;
            if (now.Date == seen.Date)
                seen = now;
            if (now.Date == seen.Date || ADMgr.curLocation != ADLocation.None)
                return;
            NoteSkipped(seen, now);
            seen = now;
            EventDispatcher.TriggerEvent(GlobalEvents.OnDateChange);
            DataMgr.CheckDayChange();
        }

        void NoteSkipped(Sighting before, Sighting after)
        {
            List<DateTime> skipped = [.. SkippedBetween(before, after)];
            if (skipped.Count > 0)
                Skipped.Value = [.. (Skipped.Value ?? []).Except(skipped).Concat(skipped).TakeLast(SkippedKept)];
        }
    }
}
