namespace Quorvane.Game.Services;

/// <summary>The way by which the player came to the shop.</summary>
public enum BQUserBuyEntry
{
    None,
    Home,
    ClassicLevelShop,
    ClassicItem,
    ClassicLevelFinishShop,
    BeeSale,
    ClassicBeforeBee,
    DailyThemeLevelShop,
    DailyThemeItem,
    DailyThemeLevelFinishShop,
    DailyThemeBeforeBee,
}
