namespace Quorvane.Game.Economy;

/// <summary>The inventory: the one place where the player's item counts change.</summary>
public static class ItemMgr
{
    /// <summary>What the player earns and spends: coins, and the four boosters.</summary>
    public static IReadOnlyList<EItemType> Spendable { get; } =
    [EItemType.Coin, EItemType.Finger, EItemType.Bulb, EItemType.Lightning, EItemType.Bee];

    /// <summary>Grants the starting items, once for each install.</summary>
    public static void Init()
    {
        var granted = DataMgr.localData.ItemBagInit;
        if (granted || ConfigMgr.GetAll<ItemsResourceConfig>() is not { } rows)
            return;
        AddItems([.. rows.Select(row => new ItemData((EItemType)row.ID, row.DefaultCount))], ItemSource.InitBag);
        granted.Value = true;
    }

    public static int GetItemCountByType(EItemType itemType)
    {
        DataMgr.ItemDic.TryAdd(itemType, 0);
        return DataMgr.ItemDic[itemType];
    }

    public static void AddItem(
        EItemType itemType,
        int number,
        ItemSource source,
        bool reportBQ = true,
        bool save = true,
        bool triggerNumChangeEvent = true
    )
    {
        if (itemType == EItemType.Timelimit8Bee || number == 0)
            return;
        DataMgr.ItemDic[itemType] = int.CreateSaturating((long)GetItemCountByType(itemType) + number);
        if (save)
            DataMgr.Save();
        if (triggerNumChangeEvent)
            EventDispatcher.TriggerEvent(GlobalEvents.OnItemNumChanged, itemType, number);
        if (reportBQ)
            BQReport.GetReward([new ItemData(itemType, number)], source);
    }

    /// <summary>Adds a whole reward with one save and one report.</summary>
    public static void AddItems(List<ItemData> data, ItemSource source, string? orderId = null)
    {
        foreach (var line in data)
            AddItem(line.itemType, line.num, source, reportBQ: false, save: false);
        DataMgr.Save();
        BQReport.GetReward(data, source, orderId);
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshAdIcon);
    }

    /// <summary>Spends items if the player has enough. The arguments after the count are only reported.</summary>
    public static bool ConsumeItem(
        EItemType itemType,
        int consumeCount,
        int levelId,
        string hint_location = "",
        int userEndurance = 0,
        string exchangeType = ""
    )
    {
        if (!DataMgr.ItemDic.TryGetValue(itemType, out var owned))
        {
            SetItemCount(itemType, 0);
            return false;
        }
        if (owned < consumeCount)
            return false;
        SetItemCount(itemType, owned - consumeCount);
        EventDispatcher.TriggerEvent(GlobalEvents.OnItemNumChanged, itemType, consumeCount);
        BQReport.ItemConsume(itemType, consumeCount, levelId, hint_location, userEndurance, exchangeType);
        ReportMgr.SpendItem(itemType, consumeCount);
        return true;
    }

    /// <summary>Overwrites a count, with no event and no report.</summary>
    public static void SetItemCount(EItemType itemType, int count)
    {
        DataMgr.ItemDic[itemType] = count;
        DataMgr.Save();
    }
}
