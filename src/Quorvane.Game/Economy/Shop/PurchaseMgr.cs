namespace Quorvane.Game.Economy;

/// <summary>Buys and restores products. What is bought is granted when the player claims it in the reward window.</summary>
public sealed partial class PurchaseMgr
{
    bool _inited;
    bool isReady;
    string? orderId;

    Action<bool>? buyAction;

    static PurchaseMgr Now => Run.State<PurchaseMgr>();
    static IStoreService Store => Run.Get<IStoreService>();
    static List<IAPProductConfig> Products => ConfigMgr.GetAll<IAPProductConfig>() ?? [];

    // The purchase in progress. Any other product that the store delivers is a restored one.
    static StringPrefData ProductBeingBought => DataMgr.localData.ProductBeingBought;
    static IntPrefData SourceOfPurchase => DataMgr.localData.ProductBeingBoughtSource;

    /// <summary>The store has started. One that fails to start stays closed for the run.</summary>
    public static bool IsInited => Now.isReady;

    /// <summary>The order being granted, or null.</summary>
    public static string? curOrderId => Now.orderId;

    public static void Init()
    {
        if (Now._inited)
            return;
        Now._inited = true;

        var catalogue = Products.Select(row => new ProductDefinition(
            row.ProductID,
            IsConsumable: row.ProductType != (int)IapType.RemoveAD,
            row.TitleName,
            (decimal)row.ProductDollarPrice
        ));
        Store.Start([.. catalogue], Now);
        ReportMgr.PurchaseSDKInit();
    }

    /// <param name="callback">Runs once: with true when the product is being granted, else with false.</param>
    public static void BuyProduct(int id, ItemSource source, Action<bool>? callback)
    {
        Now.buyAction = callback;
        ReportMgr.PurchaseItemClicked(id.ToString());
        if (!IsInited)
        {
            UITips.Show("The store is not ready, Please try it later.", TipsPosition.Center, 3);
            ReportMgr.ShopNotReady();
            Now.Answer(false);
        }
        else if (Products.Find(row => row.ID == id) is { } row && Store.Find(row.ProductID) is { IsAvailable: true })
        {
            (ProductBeingBought.Value, SourceOfPurchase.Value) = (row.ProductID, (int)source);
            Store.Buy(row.ProductID);
            ReportMgr.PurchaseItemStartProcess(row.ProductID);
        }
        else
        {
            ReportMgr.PurchaseItemNotFound(id.ToString());
            Now.Answer(false);
        }
    }

    public static void Restore()
    {
        if (IsInited)
            Store.Restore();
    }

    public static void AwardPrize(IAPProductConfig? row, ItemSource source = ItemSource.None)
    {
        if (row is null)
            return;

        var lines = row.ToItems();
        if (row.RemoveAD > 0 && (!DataMgr.IsRemoveAd || lines.Count == 0))
            lines.Add(new ItemData(EItemType.RemoveAD, row.RemoveAD));
        CommonRewardDialog.needSync = true;
        CommonRewardDialog.Show(lines, row.TitleName, source);
    }

    void Answer(bool succeeded)
    {
        var callback = buyAction;
        (buyAction, ProductBeingBought.Value) = (null, "");
        Log.Guard(() => callback?.Invoke(succeeded));
    }
}
