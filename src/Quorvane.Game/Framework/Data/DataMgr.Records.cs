using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Framework;

// Records of what the player has taken. They travel with the profile, so that no device or reinstall pays them again.
public static partial class DataMgr
{
    /// <summary>A sign-in day is counted whose gift is not yet taken.</summary>
    public static bool SignGiftDue => SignDays > SignDaysGifted;

    /// <summary>The sign-in days whose gifts are taken, or passed over.</summary>
    public static int SignDaysGifted => OnlineData.SignDaysGifted ?? SignDays;

    /// <summary>Marks the gifts of that many sign-in days as taken.</summary>
    public static void TakeSignGift(int signDays) =>
        Change(profile => profile.SignDaysGifted = Math.Max(signDays, profile.SignDaysGifted ?? 0));

    public static SignInGift FirstSignInGift
    {
        get => OnlineData.FirstSignInGift ?? SignInGift.NotYet;
        set => Change(profile => profile.FirstSignInGift = value);
    }

    public static Dictionary<string, EmailStatus> SystemMail => OnlineData.SystemMail ??= [];

    public static int DailyBoxIndex
    {
        get => OnlineData.DailyBoxIndex ?? 0;
        set => Change(profile => profile.DailyBoxIndex = value);
    }

    public static int DailyStars
    {
        get => OnlineData.DailyStars ?? 0;
        set => Change(profile => profile.DailyStars = value);
    }

    public static List<string> DeliveredSales => OnlineData.DeliveredSales ??= [];

    /// <summary>
    /// How many sales a profile keeps the record of. The record outlives the store's hearing of a sale, for a device
    /// that still holds a profile paid it and then takes a copy paid it too; a device that stayed away while the player
    /// bought two hundred times elsewhere is past any real delay, and the bound keeps small a profile that goes up at
    /// every change.
    /// </summary>
    const int SalesKept = 200;

    /// <summary>The product of a delivered sale, when the build that paid it kept it.</summary>
    public static string? ProductOfSale(OnlineData profile, string sale) =>
        profile.DeliveredProducts?.GetValueOrDefault(sale);

    /// <summary>
    /// The profile's sales that the account's copy in the cloud holds as the device signs out of it, which the copy of
    /// another account taken afterwards is not paid a second time. A deleted account's copy holds nothing.
    /// </summary>
    static List<string> SalesTheAccountKeeps(OnlineData profile)
    {
        if (Link.State == CloudState.Gone || Link.CloudText is not { } text)
            return [];
        var held = JObject.Parse(text)[nameof(OnlineData.DeliveredSales)]?.ToObject<List<string>>() ?? [];
        return [.. (profile.DeliveredSales ?? []).Intersect(held)];
    }

    static List<string> TakeSalesOfSignedOutAccount()
    {
        var sales = localData.SalesOfSignedOutAccount.Value;
        if (sales is not [])
            localData.SalesOfSignedOutAccount.Value = [];
        return sales;
    }

    /// <summary>Records a sale as paid into the profile, which the copies made from it carry to every device.</summary>
    public static void RecordSale(string sale, string? productId) =>
        Change(profile =>
        {
            if (!DeliveredSales.Contains(sale))
                DeliveredSales.Add(sale);
            if (productId is not null)
                (profile.DeliveredProducts ??= [])[sale] = productId;
            foreach (var oldest in DeliveredSales.Take(DeliveredSales.Count - SalesKept).ToList())
            {
                DeliveredSales.Remove(oldest);
                profile.DeliveredProducts?.Remove(oldest);
            }
        });

    public static bool SubsidyOffered
    {
        get => OnlineData.SubsidyOffered ?? false;
        set => Change(profile => profile.SubsidyOffered = value);
    }

    public static bool SubsidyOwed
    {
        get => OnlineData.SubsidyOwed ?? false;
        set => Change(profile => profile.SubsidyOwed = value);
    }

    /// <inheritdoc cref="OnlineData.BeeOfferUsed"/>
    public static Dictionary<int, bool> BeeOfferUsed => OnlineData.BeeOfferUsed ??= [];

    /// <summary>The middle chest of the city reached has been given.</summary>
    public static bool MiddleChestGiven
    {
        get => OnlineData.MiddleChestCity == GameCityId;
        set => Change(profile => profile.MiddleChestCity = value ? profile.GameCityId : 0);
    }

    public static bool FreeLightningTaken
    {
        get => OnlineData.FreeLightningTaken ?? false;
        set => Change(profile => profile.FreeLightningTaken = value);
    }

    /// <inheritdoc cref="OnlineData.PendingRewards"/>
    public static List<PendingReward> PendingRewards => OnlineData.PendingRewards ??= [];

    /// <inheritdoc cref="OnlineData.LastLevelState"/>
    public static ThemedPuzzleLevelState LastLevelState
    {
        get => OnlineData.LastLevelState ?? ThemedPuzzleLevelState.None;
        set => Change(profile => profile.LastLevelState = value);
    }

