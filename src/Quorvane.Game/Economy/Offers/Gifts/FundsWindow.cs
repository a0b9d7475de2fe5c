namespace Quorvane.Game.Economy;

/// <summary>A newcomer's gift of bees and coins, for which an advert can be watched.</summary>
public abstract class FundsWindow : BaseWindow
{
    const string CoinText = "Text_Num (1)";

    protected static Node[] Funds() =>
        OfferKit.Pair(OfferKit.Prize("Bee", EItemType.Bee), OfferKit.Prize("Coin", EItemType.Coin, CoinText));

    protected static RewardConfig? Row(int id) => SystemManager.ShopSystem.GetRewardConfigByID(id);

    protected void ShowFunds(RewardConfig row)
    {
        SetText("Content/Bee/Text_Num", Plus(row.BeeCount));
        SetText($"Content/Coin/{CoinText}", Plus(row.CoinCount));

        static string Plus(int count) => $"<size=50>+ </size>{Math.Max(0, count)}";
    }

    /// <summary>Pays for an advert that has closed, even early.</summary>
    protected void PayForAdvert(RewardConfig row, ItemSource source)
    {
        ReportMgr.WatchNewPlayerRewardAd();
        Pay(row, source);
    }

    /// <summary>The reward window stores the gift as owed in this frame, so the gift is marked taken in it too.</summary>
    protected void Pay(RewardConfig row, ItemSource source)
    {
        MarkTaken();
        CommonRewardDialog.Show(row, source);
        Close();
    }

    /// <summary>Records that the gift has been taken, so that it is not offered again.</summary>
    protected abstract void MarkTaken();
}
