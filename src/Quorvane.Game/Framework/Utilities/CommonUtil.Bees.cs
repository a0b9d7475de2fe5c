namespace Quorvane.Game.Framework;

// The two timed bee periods. Each resets itself on the first check after its end.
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
        if (Clock.Now - since.Value < TimeSpan.FromHours(Const.TimeCBBee))
            return true;
        since.Value = DateTime.MinValue;
        DataMgr.Save();
        return false;
    }

    static int? FreeBeeMinutesLeft()
    {
        var local = DataMgr.localData;
        if (local.BackGiftState != BackGiftDialog.Claimed)
            return null;
        var minutes = (Clock.Now - local.GetBackGiftTime.Value).TotalMinutes;
        if (minutes <= Const.Timelimit8bee)
            return Const.Timelimit8bee - Math.Max(1, (int)Math.Ceiling(minutes));
        local.BackGiftState.Value = 0;
        DataMgr.Save();
        return null;
    }
}
