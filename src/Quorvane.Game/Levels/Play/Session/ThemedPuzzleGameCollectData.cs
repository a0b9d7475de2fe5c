namespace Quorvane.Game.Levels;

/// <summary>The counters of one sitting at a themed level.</summary>
public sealed class ThemedPuzzleGameCollectData : GameCollectData
{
    /// <summary>The level's id as text.</summary>
    public string levelSeq { get; init; } = "";
}
