namespace Quorvane.Game.Economy;

/// <summary>A row of the item table.</summary>
public sealed class ItemsResourceConfig
{
    /// <summary>The number of the row's <see cref="EItemType"/>.</summary>
    public int ID { get; init; }
    public string Des { get; init; } = "";
    public string Name { get; init; } = "";

    /// <summary>The price of one use, in coins.</summary>
    public int Cost { get; init; }

    /// <summary>How many a new player starts with.</summary>
    public int DefaultCount { get; init; }
}
