using System.Collections;

namespace Quorvane.Game.Meta;

/// <summary>The two ways to get bees beyond a level's usual three, for the windows that come before a level.</summary>
public static class ExtraBees
{
    public static bool CanWatch => OfferTerms.Current is { } terms && ADMgr.CanShow(AdType.Reward, terms.BeeVideo);

    /// <summary>Plays the advert while its rules allow. Only one watched to its end grants the bees and calls back.</summary>
    /// <param name="refused">Runs when the rules refuse the advert, or none appears.</param>
    public static void Watch(int count, Action? then = null, Action? refused = null)
    {
        if (OfferTerms.Current is not { } terms)
            return;
        ADMgr.ShowIfAllowed(AdType.Reward, terms.BeeVideo, Grant, failCallback: refused);

        void Grant()
        {
            ItemMgr.AddItem(EItemType.Bee, count, terms.BeeVideoSource);
            Announce(count, then);
        }
    }

    /// <summary>Pays at once, and calls back when the coins have flown from the wallet to the target.</summary>
    public static IEnumerator Buy(int count, int price, WalletBar wallet, Node target, Action? then = null)
    {
        var level = DataMgr.localData.LastEnterLevelID;
        if (
            OfferTerms.Current is { } terms
            && ItemMgr.ConsumeItem(EItemType.Coin, price, level, exchangeType: terms.BeeExchange)
        )
            ItemMgr.AddItem(EItemType.Bee, count, terms.BeeCoinSource);
        yield return wallet.FlyCoinsTo(target);
        Announce(count, then);
    }

    /// <summary>For a player who lacks the coins.</summary>
    public static void OpenShop()
    {
        if (OfferTerms.Current is { } terms)
            BQReport.userBuyEntry = terms.BeeShopEntry;
        UIMgr.Open<ShopDialog>();
    }

    static void Announce(int count, Action? then)
    {
        EventDispatcher.TriggerEvent(GlobalEvents.OnGetExtraBee, count);
        then?.Invoke();
    }
}
