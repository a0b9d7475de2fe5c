namespace Quorvane.Game.Economy;

/// <summary>The placements and report names of a level's offers, which differ between main and daily levels.</summary>
public sealed record OfferTerms(
    ADLocation HelpVideo,
    ItemSource HelpVideoSource,
    ADLocation BeeVideo,
    ItemSource BeeVideoSource,
    ItemSource BeeCoinSource,
    BQUserBuyEntry BeeShopEntry,
    string BeeExchange
)
{
    static readonly OfferTerms Classic = new(
        ADLocation.ClassicIngameRewardVideo,
        ItemSource.ClassicIngameRewardVideo,
        ADLocation.ClassicBeforeBeeVideo,
        ItemSource.ClassicBeforeBeeVideo,
        ItemSource.ClassicBeforeBeeCoin,
        BQUserBuyEntry.ClassicBeforeBee,
        "ClassicBeforeBee"
    );

    static readonly OfferTerms DailyTheme = new(
        ADLocation.DailyThemeIngameRewardVideo,
        ItemSource.DailyThemeIngameRewardVideo,
        ADLocation.DailyThemeBeforeBeeVideo,
        ItemSource.DailyThemeBeforeBeeVideo,
        ItemSource.DailyThemeBeforeBeeCoin,
        BQUserBuyEntry.DailyThemeBeforeBee,
        "DailyBeforeBee"
    );

    /// <summary>The terms of the level being played; null outside a level.</summary>
    public static OfferTerms? Current =>
        SystemManager.ThemedPuzzleSystem.CurGameMode switch
        {
            GameMode.Main => Classic,
            GameMode.Daily => DailyTheme,
            _ => null,
        };
}
