namespace Quorvane.Platform;

/// <summary>The kinds of advert.</summary>
public enum AdType
{
    Reward = 0,
    Interstitial = 1,
    Banner = 2,
}

/// <summary>The edge of the screen that the banner sits on.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>The advert that an event is about.</summary>
/// <param name="Source">The network that served it.</param>
/// <param name="Revenue">What this impression pays, in US dollars.</param>
public readonly record struct AdData(
    AdType AdType,
    string Source,
    string UnitName,
    string VideoId,
    double Revenue,
    string Format
);
