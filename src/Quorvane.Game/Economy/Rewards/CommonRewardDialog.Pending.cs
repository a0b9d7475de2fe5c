namespace Quorvane.Game.Economy;

// The profile's list of rewards that are still owed: an entry joins it when its window is asked for, and leaves it paid.
// It travels with the profile, as the marks of what its entries pay for do, so the device that takes the profile pays
// them and no other device does.
public sealed partial class CommonRewardDialog
{
    sealed class State
    {
        public bool NeedSync;
    }

    /// <summary>The placements whose advert bonus is paid, and the source that it is paid under.</summary>
    static readonly IReadOnlyDictionary<ADLocation, ItemSource> sourceDic = new Dictionary<ADLocation, ItemSource>
    {
        [ADLocation.LevelRewardVideo] = ItemSource.LevelRewardVideo,
        [ADLocation.SignVideo] = ItemSource.SignVideo,
    };

    /// <summary>Set for a purchase: the next claim writes the profile to the cloud.</summary>
    public static bool needSync
    {
        get => Run.State<State>().NeedSync;
        set => Run.State<State>().NeedSync = value;
    }

    static List<PendingReward> Pending => DataMgr.PendingRewards;

    /// <summary>
    /// Stores a reward that is owed before its window can be shown. Show it later with the entry, or the home screen
    /// shows it at the next start.
    /// </summary>
    public static PendingReward Owe(List<ItemData> items, string? title, ItemSource source) =>
        Store(new(title, items, source, ADLocation.None, null));

    static PendingReward Store(PendingReward reward)
    {
        Pending.Add(reward);
        DataMgr.Save();
        return reward;
    }

    /// <summary>Pays an entry unless it has left the list already, or the profile that held it has been replaced.</summary>
    static void Pay(PendingReward reward)
    {
        if (!Pending.Remove(reward))
            return;
        // The items' save stores the entry's removal with them.
        ItemMgr.AddItems(reward.items, reward.itemSource, reward.orderId);
        if (reward.itemSource is ItemSource.InShopBuy or ItemSource.BeeSaleBuy)
            ReportMgr.PurchaseItemClaimed();
        if (reward.adItem is { } bonus && sourceDic.TryGetValue(reward.adLocation, out var bonusSource))
            ItemMgr.AddItem(bonus.itemType, bonus.num, bonusSource);
        if (!needSync)
            return;
        needSync = false;
        DataMgr.SaveAsync().Forget();
    }
}
