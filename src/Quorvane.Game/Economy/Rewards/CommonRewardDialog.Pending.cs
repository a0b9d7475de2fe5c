namespace Quorvane.Game.Economy;

// The stored list of rewards that are still owed: an entry joins it when its window is asked for, and leaves it paid.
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

    static ObjectPrefData<List<PendingReward>> Pending => DataMgr.localData.PendingRewards;

    static PendingReward Store(PendingReward reward)
    {
        Pending.Value.Add(reward);
        Pending.Save();
        return reward;
    }

    /// <summary>Pays an entry unless it has left the list already.</summary>
    static void Pay(PendingReward reward)
    {
        if (!Pending.Value.Remove(reward))
            return;
        Pending.Save();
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
