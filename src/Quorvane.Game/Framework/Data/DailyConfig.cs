namespace Quorvane.Game.Framework;

/// <summary>What the profile remembers of one day's challenge.</summary>
public sealed class DailyConfig
{
    public int levelState { get; set; }
    public int SelectedThemeId { get; set; }
}
