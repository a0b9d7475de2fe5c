using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Economy;

// What the store tells the game.
public sealed partial class PurchaseMgr : IStoreListener
{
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
        if (Products.Find(row => row.ProductID == productId) is not { } row)
        {
            Logger.LogException(new InvalidOperationException($"支付项 {productId} 未配置!"));
            // A product that an older table sold may come back with a restore; the purchase in progress goes on.
            if (productId == productBeingBought)
                Answer(false);
            return;
        }

        orderId = receipt is null ? null : OrderIdOf(receipt);
        var source = ItemSource.None;
        if (productId == productBeingBought)
        {
            source = itemSource;
            Answer(true);
        }
        AwardPrize(row, source);
        if (source != ItemSource.None)
            RecordPayment(row);
        EventDispatcher.TriggerEvent(GlobalEvents.PurchaseSuccessful, row);
        orderId = null;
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
