/*
 * Gives the game access to the loaded profile's members and turns an assignment into a stored
 * change. Reads go to OnlineData, which throws until Init has loaded a profile. Writes go through
 * Change, which edits the profile and then calls Save, and Save queues an upload when a player is
 * signed in. IsRemoveAd runs the other way: Save itself sets it, from the live item counts.
 */
namespace Quorvane.Game.Framework;

// The profile's members. Assigning one saves the profile.
public static partial class DataMgr
{
    public static int GameCityId
    {
        get => OnlineData.GameCityId;
        set
        {
            // Assigning the current city again neither saves nor raises the event.
            if (value == GameCityId)
                return;
            Change(profile => profile.GameCityId = value);
            // Raised after the save, so listeners read the new city. MiddleChestGiven turns with
            // it: a chest marked for city 3 reads as not given once the city is 4.
            EventDispatcher.TriggerEvent(GlobalEvents.OnCityIdChanged);
        }
    }

    /// <summary>Follows the count of <see cref="EItemType.RemoveAD"/> at every save.</summary>
    public static bool IsRemoveAd
    {
        get => OnlineData.IsRemoveAd;
        private set
        {
            // Compared before the flag is overwritten, so the banner comes down only on the step
            // from false to true, not at every later save.
            if (value && !IsRemoveAd)
                TakeBannerDown();
            // Written directly, because Save reaches this setter through ItemDicToOnline and going
            // through Change would recurse without end.
            OnlineData.IsRemoveAd = value;
        }
    }

    public static bool PlayerPay
    {
        get => OnlineData.PlayerPay;
        set => Change(profile => profile.PlayerPay = value);
    }
    public static List<float> ChainBuyData
    {
        get => OnlineData.ChainBuyData;
        set => Change(profile => profile.ChainBuyData = value);
    }
    public static bool StarterPackStatus
    {
        get => OnlineData.StarterPackStatus;
        set => Change(profile => profile.StarterPackStatus = value);
    }
    public static DateTime LastPayDate
    {
        get => OnlineData.LastPayDate;
        set => Change(profile => profile.LastPayDate = value);
    }
    /// <summary>
    /// Raising this above SignDaysGifted makes a gift due: with 4 gifted, a count of 5 does.
    /// CountToday moves it together with the dates in one change.
    /// </summary>
    public static int SignDays
    {
        get => OnlineData.SignDays;
        set => Change(profile => profile.SignDays = value);
    }
    public static int SignTimes
    {
        get => OnlineData.SignTimes;
        set => Change(profile => profile.SignTimes = value);
    }
    public static DateTime LastSignDate
    {
        get => OnlineData.LastSignDate;
        set => Change(profile => profile.LastSignDate = value);
    }
    /// <summary>
    /// Adding to the list bypasses the setter, so the version that Init appends is stored only by a
    /// later save.
    /// </summary>
    public static List<string> AppVersionQueue
    {
        get => OnlineData.AppVersionQueue;
        set => Change(profile => profile.AppVersionQueue = value);
    }
    public static int DailyStreak
    {
        get => OnlineData.DailyStreak;
        set => Change(profile => profile.DailyStreak = value);
    }
    public static int MaxDailyStreak
    {
        get => OnlineData.MaxDailyStreak;
        set => Change(profile => profile.MaxDailyStreak = value);
    }
    public static DateTime LastWinDailyDate
    {
        get => OnlineData.LastWinDailyDate;
        set => Change(profile => profile.LastWinDailyDate = value);
    }

    public static List<DateTime>? WinDates
    {
        get => OnlineData.WinDates;
        set => Change(profile => profile.WinDates = value);
    }

    /// <inheritdoc cref="OnlineData.EarlierStreakEnd"/>
    public static (DateTime End, int Length)? EarlierStreak
    {
        // Needs both stored halves, otherwise there is no earlier streak. The time of day is
        // dropped, so an end at 14:30 reads as that day's midnight.
        get => OnlineData is { EarlierStreakEnd: { } end, EarlierStreak: { } length } ? (end.Date, length) : null;
        // Null clears both halves in one save.
        set => Change(profile => (profile.EarlierStreakEnd, profile.EarlierStreak) = (value?.End, value?.Length));
    }
    public static int GameCountryId
    {
        get => OnlineData.GameCountryId;
        set => Change(profile => profile.GameCountryId = value);
    }
    public static List<int> CurrentCityLevelList
    {
        get => OnlineData.CurrentCityLevelList;
        set => Change(profile => profile.CurrentCityLevelList = value);
    }
    public static string? UASource
    {
        get => OnlineData.UASource;
        set => Change(profile => profile.UASource = value);
    }
    public static string? UserCountryId
    {
        get => OnlineData.UserCountryId;
        set => Change(profile => profile.UserCountryId = value);
    }
    public static string? UserId
    {
        get => OnlineData.UserId;
        set => Change(profile => profile.UserId = value);
    }
    public static LoginPlatform PlatformType
    {
        get => OnlineData.PlatformType;
        set => Change(profile => profile.PlatformType = value);
    }
    public static string? PlatformId
    {
        // Null before the profile is loaded, so IsLogin can be asked then without throwing.
        get => Now.Profile?.PlatformId;
        set
        {
            // The writes of another account name none of this one's copies.
            if (value != PlatformId)
                ForgetWrites();
            Change(profile => profile.PlatformId = value);
        }
    }
    public static string? PlayerName
    {
        get => OnlineData.PlayerName;
        set => Change(profile => profile.PlayerName = value);
    }
    public static string? PlayerImageUrl
    {
        get => OnlineData.PlayerImageUrl;
        set => Change(profile => profile.PlayerImageUrl = value);
    }
    /// <summary>
    /// When FirstSignInGift is unset, AdoptDeviceRecords takes any value but 0 as proof of an
    /// earlier sign-in.
    /// </summary>
    public static long DataVersion
    {
        get => OnlineData.DataVersion;
        set => Change(profile => profile.DataVersion = value);
    }
    public static Dictionary<string, DailyConfig> DailyLevelState
    {
        get => OnlineData.DailyLevelState;
        set => Change(profile => profile.DailyLevelState = value);
    }
    public static bool NewPlayerExtraRewardClaimed
    {
        get => OnlineData.NewPlayerExtraRewardClaimed;
        set => Change(profile => profile.NewPlayerExtraRewardClaimed = value);
    }
    public static DateTime NewPlayerRewardCountDownStartTime
    {
        get => OnlineData.NewPlayerRewardCountDownStartTime;
        set => Change(profile => profile.NewPlayerRewardCountDownStartTime = value);
    }

    /// <summary>
    /// Item counts must be changed in ItemDic, not here: Save copies ItemDic over the profile's
    /// counts, so one written by the change is lost. Members that belong together should share one
    /// call, which stores them in one save. If the change throws, nothing is saved.
    /// </summary>
    static void Change(Action<OnlineData> change)
    {
        change(OnlineData);
        Save();
    }
}
