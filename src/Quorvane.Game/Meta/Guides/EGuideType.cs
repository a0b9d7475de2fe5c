namespace Quorvane.Game.Meta;

/// <summary>The first-time guides, each of which teaches one thing once.</summary>
public enum EGuideType
{
    None = 0,

    /// <summary>Moving between words, in the first level.</summary>
    GuideFirstEnter = 1,
    GuideBee = 2,
    GuideFinger = 3,
    GuideBulb = 4,
    GuideLightning = 5,
    GuideFirstShowShop = 6,
    GuideFirstHome = 7,
    GuideFirstCity = 8,
    GuideFirstDailyHome = 9,
}
