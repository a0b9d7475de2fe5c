namespace Quorvane.Game.Framework;

// The two timed bee periods, counted in real time from their start. Each resets itself on the first check after its end.
public static partial class CommonUtil
{
    /// <summary>Whether the returning player's free bees are running.</summary>
    public static bool IsIimelimit8BeeInTime() => FreeBeeMinutesLeft() is not null;

    public static int GetTimeLimitBeeLeftTime() => FreeBeeMinutesLeft() ?? 0;

    /// <summary>Whether the player has switched off the bee offer that comes before a level.</summary>
    public static bool IsCBBeeDisableInTime()
    {
        var since = DataMgr.localData.GetCBBDisableTime;
        if (since.Value == DateTime.MinValue)
            return false;
        if (Elapsed.Since(since) < TimeSpan.FromHours(Const.TimeCBBee))
            return true;
        since.Value = DateTime.MinValue;
        DataMgr.Save();
        return false;
    }

    /// <summary>
    /// The whole minutes of free bees left, counted down from the claim: 30 at its instant, 29 through the first
    /// minute and 0 through the last. Null when they are not running.
    /// </summary>
    public static int? FreeBeeMinutesLeft()
    {
        var local = DataMgr.localData;
        if (local.BackGiftState != BackGiftDialog.Claimed)
            return null;
        var minutes = Elapsed.Since(local.GetBackGiftTime).TotalMinutes;
        if (minutes <= Const.Timelimit8bee)
            return Const.Timelimit8bee - Math.Max(0, (int)Math.Ceiling(minutes));
        local.BackGiftState.Value = 0;
        DataMgr.Save();
        return null;
    }
}
