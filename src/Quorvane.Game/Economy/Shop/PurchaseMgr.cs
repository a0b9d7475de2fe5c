namespace Quorvane.Game.Economy;

/// <summary>Buys and restores products. What is bought is granted when the player claims it in the reward window.</summary>
public sealed partial class PurchaseMgr
{
    bool _inited;
    bool isReady;
    string? orderId;
    string? sale;

    Action<bool>? buyAction;

    /// <summary>This run has a purchase under way, and is waiting for the store to answer it.</summary>
    bool isBuying;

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

    /// <summary>The store's transaction being granted, or null.</summary>
    public static string? curSale => Now.sale;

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
            Now.Reply(false);
        }
        else if (Products.Find(row => row.ID == id) is { } row && Store.Find(row.ProductID) is { IsAvailable: true })
        {
            (ProductBeingBought.Value, SourceOfPurchase.Value) = (row.ProductID, (int)source);
            Now.isBuying = true;
            Store.Buy(row.ProductID);
            ReportMgr.PurchaseItemStartProcess(row.ProductID);
        }
        else
        {
            ReportMgr.PurchaseItemNotFound(id.ToString());
            Now.Reply(false);
        }
    }

    public static void Restore()
    {
        if (!IsInited)
            return;
        // A purchase that an earlier run began and never heard back about was not made: what comes back is restored.
        if (!Now.isBuying)
            ProductBeingBought.Value = "";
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

    /// <summary>Ends the purchase that the store has been asked for, here or in an earlier run.</summary>
    void Answer(bool succeeded)
    {
        (isBuying, ProductBeingBought.Value) = (false, "");
        Reply(succeeded);
    }

    /// <summary>Tells the buyer. One refused before the store was asked leaves an earlier run's purchase standing.</summary>
    void Reply(bool succeeded)
    {
        var callback = buyAction;
        buyAction = null;
        Log.Guard(() => callback?.Invoke(succeeded));
    }
}
