/*
 * Reports purchases, grants and spends. Purchase amounts come from the product's configuration,
 * while grants and spends combine the caller's amounts with live counts. Change writes three
 * columns for a kind, and its callers work the earlier count out backwards, so reporting before
 * the count has changed would shift both the before and after values.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Services;

// Rows about items that are bought, granted and spent. Grants and spends are reported after the count has changed.
public static partial class BQReport
{
    /// <summary>
    /// The entry column is whatever userBuyEntry was last set to, and sending the row does not
    /// reset it. A null order id is sent as JSON null.
    /// </summary>
    public static void UserBuy(IAPProductConfig product, string? orderId, bool isFake = false) =>
        Post(
            "UserBuy",
            [
                .. Common,
                new("item_id", product.ProductID),
                new("item_price", product.ProductDollarPrice),
                new("item_name", product.TitleName),
                new("is_fake", isFake),
                new("purchased_coin_amount", product.CoinCount),
                new("purchased_finger_amount", product.FingerCount),
                new("purchased_bulb_amount", product.BulbCount),
                new("purchased_lightning_amount", product.LightningCount),
                new("purchased_bee_amount", product.BeeCount),
                new("order_id", orderId),
                new("local_price", product.localizedPrice),
                new("local_unit", product.isoCurrencyCode),
                new("entry", userBuyEntry.ToString()),
                new("event_time", UtcTime),
            ]
        );

    public static void GetReward(IReadOnlyList<ItemData> items, ItemSource source, string? orderId = null)
    {
        foreach (var line in items)
            ReportMgr.EarnItem(line.itemType, line.num);

        // Takes the last line of the kind, or 0 when the grant has none, so kinds that were not
        // granted still get columns with equal before and after values.
        int Amount(EItemType kind) => items.LastOrDefault(line => line.itemType == kind)?.num ?? 0;

        // Applies only outside daily play: the row tests IsDaily first, so a daily grant says
        // Daily even on the home scene.
        var place = IsHome ? "Home" : "ClassicLevel";
        Post(
            "GetReward",
            [
                .. Common,
                new("get_source", source == ItemSource.Login ? $"{DataMgr.PlatformType}{source}" : $"{source}"),
                new("order_id", orderId),
                new("level_version", VersionOf(LastEnteredLevel)),
                new("location_type", Puzzles.IsDaily ? "Daily" : place),
                new("level_id", LastEnteredLevel),
                new("get_timelimit8bee", source == ItemSource.BackGift ? Const.Timelimit8bee : 0),
                .. ItemMgr.Spendable.SelectMany(kind =>
                    Change("get", kind, Amount(kind), before: Count(kind) - Amount(kind))
                ),
                new("get_letter", Amount(EItemType.HintLetter)),
            ]
        );
    }

    /// <summary>
    /// A non-empty exchangeType replaces the item's name in item_type; null and empty both fall
    /// back to that name. The amounts are still booked under itemType.
    /// </summary>
    public static void ItemConsume(
        EItemType itemType,
        int count,
        int levelId,
        string? hintLocation,
        int userEndurance,
        string? exchangeType = ""
    )
    {
        int Spent(EItemType kind) => kind == itemType ? count : 0;

        // Here the home scene is tested first, so this value is used only away from it, the
        // reverse of the order in GetReward.
        var level = Puzzles.IsDaily ? "DailyThemeLevel" : "ClassicLevel";
        // Union adds the spent kind when Spendable lacks it and drops it when already listed,
        // since a second set of the same column names would make JObject throw.
        Post(
            "ItemConsume",
            [
                .. Common,
                new("level_progress", Puzzles.GetThemedPuzzleLevelProgress(levelId)),
                new("user_endurance", userEndurance),
                new("item_type", string.IsNullOrEmpty(exchangeType) ? itemType.ToString() : exchangeType),
                new("level_version", VersionOf(levelId)),
                new("level_id", levelId),
                new("location_type", IsHome ? "Home" : level),
                new("hint_location", hintLocation),
                .. ItemMgr
                    .Spendable.Union([itemType])
                    .SelectMany(kind => Change("consume", kind, Spent(kind), before: Count(kind) + Spent(kind))),
            ]
        );
    }

    /// <summary>
    /// The after value is read live. Granting 5 coins to reach 105 gives 5, 100 and 105; spending 3
    /// bees to leave 7 gives 3, 10 and 7.
    /// </summary>
    static JProperty[] Change(string verb, EItemType kind, int amount, int before) =>
        [
            new($"{verb}_{Word(kind)}", amount),
            new($"{verb}_before_{Word(kind)}", before),
            new($"{verb}_after_{Word(kind)}", Count(kind)),
        ];
}
