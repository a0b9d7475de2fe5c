/*
 * Labels a grant with its origin, which ItemMgr passes to BQReport.GetReward along with the items.
 */
namespace Quorvane.Game.Economy;

/// <summary>Where an item came from. The numbers are reported, and stored in pending rewards.</summary>
public enum ItemSource
{
    /// <summary>
    /// Zero is the enum's default, so a source that was not set reads as None.
    /// </summary>
    None = 0,
    InShopBuy = 1,
    InShopVideo = 2,
    CloseShopVideo = 3,
    LevelReward = 4,
    LevelRewardVideo = 5,
    ClassicBeforeBeeVideo = 6,
    ClassicBeforeBeeCoin = 7,
    SignReward = 8,
    SignVideo = 9,
    BeeCoin = 10,
    Login = 11,
    Mail = 12,
    ClassicIngameRewardVideo = 13,
    BeeSaleBuy = 14,
    TravelFunds = 15,
    InitBag = 16,
    FanPage = 17,
    BackGift = 18,
    ClassicBeforeBeeLightning = 19,
    DailyThemeBeforeBeeVideo = 20,
    DailyThemeBeforeBeeCoin = 21,
    DailyThemeIngameRewardVideo = 22,
    DailyReward = 23,
    NewcomerRewardDouble = 24,
    /// <summary>
    /// A new source needs an unused number, because saved rewards refer to these.
    /// </summary>
    HomePageIconReward = 25,
}