    /// <summary>
    /// Fills what a profile of an earlier build lacks: from the profile that it replaces, which holds this device's
    /// records as they have gone on since, or else from the records that an earlier build kept on this device. Those
    /// are cleared in the same frame, so they are adopted once. A gift that the device still owed goes to one profile
    /// only.
    /// </summary>
    static void AdoptDeviceRecords(OnlineData profile, OnlineData? replaced)
    {
        var device = localData;
        var gifted = Adopt(device.DailySignRefreshed, false);
        profile.SignDaysGifted ??= gifted ? profile.SignDays - 1 : profile.SignDays;
        // The replaced profile's travel funds, offered or still owed, are the copy's only once it has won the levels
        // that bring them: before, it is offered them as it wins those.
        var fundsReached = replaced is not null && HasComeToTheFunds(profile);
        var owed = Adopt(device.SubsidyOwed, false);
        profile.SubsidyOwed ??= owed || fundsReached && replaced?.SubsidyOwed == true;
        var offered = Adopt(device.GuideSubsidy, false);
        profile.SubsidyOffered ??= replaced?.SubsidyOffered is { } wasOffered ? wasOffered && fundsReached : offered;
        var lightningTaken = Adopt(device.NoFreeCBLightning, false);
        profile.FreeLightningTaken ??= replaced?.FreeLightningTaken ?? lightningTaken;
        var mail = Adopt(device.localSysEmail, []).ToDictionary(mail => mail.Key, mail => mail.Value.status);
        profile.SystemMail ??= replaced?.SystemMail is { } replacedMail ? new(replacedMail) : mail;
        var chestGiven = Adopt(device.MiddleChest, false);
        profile.MiddleChestCity ??=
            replaced?.MiddleChestCity is { } givenIn
                ? (HasCome(profile, new(givenIn, ChestToOpen.Chest1)) ? givenIn : 0)
            : chestGiven ? profile.GameCityId
            : 0;
        var beeOffers = Adopt(device.CBBeeUsed, []);
        profile.BeeOfferUsed ??= replaced?.BeeOfferUsed is { } replacedOffers ? new(replacedOffers) : beeOffers;
        var boxIndex = Adopt(device.DailyRewardIndex, 0);
        profile.DailyBoxIndex ??= replaced?.DailyBoxIndex ?? boxIndex;
        var stars = Adopt(device.StarProcess, 0);
        profile.DailyStars ??= replaced?.DailyStars ?? stars;
        var pending = Adopt(device.PendingRewards, []);
        profile.PendingRewards ??= replaced?.PendingRewards is { } replacedPending
            ? [.. replacedPending.Where(reward => Travels(reward, profile, replaced))]
            : pending;
        // The advance that the replaced profile has yet to celebrate is not the copy's: the copy's own was celebrated,
        // or not, on the device that made it.
        var advance = (ThemedPuzzleLevelState)Adopt(device.LastLevelState, 0);
        profile.LastLevelState ??= replaced is null ? advance : ThemedPuzzleLevelState.None;
        // The replaced profile's sales are not taken: those that the copy lacks are paid into it.
        var sales = Adopt(device.DeliveredSales, []);
        profile.DeliveredSales ??= sales;
        var signInGiftOwed = Adopt(device.FirstLoginRewardOwed, false);
        if (profile.FirstSignInGift is null)
        {
            // A profile that was ever signed in had its gift with that sign-in.
            var wasSignedIn = !string.IsNullOrEmpty(profile.PlatformId) || profile.DataVersion != 0;
            profile.FirstSignInGift =
                signInGiftOwed ? SignInGift.Owed
                : wasSignedIn ? SignInGift.Paid
                : SignInGift.NotYet;
        }
    }

    /// <summary>
    /// Whether a reward of the replaced profile goes with the copy that takes its place. A chest of the journey does,
    /// with its mark, only to a copy that has come to it as well: one that has not earns the chest by playing on.
    /// </summary>
    static bool Travels(PendingReward reward, OnlineData copy, OnlineData replaced) =>
        reward switch
        {
            { chest: { } chest } => HasCome(copy, chest),
            // A chest stored without saying which is the replaced profile's last.
            { itemSource: ItemSource.LevelReward } => copy.GameCityId == replaced.GameCityId
                && copy.CurrentCityLevelList.ToHashSet().SetEquals(replaced.CurrentCityLevelList),
            _ => true,
        };

    /// <summary>Whether a profile has won the levels that earn a chest, so that the map no longer offers it.</summary>
    static bool HasCome(OnlineData profile, JourneyChest chest)
    {
        if (profile.GameCityId != chest.City)
            return profile.GameCityId > chest.City;
        if (SystemManager.ThemedPuzzleSystem.GetCityConfigList()?.Find(city => city.ID == chest.City) is not { } city)
            return true;
        var standing = new CityStanding(city, profile.GameCityId, profile.CurrentCityLevelList);
        return standing.LevelFinished >= standing.LevelsFor(chest.Chest);
    }

    static bool HasComeToTheFunds(OnlineData profile) =>
        SystemManager.ThemedPuzzleSystem.GetCityConfigList()?.Find(city => city.ID == profile.GameCityId)
            is not { } city
        || city.StartLevel - 1 + profile.CurrentCityLevelList.Count >= Const.SubsidyLevel;

    /// <summary>Reads what an earlier build kept on this device, and clears it.</summary>
    static T Adopt<T>(PrefData<T> record, T cleared)
    {
        var value = record.Value;
        record.Value = cleared;
        return value;
    }
}
