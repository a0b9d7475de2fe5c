namespace Quorvane.Game.Economy;

/// <summary>A row of the reward table: what a chest, a gift or an offer pays.</summary>
public sealed class RewardConfig
{
    public int ID { get; init; }
    public string Des { get; init; } = "";
    public int CoinCount { get; init; }
    public int FingerCount { get; init; }
    public int BulbCount { get; init; }
    public int LightningCount { get; init; }
    public int BeeCount { get; init; }

    /// <summary>The <see cref="EItemType"/> number of the bonus for watching an advert.</summary>
    public int ADItem { get; init; }

    /// <summary>The size of that bonus; 0 offers none.</summary>
    public int ADItemCount { get; init; }
    public string Title { get; init; } = "";

    /// <summary>New lines for what the row pays, without the advert bonus.</summary>
    public List<ItemData> ToItems() =>
        ItemData.Lines(
            (EItemType.Coin, CoinCount),
            (EItemType.Bulb, BulbCount),
            (EItemType.Finger, FingerCount),
            (EItemType.Lightning, LightningCount),
            (EItemType.Bee, BeeCount)
        );
}
