namespace Quorvane.Game.Levels;

/// <summary>Reward-letter ranges that hold for every level, each written "min;max".</summary>
public sealed class FlyLetterConfig
{
    public int ID { get; init; }

    /// <summary>Chooses between the two ranges for down words.</summary>
    public bool Logic2IsOpen { get; init; }
    public string HorizontalCount { get; init; } = "";
    public string Logic2CloseVerticalCount { get; init; } = "";
    public string Logic2OpenVerticalCount { get; init; } = "";
    public string BanLetterCount { get; init; } = "";
}
