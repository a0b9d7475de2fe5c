namespace Quorvane.Game.Levels;

/// <summary>A level pack: the current version of every level of one city.</summary>
public sealed class ThemePuzzleRemoteCityData
{
    /// <summary>When the pack was fetched, in UTC.</summary>
    public DateTime CachedDateTime { get; set; }

    public int ID { get; set; }
    public List<ThemedPuzzleLevel?>? Levels { get; set; }
}
