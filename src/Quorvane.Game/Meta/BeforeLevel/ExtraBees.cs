using System.Collections;

namespace Quorvane.Game.Meta;

/// <summary>The two ways to get bees beyond a level's usual three, for the windows that come before a level.</summary>
public static class ExtraBees
{
    public static bool CanWatch => OfferTerms.Current is { } terms && ADMgr.CanShow(AdType.Reward, terms.BeeVideo);

    /// <summary>
    /// Plays the advert while its rules allow. Only one watched to its end grants the bees and calls back, in the frame
    /// that grants them.
    /// </summary>
    /// <param name="refused">Runs when the rules refuse the advert, or none appears.</param>
    public static void Watch(int count, Action? then = null, Action? refused = null)
    {
        if (OfferTerms.Current is { } terms)
            ADMgr.ShowIfAllowed(
                AdType.Reward,
                terms.BeeVideo,
                () => Grant(count, terms.BeeVideoSource, then),
                failCallback: refused
            );
    }

    /// <summary>
    /// Pays and grants at once, calling <paramref name="paid"/> in that frame, and ends when the coins have flown from
    /// the wallet to the target. The flight is only the picture of a payment that is stored already.
    /// </summary>
    public static IEnumerator Buy(int count, int price, WalletBar wallet, Node target, Action? paid = null)
    {
        var level = DataMgr.localData.LastEnterLevelID;
        if (
            OfferTerms.Current is { } terms
            && ItemMgr.ConsumeItem(EItemType.Coin, price, level, exchangeType: terms.BeeExchange)
        )
            Grant(count, terms.BeeCoinSource, paid);
        yield return wallet.FlyCoinsTo(target);
    }

    /// <summary>For a player who lacks the coins.</summary>
    public static void OpenShop()
    {
        if (OfferTerms.Current is { } terms)
            BQReport.userBuyEntry = terms.BeeShopEntry;
        UIMgr.Open<ShopDialog>();
    }

    /// <summary>The bees and the level's leave to fly them are stored in one frame, whether or not the level has opened.</summary>
    static void Grant(int count, ItemSource source, Action? then)
    {
        ItemMgr.AddItem(EItemType.Bee, count, source);
        SystemManager.ThemedPuzzleSystem.Bring(record => record.ExtraBeeCount = count);
        then?.Invoke();
    }
}
