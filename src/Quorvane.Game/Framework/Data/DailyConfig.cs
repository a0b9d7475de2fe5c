namespace Quorvane.Game.Framework;

/// <summary>What the profile remembers of one day's challenge.</summary>
public sealed class DailyConfig
{
    public int levelState { get; set; }
    public int SelectedThemeId { get; set; }

    /// <summary>The id of the day's vote until the server has counted it; null after that, and in earlier saves.</summary>
    public string? UnsentVote { get; set; }
}
