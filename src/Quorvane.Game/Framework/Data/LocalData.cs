namespace Quorvane.Game.Framework;

/// <summary>What this device remembers outside the player's profile. None of it goes to the cloud.</summary>
public sealed class LocalData
{
    public readonly BoolPrefData Music = new("LocalData.Music", true);
    public readonly BoolPrefData SFX = new("LocalData.SFX", true);

    // Instants, kept in UTC.
    public readonly FloatPrefData playingTimeForSeconds = new("PlayingTimeForSeconds");
    public readonly DatePrefData FirstOpenTime = new("LocalData.FirstOpenTime");
    public readonly DatePrefData LastLoginTime = new("lastLoginTimeKey");

    // Guides that have been shown.
    public readonly BoolPrefData GuideFirstHome = new("LocalData.GuideFirstHome");
    public readonly BoolPrefData GuideFirstCity = new("LocalData.GuideFirstCity");
    public readonly BoolPrefData GuideFirstEnter = new("LocalData.GuideFirstEnter");
    public readonly BoolPrefData GuideFinger = new("LocalData.GuideFinger");
    public readonly BoolPrefData GuideLightning = new("LocalData.GuideLightning");
    public readonly BoolPrefData GuideBulb = new("LocalData.GuideBulb");
    public readonly BoolPrefData GuideFirstShowShop = new("LocalData.GuideFirstShowShop");
    public readonly BoolPrefData GuideBeeInGame = new("LocalData.GuideBeeInGame");
    public readonly BoolPrefData GuideFirstDailyHome = new("GuideFirstDailyHome");

    // Boosters.
    public readonly BoolPrefData ItemBagInit = new("LocalData.ItemBagInit");
    public readonly BoolPrefData FingerUnlock = new("LocalData.FingerUnlock");
    public readonly BoolPrefData LightningUnlock = new("LocalData.LightningUnlock");
    public readonly BoolPrefData BulbUnlock = new("LocalData.BulbUnlock");

    /// <summary>
    /// The ids of this device's uploads that have left and may have landed with their answer lost, each stored before
    /// its write goes. Earlier builds named every upload by the install instead, which proves nothing, and kept the copy
    /// chosen for overwriting; both are left unread.
    /// </summary>
    public readonly ObjectPrefData<List<string>> CloudWrites = new("LocalData.CloudWrites", []);

    /// <summary>
    /// The sales of the profile that the account last signed out of still holds in its copy in the cloud, until the
    /// profile is replaced or becomes an account's copy again.
    /// </summary>
    public readonly ObjectPrefData<List<string>> SalesOfSignedOutAccount = new("LocalData.SalesOfSignedOutAccount", []);

    // Uses of each hint that a guide or a booster has given and the player has not yet taken.
    public readonly IntPrefData FreeFinger = new("LocalData.FreeFinger");
    public readonly IntPrefData FreeBulb = new("LocalData.FreeBulb");
    public readonly IntPrefData FreeLightning = new("LocalData.FreeLightning");

    // The journey.
    public readonly IntPrefData LastEnterLevelID = new("LocalData.LastEnterLevelID", 1);

    // Rewards and offers.
    /// <summary>Where earlier builds kept the first sign-in's gift, which now travels with the profile.</summary>
    public readonly BoolPrefData FirstLoginRewardOwed = new("LocalData.FirstLoginRewardOwed");
    public readonly IntPrefData IngameRewardVideo = new("IngameRewardVideo");
    public readonly DatePrefData GetBackGiftTime = new("GetBackGiftTime");

    // The purchase in progress is kept, so that a sale that the store delivers again after a kill is paid as bought.
    public readonly StringPrefData ProductBeingBought = new("LocalData.ProductBeingBought", "");
    public readonly IntPrefData ProductBeingBoughtSource = new("LocalData.ProductBeingBoughtSource");

    /// <summary>The returning player's gift: 0 none, 1 offered, 2 claimed and its bee time running.</summary>
    public readonly IntPrefData BackGiftState = new("LocalData.BackGiftState");

    /// <summary>When the player switched off the bee offer that comes before a level.</summary>
    public readonly DatePrefData GetCBBDisableTime = new("GetCBBDisableTime");

    /// <summary>A full star box is opening.</summary>
    public readonly BoolPrefData DailyReissue = new("DailyReissue");

    // Keeping in touch.
    public readonly BoolPrefData ShowFanPageFollow = new("LocalData.ShowFanPageFollow");
    public readonly BoolPrefData FanPageFollowClick = new("LocalData.FanPageFollowClick");
    public readonly BoolPrefData IsRateComplete = new("IsRateComplete");
    public readonly StringPrefData PlayerPushNotification = new("LocalData.PlayerPushNotification", "");

    // What earlier builds kept here, and the profile now holds. A profile that lacks them reads them from here.
    public readonly BoolPrefData DailySignRefreshed = new("LocalData.DailySignRefreshed");
    public readonly ObjectPrefData<Dictionary<string, Email>> localSysEmail = new("LocalData.localSysEmail", []);
    public readonly IntPrefData DailyRewardIndex = new("DailyRewardIndex");
    public readonly IntPrefData StarProcess = new("StarProcess");
    public readonly ObjectPrefData<List<string>> DeliveredSales = new("LocalData.DeliveredSales", []);
    public readonly BoolPrefData GuideSubsidy = new("LocalData.GuideSubsidy");
    public readonly BoolPrefData SubsidyOwed = new("LocalData.SubsidyOwed");
    public readonly BoolPrefData NoFreeCBLightning = new("NoFreeCBLightning");
    public readonly BoolPrefData MiddleChest = new("LocalData.MiddleChest");
    public readonly ObjectPrefData<Dictionary<int, bool>> CBBeeUsed = new("LocalData.CBBeeUsed", []);
    public readonly ObjectPrefData<List<PendingReward>> PendingRewards = new("LocalData.PendingRewards", []);
    public readonly IntPrefData LastLevelState = new(
        "LocalData.LastLevelState",
        isKnown: state => ThemedPuzzleLevelStates.IsStored((ThemedPuzzleLevelState)state)
    );

    public LocalData()
    {
        if (FirstOpenTime.Value == DateTime.MinValue)
            FirstOpenTime.Value = Elapsed.Now;
    }
}
