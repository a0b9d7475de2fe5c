namespace Quorvane.Game.Framework;

/// <summary>Owns the player's profile and the device's own values, and saves the profile after every change.</summary>
public static partial class DataMgr
{
    const string SaveKey = "OnlineDataSaveKey";
    const string BackupKey = "OnlineDataSaveKey.Backup";

    sealed class State
    {
        public readonly Dictionary<EItemType, int> ItemDic = [];
        public LocalData? LocalData;
        public OnlineData? Profile;
        public DateTime SessionStartTime;
        public readonly List<Action> WaitingForSettledProfile = [];
    }

    static State Now => Run.State<State>();

    /// <summary>False until <see cref="Init"/> has run; nothing is saved before then.</summary>
    public static bool HasProfile => Now.Profile is not null;

    public static LocalData localData => Now.LocalData ??= new LocalData();

    /// <summary>The live item counts. The profile's own count members are only their stored form.</summary>
    public static Dictionary<EItemType, int> ItemDic => Now.ItemDic;

    public static OnlineData OnlineData
    {
        get => Now.Profile ?? throw new InvalidOperationException("The profile is not loaded yet.");
        set
        {
            if (value is null)
                return;
            var old = Now.Profile;
            AdoptDeviceRecords(value, old);
            Now.Profile = value;
            Link.Resolved();
            // What this device wrote is no longer what the profile went on from.
            if (old is not null && old != value)
                ForgetWrites();
            OnlineToItemDic();
            if (old is not null && old != value)
                PurchaseMgr.PaySalesMissingFrom(old, TakeSalesOfSignedOutAccount());
            Save();
            RunSettledSteps();
            if (old is { IsRemoveAd: false } && value.IsRemoveAd)
                TakeBannerDown();
            if (old is not null && old.GameCityId != value.GameCityId)
                EventDispatcher.TriggerEvent(GlobalEvents.OnCityIdChanged);
        }
    }

    public static bool IsLogin => !string.IsNullOrEmpty(PlatformId);

    public static void Init()
    {
        if (HasProfile)
            return;
        Now.LocalData = new LocalData();
        Now.SessionStartTime = Elapsed.Now;
        OnlineData = LoadProfile();
        SignOutOfAnOutsizedAccount(OnlineData);
        OnlineData.UserId = PlatformUtil.UserID;
        OnlineData.UserCountryId = PlatformUtil.GetNativeCountry();
        if (AppVersionQueue.LastOrDefault() != Const.Version)
            AppVersionQueue.Add(Const.Version);
        // A signed-in player's start-up compares the profile with the cloud's before anything counts on it.
        if (IsLogin)
            Link.BeginComparing();
    }

    public static void Save()
    {
        if (!HasProfile)
            return;
        ItemDicToOnline();
        SaveUtil.SaveToJSON(SaveKey, OnlineData);
        WantUpload();
    }

    /// <summary>Forgets the account, and every copy of it that the profile matched or wrote, and keeps the progress.</summary>
    public static void Logout()
    {
        if (Now.Profile is not { } profile)
            return;
        localData.SalesOfSignedOutAccount.Value = SalesTheAccountKeeps(profile);
        profile.SignOut();
        ForgetWrites();
        Link.Forget();
        Save();
        RunSettledSteps();
    }

    /// <summary>Leaves the device as a fresh install. Nothing is stored afterwards, so the caller quits.</summary>
    public static void Wipe()
    {
        var fresh = new OnlineData();
        PrefUtil.DeleteAll();
        Now.LocalData = new LocalData();
        SaveUtil.SaveToJSON(SaveKey, fresh);
        Preferences.Seal();
        // A fresh install has bought nothing.
        Now.Profile = null;
        OnlineData = fresh;
    }

    static OnlineData LoadProfile()
    {
        try
        {
            return SaveUtil.LoadFromJSON<OnlineData>(SaveKey);
        }
        catch (InvalidDataException e)
        {
            Logger.LogException(e);
            var text = PrefUtil.GetString(SaveKey, "");
            PrefUtil.SetString(FreeKey(BackupKey), text);
            return StoredJson.Salvage<OnlineData>(text);
        }
    }

    /// <summary>
    /// No service gives an account a longer id than a device's, and a stored one would go into every row and name a
    /// cloud copy of any size: it is damage, and the progress stays, signed out of it.
    /// </summary>
    static void SignOutOfAnOutsizedAccount(OnlineData profile)
    {
        if (profile.PlatformId is not { Length: > IDeviceIds.MostIdLength })
            return;
        Logger.LogException(
            new InvalidDataException(
                $"The profile's account id is longer than {IDeviceIds.MostIdLength} characters, and is signed out of."
            )
        );
        profile.SignOut();
    }

    /// <summary>The first of the keys that begin with that one which holds nothing yet, to keep damaged text aside.</summary>
    static string FreeKey(string first)
    {
        var key = first;
        for (var n = 2; PrefUtil.HasKey(key); n++)
            key = $"{first}{n}";
        return key;
    }

    static void OnlineToItemDic()
    {
        var profile = OnlineData;
        ItemDic[EItemType.BrainPower] = profile.BrainPower;
        ItemDic[EItemType.Coin] = profile.Coin;
        ItemDic[EItemType.Finger] = profile.Finger;
        ItemDic[EItemType.Bulb] = profile.Bulb;
        ItemDic[EItemType.Lightning] = profile.Lightning;
        ItemDic[EItemType.Bee] = profile.Bee;
        ItemDic[EItemType.RemoveAD] = profile.IsRemoveAd ? 1 : 0;
    }

    static void ItemDicToOnline()
    {
        var profile = OnlineData;
        profile.BrainPower = ItemDic[EItemType.BrainPower];
        profile.Coin = ItemDic[EItemType.Coin];
        profile.Finger = ItemDic[EItemType.Finger];
        profile.Bulb = ItemDic[EItemType.Bulb];
        profile.Lightning = ItemDic[EItemType.Lightning];
        profile.Bee = ItemDic[EItemType.Bee];
        IsRemoveAd = ItemDic[EItemType.RemoveAD] > 0;
    }

    static void TakeBannerDown()
    {
        ADMgr.HideBanner();
        UIMgr.ReSize(0, 0);
    }
}
