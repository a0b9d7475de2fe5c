/*
 * Covers the coin bar and the objects that fly over the home page: coins, items and copies of an
 * icon. Each test goes to the home page, adds its nodes under UIMgr.uiRoot and steps game time to
 * fixed moments, so the expected values depend on the length of the animations.
 */
namespace Quorvane.Game.Tests.Journey;

public class CounterTests
{
    const string Bar = "HomeUI/RubyBalanceSlider";

    /// <summary>
    /// In daily mode the two level entries are recorded as their daily counterparts, while Home
    /// stays as it is. In main mode the bound entry is recorded unchanged.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Main, BQUserBuyEntry.ClassicLevelShop, BQUserBuyEntry.ClassicLevelShop)]
    [InlineData(GameMode.Daily, BQUserBuyEntry.ClassicLevelShop, BQUserBuyEntry.DailyThemeLevelShop)]
    [InlineData(GameMode.Daily, BQUserBuyEntry.ClassicLevelFinishShop, BQUserBuyEntry.DailyThemeLevelFinishShop)]
    [InlineData(GameMode.Daily, BQUserBuyEntry.Home, BQUserBuyEntry.Home)]
    public void A_coin_bar_opens_the_shop_and_records_the_way_in(
        GameMode mode,
        BQUserBuyEntry bound,
        BQUserBuyEntry recorded
    )
    {
        using var game = GameDriver.Start().AtHome();
        Puzzles.CurGameMode = mode;

        // One frame passes between adding the bar and tapping it.
        game.Tap(UIMgr.uiRoot.AddChild(RubyBalance.Bar(bound)).Do(_ => game.Tick()));

        Assert.Equal((nameof(ShopDialog), recorded), (game.Windows.Single(), BQReport.userBuyEntry));
    }

    [Fact]
    public void The_bar_follows_the_total_and_counts_up_only_once_a_burst_has_landed()
    {
        using var game = GameDriver.Start().AtHome();
        var bar = game.Find(Bar).Get<RubyBalance>();
        ItemMgr.ConsumeItem(EItemType.Coin, 25, levelId: 1);
        Assert.Equal("175", game.Text(Bar));

        // With its change event held back, the total is already 205 while the bar still shows 175.
        // The bar has to learn of the coins from the flight.
        ItemMgr.AddItem(EItemType.Coin, 30, ItemSource.Mail, triggerNumChangeEvent: false);
        bar.FlyCoins(new(500, 500), bar.CoinPosition, 30);
        game.Wait(0.6);
        Assert.Equal((8, "175"), (game.FindAll("UIcoinFly").Count, game.Text(Bar)));
        game.Wait(0.9);
        // At 1.5 s the number is on its way from 175 to 205, so any value strictly between them
        // will do. It has settled by 2.2 s.
        Assert.InRange(int.Parse(game.Text(Bar)), 176, 204);
        game.Wait(0.7);
        Assert.Equal((false, "205"), (game.Sees("UIcoinFly"), game.Text(Bar)));
    }

    [Fact]
    public void A_scattered_coin_and_a_moved_item_end_on_their_target_and_then_go()
    {
        using var game = GameDriver.Start().AtHome();
        var (coin, item, target) = (Kit.Icon("Coin", "coin", 64), Kit.Icon("Item", "bee", 64), new Vector2(900, 1700));
        var holder = UIMgr.uiRoot.AddChild(new Node("Holder", coin).With(new CoinFly(coin)));
        var arrivals = 0;

        holder.Get<CoinFly>().Fly(target);
        ItemFlyMgr.FlyTo(UIMgr.uiRoot.AddChild(item), target, new(2), 1, () => arrivals++);
        game.Wait(1.5);
        // The scattered coin's holder goes on arrival, but the moved item stays a little after its
        // callback has run.
        Assert.Equal((true, false, 1), (holder.IsDestroyed, item.IsDestroyed, arrivals));
        game.Wait(0.6);

        Assert.Equal((target, target, true), (coin.Position, item.Position, item.IsDestroyed));
    }

    [Fact]
    public void A_list_of_offers_says_when_its_video_row_passes_the_anchor()
    {
        using var game = GameDriver.Start().AtHome();
        var video = new Node("Shop_Video_Item").Sized(600, 200);
        // The gap of 700 puts the video row inside the 1,200-high view from the start, and the
        // long gap after it leaves room to scroll.
        var list = Kit.ScrollList("Scroll View", 0, Kit.Gap(700), video, Kit.Gap(2000)).Sized(600, 1200);
        var panel = UIMgr.uiRoot.AddChild(new Node("Offers", list, new Node("VideoAnchor"))).Add(new CoinPanel());
        List<bool> heard = [];
        panel.videoItemObserver = heard.Add;
        panel.Init();
        game.Tick();

        game.Drag("Offers/Scroll View", new Vector2(0, 500), hold: 0.3);

        // The observer may repeat itself. Distinct keeps the order of first appearance, so false
        // must have come before true.
        Assert.Equal([false, true], heard.Distinct());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_flight_calls_back_once_when_its_last_object_arrives_and_leaves_nothing_behind(int number)
    {
        using var game = GameDriver.Start().AtHome();
        var (flyer, arrivals) = (Kit.Icon("Flyer", "coin", 64), new List<Vector2>());

        // The callback notes where the flyer is at that moment, so the final check covers both the
        // number of calls and the place of arrival.
        CommonFlyTools.Instace.Fly(flyer, new(100, 100), new(900, 700), number, () => arrivals.Add(flyer.Position));
        game.Wait(0.45);
        Assert.Equal((number, 0), (game.FindAll("Flyer").Count, arrivals.Count));
        game.Wait(0.5);

        Assert.Equal([new(900, 700)], arrivals);
        Assert.False(game.Sees("Flyer"));
    }
}
