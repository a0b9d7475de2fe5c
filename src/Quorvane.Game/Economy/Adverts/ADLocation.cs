namespace Quorvane.Game.Economy;

/// <summary>The places where an advert can appear. Each number is the id of a row of the advert table.</summary>
public enum ADLocation
{
    None = 0,
    InShopVideo = 1,
    LevelRewardVideo = 2,
    SignVideo = 3,
    ClassicBeforeBeeVideo = 4,
    ClassicIngameRewardVideo = 5,
    ClassicLevelCompleteAD = 6,
    BackAppAD = 7,
    Banner = 8,
    InGameBackToHome = 9,
    DailyThemeBeforeBeeVideo = 10,
    DailyThemeIngameRewardVideo = 11,
    DailyThemeLevelCompleteAD = 12,
    NewcomerRewardDouble = 13,
    HomePageIconReward = 14,
}
