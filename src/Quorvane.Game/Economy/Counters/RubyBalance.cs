using System.Collections;

namespace Quorvane.Game.Economy;

/// <summary>A coin bar: it keeps its number in step with the inventory, and opens the shop when pressed.</summary>
public sealed class RubyBalance(BQUserBuyEntry entry) : Component
{
    public const string CoinKey = "Basic/UIcoinFly.prefab";

    const int CoinsInBurst = 8;

    public Label textCoin => Node.Get<Label>("BtnPress/AniPack/Image/Text_coin");
    public Button shopBtn => Node.Get<Button>("BtnPress");

    /// <summary>Where on the screen flying coins should land.</summary>
    public Vector2 CoinPosition => Coin.Position;

    Node Coin => Node.Find("BtnPress/AniPack/Image/Icon");

    /// <param name="entry">How a purchase made through this bar is reported.</param>
    public static Node Bar(BQUserBuyEntry entry) =>
        Kit.Tappable("RubyBalanceSlider", Kit.Group("AniPack", Kit.Counter("Image", "coin", plus: true, "Text_coin")))
            .Sized(330, 96)
            .With(new RubyBalance(entry));

    public static void ShopBtnClick(BQUserBuyEntry userBuyEntry)
    {
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
        BQReport.userBuyEntry = (SystemManager.ThemedPuzzleSystem.CurGameMode, userBuyEntry) switch
        {
            (GameMode.Daily, BQUserBuyEntry.ClassicLevelFinishShop) => BQUserBuyEntry.DailyThemeLevelFinishShop,
            (GameMode.Daily, BQUserBuyEntry.ClassicLevelShop) => BQUserBuyEntry.DailyThemeLevelShop,
            _ => userBuyEntry,
        };
        UIMgr.Open<ShopDialog>();
    }

    /// <summary>Flies coins in and then counts up. Grant them without the change event, or the number jumps ahead.</summary>
    public void FlyCoins(Vector2 start, Vector2 target, int p_addCoinCount) =>
        Node.StartRoutine(Burst(start, target, int.Parse(textCoin.Text), p_addCoinCount));

    protected override void OnCreate()
    {
        ShowTotal();
        shopBtn.Clicked += () => ShopBtnClick(entry);
        Node.Listen<EItemType, int>(GlobalEvents.OnItemNumChanged, OnItemNumChanged);
        Node.Listen(GlobalEvents.OnCoinsLanded, ShowTotal);
    }

    [View(CoinKey)]
    static Node FlyingCoin() => Kit.Icon("Coin", "coin", 64).Above(Overlay.Flight);

    void ShowTotal() => textCoin.Text = $"{CoinsInFlight.Shown}";

    void OnItemNumChanged(EItemType type, int change)
    {
        if (type == EItemType.Coin)
            ShowTotal();
    }

    IEnumerator Burst(Vector2 start, Vector2 target, int shown, int added)
    {
        Tween? last = null;
        for (var i = 0; i < CoinsInBurst; i++)
        {
            var coin = ResMgr.InstantiateWaitForCompletion(CoinKey, Node).Scaled(1.2f);
            coin.Position = start;
            SoundMgr.PlaySFX("Home/fly_coin.wav");
            last = coin.MoveTo(target, 0.7f)
                .OnComplete(coin.Destroy)
                .OnComplete(() => Coin.Play(Motions.Bounce, 0.15f));
            yield return 0.05f;
        }
        yield return last;
        // Coins may have been spent meanwhile, so the count ends on the true total.
        textCoin.CountTo(shown, shown + added, 1).OnComplete(ShowTotal);
    }
}
