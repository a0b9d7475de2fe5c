namespace Quorvane.Game.Levels;

/// <summary>A country: a run of cities.</summary>
public sealed class CountryConfig
{
    public int ID { get; init; }
    public string CountryName { get; init; } = "";
    public string CountryBigPic { get; init; } = "";
    public string CountrySmallPic { get; init; } = "";

    /// <summary>False while the country is not yet available.</summary>
    public bool CountryState { get; init; }
    public int StartCity { get; init; }

    /// <summary>The last city, included.</summary>
    public int EndCity { get; init; }
}
