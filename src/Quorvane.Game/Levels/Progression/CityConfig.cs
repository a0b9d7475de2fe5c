namespace Quorvane.Game.Levels;

/// <summary>A city: a run of levels with two chests along it.</summary>
public sealed class CityConfig
{
    public int ID { get; init; }
    public string CityName { get; init; } = "";
    public string CityPic { get; init; } = "";

    /// <summary>"a;b": the first chest opens after a of the city's levels, the second after b more.</summary>
    public string Subsection { get; init; } = "";
    public int Reward1ID { get; init; }
    public int Reward2ID { get; init; }
    public int StartLevel { get; init; }

    /// <summary>The last level, included.</summary>
    public int EndLevel { get; init; }

    public bool Holds(int levelId) => StartLevel <= levelId && levelId <= EndLevel;
}
