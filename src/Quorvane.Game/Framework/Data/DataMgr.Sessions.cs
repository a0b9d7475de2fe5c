namespace Quorvane.Game.Framework;

// Sessions, days and play time.
public static partial class DataMgr
{
    public static void SessionStart()
    {
        Now.SessionStartTime = Elapsed.Now;
        // Coming back to an advert is no new session.
        if (!HasProfile || ADMgr.curLocation != ADLocation.None)
            return;
        SignTimes++;
        CheckDayChange();
    }

    /// <summary>Stores the changes that were waiting for the next save, and sends them, in case the game is not resumed.</summary>
    public static void SessionEnd()
    {
        Save();
        UploadNow();
    }

    /// <summary>
    /// Counts today and announces it, unless it has been counted already. It is counted on the profile that stays, so a
    /// copy from another device that played today brings its day, and its gift, as they stand.
    /// </summary>
    public static void CheckDayChange() => OnSettledProfile(CountToday);

    static void CountToday()
    {
        if (DateMgr.CountToday(OnlineData.SignDates ?? [LastSignDate]) is not { } days)
            return;
        Change(profile =>
            (profile.SignDays, profile.LastSignDate, profile.SignDates) = (Next(profile.SignDays), days[^1], days)
        );
        EventDispatcher.TriggerEvent(GlobalEvents.OnDayChange);

        // A crafted count at the largest number stays there, rather than wrapping round to below zero.
        static int Next(int count) => count == int.MaxValue ? count : count + 1;
    }

    public static void CalculatePlayingTime()
    {
        var now = Elapsed.Now;
        var played = Elapsed.Between(Now.SessionStartTime, now);
        Now.SessionStartTime = now;
        var total = localData.playingTimeForSeconds;
        var previous = total.Value;
        total.Value = previous + (long)played.TotalSeconds;
        ReportMgr.OnlineTime72_24h(previous, total);
        ReportMgr.OnlineTime7d(previous, total);
    }

    public static TimeSpan UserInstallTime() => Elapsed.Between(localData.FirstOpenTime.Value, Elapsed.Now);

    public static TimeSpan UserPlayingTime() => TimeSpan.FromSeconds(localData.playingTimeForSeconds.Value);
}
