namespace Quorvane.Game.Daily;

/// <summary>One star box of the daily challenge.</summary>
public sealed class DailyRewardConfig
{
    public int ID { get; init; }

    /// <summary>The stars that open the box.</summary>
    public int StarCount { get; init; }
    public int RewardID { get; init; }
}
