namespace Quorvane.Game.Levels;

/// <summary>What the last advance opened, so that the map can celebrate it. Stored as its number.</summary>
public enum ThemedPuzzleLevelState
{
    None = 0,
    UnlockCity = 1,
    UnlockContry = 2,
    End = 3,
}

public static class ThemedPuzzleLevelStates
{
    /// <summary>Whether the state is one that is stored: the journey's end stays in memory alone.</summary>
    public static bool IsStored(ThemedPuzzleLevelState state) =>
        state
            is ThemedPuzzleLevelState.None
                or ThemedPuzzleLevelState.UnlockCity
                or ThemedPuzzleLevelState.UnlockContry;
}
