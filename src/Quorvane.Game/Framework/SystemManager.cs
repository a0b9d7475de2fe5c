namespace Quorvane.Game.Framework;

/// <summary>The game's long-lived systems.</summary>
public static class SystemManager
{
    public static ThemedPuzzleSystem ThemedPuzzleSystem => Run.State<ThemedPuzzleSystem>();
}
