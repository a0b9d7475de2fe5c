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

    protected void Pay(RewardConfig row, ItemSource source)
    {
        CommonRewardDialog.Show(row, source);
        Close();
    }
}
