namespace Quorvane.Game.Levels;

/// <summary>What the last advance opened, so that the map can celebrate it. Stored as its number.</summary>
public enum ThemedPuzzleLevelState
{
    None = 0,
    UnlockCity = 1,
    UnlockContry = 2,
    End = 3,
}
