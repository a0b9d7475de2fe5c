namespace Quorvane.Game.Framework;

// Sessions, days and play time.
public static partial class DataMgr
{
    public static void SessionStart()
    {
        Now.SessionStartTime = Clock.Now;
        // Coming back to an advert is no new session.
        if (!HasProfile || ADMgr.curLocation != ADLocation.None)
            return;
        SignTimes++;
        CheckDayChange();
    }

    /// <summary>Stores the changes that were waiting for the next save, in case the game is not resumed.</summary>
    public static void SessionEnd() => Save();

    /// <summary>
    /// Counts today and announces it, unless it has been counted already. It is counted on the profile that stays, so a
    /// copy from another device that played today brings its day, and its gift, as they stand.
    /// </summary>
    public static void CheckDayChange() => OnSettledProfile(CountToday);

    static void CountToday()
    {
        var today = Clock.Now.Date;
        if (LastSignDate >= today)
            return;
        SignDays++;
        LastSignDate = today;
        EventDispatcher.TriggerEvent(GlobalEvents.OnDayChange);
    }

    public static void CalculatePlayingTime()
    {
        var now = Clock.Now;
        var played = AtLeastZero(now - Now.SessionStartTime);
        Now.SessionStartTime = now;
        var total = localData.playingTimeForSeconds;
        var previous = total.Value;
        total.Value = previous + (long)played.TotalSeconds;
        ReportMgr.OnlineTime72_24h(previous, total);
        ReportMgr.OnlineTime7d(previous, total);
    }

    public static TimeSpan UserInstallTime() => AtLeastZero(Clock.Now - localData.FirstOpenTime.Value);

    public static TimeSpan UserPlayingTime() => TimeSpan.FromSeconds(localData.playingTimeForSeconds.Value);

    // The local clock can be set back.
    static TimeSpan AtLeastZero(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;
}
