namespace Quorvane.Game.Economy;

/// <summary>One of the four prizes that a video inside a level can draw.</summary>
public sealed class IngameVideoRewardConfig
{
    /// <summary>Also the prize's slot in the window, from 1.</summary>
    public int ID { get; init; }

    /// <summary>The <see cref="EItemType"/> number of coins, bees or revealed letters.</summary>
    public int RewardType { get; init; }
    public int RewardCount { get; init; }
    public int Weight { get; init; }
}
