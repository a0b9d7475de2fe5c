using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Economy;

// What the store tells the game.
public sealed partial class PurchaseMgr : IStoreListener
{
    const int AcknowledgeRetryMs = 30_000;

    public void OnInitialized()
    {
        isReady = true;
        foreach (var row in Products)
        {
            if (Store.Find(row.ProductID) is not { } product)
                continue;
            row.available = true;
            row.localizedPriceString = product.PriceText;
            row.localizedPrice = product.Price;
            row.localizedTitle = product.Title;
            row.isoCurrencyCode = product.Currency;
        }
        ReportMgr.PurchaseSDKInitSuccess();
    }

    public void OnInitializeFailed(StoreFailure reason) => ReportMgr.PurchaseSDKInitFailed(reason.ToString());

    public void ProcessPurchase(string productId, Receipt? receipt)
    {
        // Any other sale may have been paid on another device, into a copy of the profile that is about to replace this
        // one, so it waits for the profile that stays.
        if (isBuying && productId == ProductBeingBought.Value)
            Deliver(productId, receipt);
        else
            DataMgr.OnSettledProfile(() => Deliver(productId, receipt));
    }

    void Deliver(string productId, Receipt? receipt)
    {
        var sale = receipt?.TransactionId;
        // Paid already, here or on another device of the player, whose store may not have heard of it.
        if (sale is not null && DeliveredSales.Contains(sale))
        {
            AcknowledgeWhenStored(sale);
            return;
        }
        if (Products.Find(row => row.ProductID == productId) is not { } row)
        {
            Logger.LogException(new InvalidOperationException($"支付项 {productId} 未配置!"));
            // A product that an older table sold may come back with a restore; the purchase in progress goes on. A sale
            // of it stays pending, to be paid by a table that sells it again.
            if (productId == ProductBeingBought.Value)
                Answer(false);
            return;
        }

        (orderId, this.sale) = (receipt is null ? null : OrderIdOf(receipt), sale);
        var source = ItemSource.None;
        if (productId == ProductBeingBought.Value)
        {
            source = (ItemSource)SourceOfPurchase.Value;
            Answer(true);
        }
        AwardPrize(row, source);
        MarkBought(row);
        if (source != ItemSource.None)
            RecordPayment(row);
        if (sale is not null)
        {
            DataMgr.RecordSale(sale, productId);
            AcknowledgeWhenStored(sale);
        }
        EventDispatcher.TriggerEvent(GlobalEvents.PurchaseSuccessful, row);
        (orderId, this.sale) = (null, null);
    }

    /// <summary>
    /// The profile that the player keeps is paid, once, each sale that the other copy was paid and it lacks: a copy
    /// that has just replaced the profile, or the device's own before it goes up over the cloud's. The purchase in
    /// progress is paid at once, before the player may have chosen between two copies. A sale that another account's
    /// copy keeps is that copy's alone.
    /// </summary>
    public static void PaySalesMissingFrom(OnlineData replaced, IReadOnlyCollection<string>? keptElsewhere = null)
    {
        foreach (var sale in replaced.DeliveredSales ?? [])
        {
            if (DeliveredSales.Contains(sale) || keptElsewhere?.Contains(sale) == true)
                continue;
            var productId = DataMgr.ProductOfSale(replaced, sale);
            var row = Products.Find(product => product.ProductID == productId);
            DataMgr.RecordSale(sale, productId);
            if (row is not null)
                MarkBought(row);
            // A reward window that has not been claimed yet pays the sale when it is: the copy's own, which it keeps
            // after the store has heard of the sale, or else the replaced profile's, which goes with the sale.
            if (DataMgr.PendingRewards.Exists(reward => reward.sale == sale))
                continue;
            if (replaced.PendingRewards?.Find(reward => reward.sale == sale) is { } window)
            {
                DataMgr.PendingRewards.Add(window);
                continue;
            }
            if (row is null)
                continue;
            Now.sale = sale;
            AwardPrize(row);
            Now.sale = null;
        }
    }

    /// <summary>
    /// Takes a pack that is sold once off sale in the frame that pays its sale, whoever delivers it: the buy button, the
    /// store again at a start, or a copy of the profile paid what the one it replaced was paid.
    /// </summary>
    static void MarkBought(IAPProductConfig row)
    {
        if ((IapType)row.ProductType == IapType.BreakIce)
            DataMgr.StarterPackStatus = true;
    }

    public void OnPurchaseFailed(string productId, StoreFailure reason)
    {
        Answer(false);
        UIMgr.Open<ShopBuyFailDialog>();
        ReportMgr.PurchaseItemFailed(productId, reason.ToString());
    }

    /// <summary>The order id is JSON inside JSON in the payload. Without one, the transaction id stands in.</summary>
    public static string OrderIdOf(Receipt receipt)
    {
        static string? Member(string? json, string name) => JObject.Parse(json ?? "{}")[name]?.ToString();

        try
        {
            return Member(Member(receipt.Payload, "json"), "orderId") is { Length: > 0 } id
                ? id
                : receipt.TransactionId;
        }
        catch (JsonException)
        {
            return receipt.TransactionId;
        }
    }

    /// <summary>The sales paid into the profile, which keeps them for every device that takes a copy of it.</summary>
    static List<string> DeliveredSales => DataMgr.DeliveredSales;

    /// <summary>The store forgets a sale only once the frame that stored its delivery is on the disk.</summary>
    static void AcknowledgeWhenStored(string? sale)
    {
        if (sale is not null)
            Preferences.WhenStored(() => Acknowledge(sale).Forget());
    }

    static async Task Acknowledge(string sale)
    {
        // A store that has not heard delivers the sale again, where the record stops a second payment; it is asked
        // again, so that the sale stops coming to devices that have yet to see the record.
        while (!await Store.Acknowledge(sale))
            await Clock.Delay(AcknowledgeRetryMs);
    }

    void RecordPayment(IAPProductConfig row)
    {
        DataMgr.PlayerPay = true;
        DataMgr.LastPayDate = Clock.UtcNow;
        DataMgr.ChainBuyData.Add(row.ProductDollarPrice);
        // The claim saves too, but the game may be killed before it.
        DataMgr.Save();

        ReportMgr.Purchase(row.isoCurrencyCode, orderId, row.localizedPrice);
        ReportMgr.LTV(row.ProductDollarPrice);
        ReportMgr.PurchaseItemComplete(row.ProductID);
        BQReport.UserBuy(row, orderId);
        ReportMgr.TotalPurchasedValue();
    }
}
