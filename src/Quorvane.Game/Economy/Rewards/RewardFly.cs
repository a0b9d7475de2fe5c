/*
 * Pairs each item type that can fly to a counter with a view key, and builds the view registered
 * under that key. KeyOf and the View attributes share the same constants, so a key that KeyOf
 * returns has a template here. The templates differ only in the type that they pass to Flight.
 */
namespace Quorvane.Game.Economy;

/// <summary>The objects that fly from a claimed tile to its counter: the item's drawing over its count.</summary>
static class RewardFly
{
    /// <summary>
    /// A new flying item needs a constant here, a case in KeyOf and a template method; without the
    /// case, KeyOf answers null.
    /// </summary>
    const string CoinKey = "Basic/RewardCoinFly.prefab";
    const string FingerKey = "Basic/RewardFingerFly.prefab";
    const string BulbKey = "Basic/RewardBulbFly.prefab";
    const string LightningKey = "Basic/RewardLightningFly.prefab";
    const string BeeKey = "Basic/RewardBeeFly.prefab";
    const string TimeLimitBeeKey = "Basic/RewardTimeLimitBeeFly.prefab";

    /// <summary>Null for an item that has no counter to fly to.</summary>
    public static string? KeyOf(EItemType type) =>
        type switch
        {
            EItemType.Coin => CoinKey,
            EItemType.Finger => FingerKey,
            EItemType.Bulb => BulbKey,
            EItemType.Lightning => LightningKey,
            EItemType.Bee => BeeKey,
            EItemType.Timelimit8Bee => TimeLimitBeeKey,
            _ => null,
        };

    [View(CoinKey)]
    static Node Coin() => Flight(EItemType.Coin);

    [View(FingerKey)]
    static Node Finger() => Flight(EItemType.Finger);

    [View(BulbKey)]
    static Node Bulb() => Flight(EItemType.Bulb);

    [View(LightningKey)]
    static Node Lightning() => Flight(EItemType.Lightning);

    [View(BeeKey)]
    static Node Bee() => Flight(EItemType.Bee);

    [View(TimeLimitBeeKey)]
    static Node TimeLimitBee() => Flight(EItemType.Timelimit8Bee);

    /// <summary>
    /// The count label starts empty, and the Timelimit8Bee flight has none, so code that fills
    /// "Text" must allow for its absence. Elsewhere its size of 80 is scaled by 0.55, to 44.
    /// </summary>
    static Node Flight(EItemType type) =>
        new Node(
            "Flight",
            Effects.Trail(),
            Kit.Icon("Icon", type.IconName, 104),
            type == EItemType.Timelimit8Bee ? null : Kit.Title("Text", "", 80).Wide(260).Scaled(0.55f).At(0, -76)
        ).Floating();
}
