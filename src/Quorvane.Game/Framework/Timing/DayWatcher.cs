namespace Quorvane.Game.Framework;

/// <summary>
/// Notices the change of day while the game runs, as a start or a return to the game notices it, so that midnight
/// with the game open brings the new day's gifts and limits at once.
/// </summary>
public static class DayWatcher
{
    const float Interval = 1;

    /// <summary>Starts watching for the rest of the run, from the day that the start has counted; once is enough.</summary>
    public static void Start() => Run.State<Watch>();

    sealed class Watch
    {
        DateTime seen = DateMgr.Today;

        public Watch() => TimeMgr.AddScheduler(Check, Interval, count: -1, Interval);

        // Under an advert the day waits for the game to be back, as a return to the game does.
        void Check()
        {
            if (DateMgr.Today == seen || ADMgr.curLocation != ADLocation.None)
                return;
            seen = DateMgr.Today;
            DataMgr.CheckDayChange();
        }
    }
}
