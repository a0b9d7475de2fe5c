/*
 * Reports the progress of a purchase to the analytics service, without keeping state or checking
 * that the steps arrive in order. Steps that carry an item or a reason go through SendIfKnown,
 * which can hold an event back; the others go straight to Send. Purchase is the one step here that
 * also reaches the attribution service.
 */
namespace Quorvane.Game.Services;

// The steps of a purchase, from the store's start to the claim.
public static partial class ReportMgr
{
    public static void PurchaseSDKInit() => Send("purchase_sdk_init");

    public static void PurchaseSDKInitSuccess() => Send("purchase_sdk_init_success");

    public static void PurchaseSDKInitFailed(string? reason) =>
        SendIfKnown("purchase_sdk_init_failed", ("reason", reason));

    public static void ShopOpen() => Send("shop_open");

    public static void ShopNotReady() => Send("shop_not_ready");

    public static void PurchaseItemClicked(string? item) => SendIfKnown("purchase_item_clicked", ("item", item));

    public static void PurchaseItemStartProcess(string? item) =>
        SendIfKnown("purchase_item_start_process", ("item", item));

    public static void PurchaseItemNotFound(string? item) => SendIfKnown("purchase_item_not_found", ("item", item));

    public static void PurchaseItemComplete(string? item) => SendIfKnown("purchase_item_complete", ("item", item));

    public static void PurchaseItemFailed(string? item, string? reason) =>
        SendIfKnown("purchase_item_failed", ("item", item), ("reason", reason));

    public static void PurchaseItemClaimed() => Send("purchase_item_claimed");

    public static void TotalPurchasedValue() =>
        Send("TotalPurchasedValue", (StandardParameter.Value, (double)DataMgr.ChainBuyData.Sum()));

    /// <param name="value">The price in the store's own currency.</param>
    public static void Purchase(string? currency, string? transactionID, decimal value)
    {
        // Does not pass through SendIfKnown, so a null currency or transaction ID does not hold
        // the event back.
        Send(
            StandardEvent.Purchase,
            (StandardParameter.Currency, currency),
            (StandardParameter.TransactionId, transactionID),
            (StandardParameter.Value, value.ToString()),
            (StandardParameter.Items, "")
        );
        // Attribution gets the price as a number, where analytics gets it as text.
        Attribute(StandardEvent.Purchase, new AttributedRevenue((double)value, currency, transactionID));
    }

    /// <summary>
    /// Drops the whole event when one value is null: a failure with an item but no reason is not
    /// sent. An empty string counts as known.
    /// </summary>
    static void SendIfKnown(string name, params (string Name, object? Value)[] parameters)
    {
        if (parameters.All(parameter => parameter.Value is not null))
            Send(name, parameters);
    }
}
