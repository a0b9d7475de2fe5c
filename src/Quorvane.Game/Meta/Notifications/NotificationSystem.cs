using Newtonsoft.Json;

namespace Quorvane.Game.Meta;

/// <summary>At every start: sets a gift aside if the player was long away, and puts off the invitation to come back.</summary>
public sealed class NotificationSystem
{
    public const string AndroidChannel_1 = "huiliu_1";

    const int HighImportance = 4;
    const int ReportDelayMs = 30_000;

    readonly List<int> pushIdList = ReadPushIds();

    public NotificationSystem() => Init();

    /// <summary>The absence that counts as long. At most a century, so that it can be added to a date.</summary>
    public static long BackGiftHours => Math.Clamp(ConfigMgr.GetConfig("BackGiftHours").LongValue, 0, 100 * 365 * 24);

    static bool BackGiftIsOpen => ConfigMgr.GetConfig("BackGiftIsOpen").BooleanValue;

    static INotificationService Device => Run.Get<INotificationService>();

    void Init()
    {
        Attempt(() => RegisterAndroidCahnnel(AndroidChannel_1));
        CheckPlayerClickNotifi().Forget();
        DataMgr.localData.LastLoginTime.Value = Elapsed.Now;
        DataMgr.Save();
        SendNotification();
    }

    static void RegisterAndroidCahnnel(string channel) =>
        Device.RegisterChannel(new(channel, "QuorvaneChannel", "Quorvane", HighImportance));

    static async Task CheckPlayerClickNotifi()
    {
        var local = DataMgr.localData;
        if (local.LastLoginTime.Value == DateTime.MinValue)
            return;

        // Asking ends the last gift's bee time if it has run out, which makes room for a new gift.
        CommonUtil.GetTimeLimitBeeLeftTime();
        var away = Elapsed.Between(local.LastLoginTime.Value, Elapsed.Now).TotalHours;
        if (BackGiftIsOpen && away > BackGiftHours && local.BackGiftState == 0)
            local.BackGiftState.Value = BackGiftDialog.Waiting;

        await Clock.Delay(ReportDelayMs);
        var hours = (int)Math.Ceiling(away);
        if (away > BackGiftHours)
            ReportMgr.LogPlayerCallBack(hours);
        if (Device.WasOpenedFromNotification)
            ReportMgr.LogPlayerClickNotification(hours);
    }

    void SendNotification()
    {
        CancelAll();
        if (BackGiftIsOpen)
            Attempt(() => AddPushId(new HuiLiuNotification().SendNotification()));
    }

    void CancelAll()
    {
        Attempt(() => pushIdList.ForEach(Device.Cancel));
        pushIdList.Clear();
        StorePushIds();
    }

    void AddPushId(int[] ids)
    {
        pushIdList.AddRange(ids);
        StorePushIds();
    }

    void StorePushIds() => DataMgr.localData.PlayerPushNotification.Value = JsonConvert.SerializeObject(pushIdList);

    static List<int> ReadPushIds() => PrefUtil.GetObject<List<int>>(DataMgr.localData.PlayerPushNotification.Key, []);

    /// <summary>A notification is not worth a failed start.</summary>
    static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }
}
