namespace Quorvane.Game.Economy;

/// <summary>A product. The rows are shared, so what the store writes into one is seen by every screen.</summary>
public sealed class IAPProductConfig
{
    public int ID { get; init; }

    /// <summary>The product's id in the store.</summary>
    public string ProductID { get; init; } = "";
    public float ProductDollarPrice { get; init; }
    public int CoinCount { get; init; }
    public int FingerCount { get; init; }
    public int BulbCount { get; init; }
    public int LightningCount { get; init; }
    public int BeeCount { get; init; }

    /// <summary>Above 0 when the product removes adverts.</summary>
    public int RemoveAD { get; init; }

    /// <summary>The shop section, or 6 for a pack of the bee sale.</summary>
    public int ProductType { get; init; }
    public string TitleName { get; init; } = "";

    /// <summary>The badge of a gift row.</summary>
    public int SubScript { get; init; }
    public int PercentMore { get; init; }

    public bool available { get; set; } = true;
    public string? localizedPriceString { get; set; }
    public decimal localizedPrice { get; set; }
    public string? localizedTitle { get; set; }
    public string? isoCurrencyCode { get; set; }

    /// <summary>New lines for the coins and boosters that the product holds.</summary>
    public List<ItemData> ToItems() =>
        ItemData.Lines(
            (EItemType.Coin, CoinCount),
            (EItemType.Finger, FingerCount),
            (EItemType.Bulb, BulbCount),
            (EItemType.Lightning, LightningCount),
            (EItemType.Bee, BeeCount)
        );

    public string GetPrice() =>
        string.IsNullOrEmpty(localizedPriceString) ? $"${ProductDollarPrice}" : localizedPriceString;
}
