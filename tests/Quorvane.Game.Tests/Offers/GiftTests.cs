/*
 * Covers three gifts: the travel funds after level 2, which an advert doubles; the welcome gift,
 * an icon on the map with a 24-hour countdown; and the gift for a player who returns after days
 * away. The helpers bring the game to the moment when a gift is due, and the tests then take it,
 * fail its advert, move the clock or end the run. DataMgr.SubsidyOffered has to be reset before
 * level 2 is won, or the funds do not come. Several tests also start the countdown themselves
 * through NewPlayerRewardTaskMgr.
 */
using static Quorvane.Game.Tests.Offers.OfferGame;

namespace Quorvane.Game.Tests.Offers;

public class GiftTests
{
    const string Icon = "NewPlayerRewardEntrance";

    /// <summary>
    /// Ends with the funds' window open and the records cleared, so that Paid reports the funds and
    /// not the level's own rewards.
    /// </summary>
    static GameDriver AtTravelFunds(GameSetup? setup = null, bool advertsDown = false)
    {
        var game = SmallLevel.Start(SmallLevel.Make(2), setup).AtHome(1);
        DataMgr.SubsidyOffered = false;
        game.SetService(Service.Adverts, advertsDown ? ServiceState.Down : ServiceState.Up);
        game.WinLevel(2);
        game.TapWhenReady("ContinueBtn/BtnPress");
        game.WaitFor(nameof(SubsidyDialog));
        return game.Forgetting();
    }

    /// <summary>
    /// The icon is absent until the countdown starts. Starting it by hand spares these tests the
    /// travel funds, which otherwise come first.
    /// </summary>
    static GameDriver WithWelcomeGift()
    {
        var game = GameDriver.Start().AtHome(2).Forgetting();
        Assert.False(game.Sees(Icon));
        NewPlayerRewardTaskMgr.Instance.StartCountDown();
        return game;
    }

    /// <summary>
    /// An advert that plays at all doubles 100 coins and 3 bees to 200 and 6, even when closed
    /// early. When none plays the window stays, and its plain button still pays the single amount.
    /// </summary>
    [Theory]
    [InlineData(Advert.Watched, "NewcomerRewardDouble: 200 coin 6 bee")]
    [InlineData(Advert.ClosedEarly, "NewcomerRewardDouble: 200 coin 6 bee")]
    [InlineData(Advert.Missing, "TravelFunds: 100 coin 3 bee")]
    [InlineData(Advert.Fails, "TravelFunds: 100 coin 3 bee")]
    public void Any_advert_that_plays_doubles_the_travel_funds_and_otherwise_they_can_still_be_taken(
        Advert advert,
        string paid
    )
    {
        using var game = AtTravelFunds();
        var played = advert is Advert.Watched or Advert.ClosedEarly;
        Assert.Equal("<size=50>+ </size>100", game.Text("Coin/Text_Num (1)"));

        game.Take("AdRewardBtn/BtnPress", advert);
        if (!played)
            game.TapWhenReady("OKBtn/BtnPress");
        game.Collect();

        Assert.Equal(paid, game.Paid());
        Assert.Equal([nameof(ThemedPuzzleCityUI)], game.Windows);
        Assert.Equal(played ? ["NewcomerRewardDouble"] : [], game.Placements());
        Assert.Equal(played, game.EventNames().Contains("GetNewPlayerReward"));
        // The welcome gift's icon follows the travel funds, whichever way they were taken.
        Assert.True(game.Sees(Icon));
    }

    /// <summary>A player back on the map from the level that brings the travel funds, with their coins and bees.</summary>
    static (GameDriver, int Coins, int Bees) FundsDue()
    {
        var game = SmallLevel.Start(SmallLevel.Make(2)).AtHome(1);
        DataMgr.SubsidyOffered = false;
        game.WinLevel(2);
        // Read after the win and before the funds, so that the level's own rewards do not count as
        // part of the gift.
        var (coins, bees) = (Coins, Owned(EItemType.Bee));
        game.TapWhenReady("ContinueBtn/BtnPress");
        return (game, coins, bees);
    }

    static (GameDriver, int Coins, int Bees) FundsOffered()
    {
        var due = FundsDue();
        // Stops at the first frame on which the funds are marked as offered, which can come before
        // their window is ready for a tap.
        due.Item1.WaitUntil(() => DataMgr.SubsidyOffered);
        return due;
    }

    /// <summary>
    /// Stops right after the tap on the double, so that the frames counted from here cover the
    /// advert and the reward window.
    /// </summary>
    static (GameDriver, int Coins, int Bees) DoubleTaken()
    {
        var due = FundsDue();
        due.Item1.TapWhenReady("AdRewardBtn/BtnPress");
        return due;
    }

    /// <summary>From the frame that offers the funds to their window's waiting for a tap.</summary>
    public static TheoryData<int, Ending> Offer =>
        Endings.Until(
            () => FundsOffered().Item1,
            game => game.Windows.Contains(nameof(SubsidyDialog)) && game.CanTap("OKBtn/BtnPress")
        );

    /// <summary>From the tap on the double to its advert's closing and the reward window that it brings.</summary>
    public static TheoryData<int, Ending> DoubleAdvert =>
        Endings.Until(
            () => DoubleTaken().Item1,
            game => ADMgr.curLocation == ADLocation.None && game.Windows.Contains(nameof(CommonRewardDialog))
        );

    /// <summary>
    /// The run is ended at each frame between the offer and a window ready for a tap. Being marked
    /// as offered must not count as paid, or an early end would lose the funds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offer))]
    public void Travel_funds_that_a_run_ended_on_are_offered_again_until_they_are_paid_once(int frame, Ending how)
    {
        var (game, coins, bees) = FundsOffered();
        // Deconstructing the tuple leaves the driver without an owner, so this declaration
        // disposes of it when the test ends.
        using var _ = game;
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Quiet().TapWhenReady("LoginUI/PlayButton/BtnPress");
        game.WaitFor(nameof(SubsidyDialog));
        Assert.True(game.Sees("AdRewardBtn/BtnPress"));
        game.Forgetting().TapWhenReady("OKBtn/BtnPress");
        game.Collect();

        Assert.Equal("TravelFunds: 100 coin 3 bee", game.Paid());
        // Exactly one payment over both runs, and no further turn is due afterwards.
        Assert.Equal((coins + 100, bees + 3), (Coins, Owned(EItemType.Bee)));
        Assert.False(HomeScene.TakeSubsidyTurn());
    }

    /// <summary>The funds' double, ended while its advert plays, is offered again with the advert of the day unspent.</summary>
    [Theory]
    [MemberData(nameof(DoubleAdvert))]
    public void Travel_funds_whose_advert_a_run_ended_on_can_still_be_doubled(int frame, Ending how)
    {
        var (game, coins, bees) = DoubleTaken();
        using var _ = game;
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Quiet().TapWhenReady("LoginUI/PlayButton/BtnPress");
        game.WaitUntil(() => game.Scene == nameof(HomeScene) && !SceneMgr.IsSceneChanging);
        game.Wait(1.5);
        // In the later frames the double may have been paid before the run ended, and then nothing
        // is owed and there is no button to press. Both paths must come to the same total of 200
        // coins and 6 bees, neither lost nor paid twice.
        if (DataMgr.SubsidyOwed)
            game.Take("AdRewardBtn/BtnPress");
        game.Collect();

        Assert.Equal((coins + 200, bees + 6), (Coins, Owned(EItemType.Bee)));
        Assert.False(HomeScene.TakeSubsidyTurn());
    }

    [Fact]
    public void Without_their_rows_the_gifts_offer_no_advert()
    {
        // This table holds one row and names no bees, so the funds come to 100 coins alone, and
        // the double has no row to draw on.
        var funds = new
        {
            ID = 6001,
            CoinCount = 100,
            Title = "Travel Funds",
        };
        using var game = AtTravelFunds(new GameSetup().WithTable("rewardconfig", funds));
        Assert.False(game.Sees("AdRewardBtn"));
        game.TapWhenReady("OKBtn/BtnPress");
        game.Collect();
        Assert.Equal("TravelFunds: 100 coin", game.Paid());

        // The countdown does run, but the welcome gift has no row either, so the icon must stay
        // away after a restart as well.
        Assert.True(NewPlayerRewardTaskMgr.Instance.IsCountDown);
        game.Restart();
        game.AtHome(2);
        Assert.False(game.Sees(Icon));
    }

    [Fact]
    public void With_no_advert_and_the_feature_off_there_are_only_the_plain_funds()
    {
        using var game = AtTravelFunds(new GameSetup().WithRemote(new { NewPlayerAdRewardFeature = "false" }), true);

        Assert.False(game.Sees("AdRewardBtn"));
        Assert.Equal("These are your travel funds!", game.Text("Text_Description"));
        // The earliest date stands for a countdown that never began: with the feature off, taking
        // part in the funds does not start the welcome gift.
        Assert.Equal(DateTime.MinValue, DataMgr.NewPlayerRewardCountDownStartTime);
    }

    /// <summary>An advert that was asked for and failed to appear has used the placement's one advert of the day.</summary>
    [Theory]
    [InlineData(Advert.Watched, true, false)]
    [InlineData(Advert.ClosedEarly, true, false)]
    [InlineData(Advert.Missing, false, true)]
    [InlineData(Advert.Fails, false, false)]
    public void The_welcome_gift_is_paid_by_any_advert_that_plays_and_then_never_returns(
        Advert advert,
        bool isPaid,
        bool isOfferedAgain
    )
    {
        using var game = WithWelcomeGift();
        game.TapWhenReady(Icon);

        game.Take("AdBtn/BtnPress", advert);
        game.Collect();

        Assert.Equal(isPaid ? "HomePageIconReward: 150 coin 3 bee" : "", game.Paid());
        Assert.Equal(isPaid ? ["HomePageIconReward"] : [], game.Placements());
        // An unpaid gift leaves its window open and the icon in place, so the player can still see
        // what is on offer.
        Assert.Equal(isPaid ? [] : [nameof(SubsidyDownTimeDialog)], game.Windows);
        Assert.Equal(!isPaid, game.Sees(Icon));
        game.ComeBack(TimeSpan.FromHours(1));
        // As the map would on a second device of the same player.
        NewPlayerRewardTaskMgr.Instance.StartCountDown();
        // An hour later a paid gift stays gone even though the countdown is started again. Of the
        // unpaid ones, the missing advert leaves the offer open, while the failed one has used it
        // up.
        Assert.Equal(isOfferedAgain, game.Sees(Icon));
    }

    /// <summary>
    /// Ten hours away leave just under fourteen, shown as 13h:59m. Two returns with the clock a day
    /// back each time must not add to that.
    /// </summary>
    [Fact]
    public void A_clock_set_back_while_the_game_is_closed_gives_the_24_hours_no_more_time()
    {
        using var game = WithWelcomeGift();
        game.ComeBack(TimeSpan.FromHours(10));
        game.ComeBack(TimeSpan.FromDays(-1));
        game.ComeBack(TimeSpan.FromDays(-1));

        Assert.Equal("13h:59m", game.Text($"{Icon}/BtnPress/Time/Text"));
    }

    [Fact]
    public void A_start_ahead_from_a_device_whose_clock_ran_ahead_gives_the_24_hours_no_more_time()
    {
        using var game = GameDriver.Start().AtHome(2).Forgetting();
        // As the copy of a device whose clock ran two hours ahead brings it.
        DataMgr.NewPlayerRewardCountDownStartTime = Elapsed.Now + TimeSpan.FromHours(2);
        NewPlayerRewardTaskMgr.Instance.StartCountDown();
        game.Skip(TimeSpan.FromHours(1));
        game.Wait(1);

        // The 24 hours are counted from now and not from the later start: one hour on, just under
        // 23 are left, where trusting the start would leave about 25.
        Assert.Equal("22h:59m", game.Text($"{Icon}/BtnPress/Time/Text"));
    }

    [Fact]
    public void The_24_hours_run_on_across_restarts_and_their_end_closes_the_window()
    {
        using var game = WithWelcomeGift();
        game.ComeBack(TimeSpan.FromHours(10));
        Assert.Equal("13h:59m", game.Text($"{Icon}/BtnPress/Time/Text"));

        game.TapWhenReady(Icon);
        // Jumps to ten seconds before the end, so that the last seconds are seen ticking down in
        // the open window. The seven further seconds then carry it past zero.
        game.Skip(NewPlayerRewardTaskMgr.Instance.GetRemainingTime() - TimeSpan.FromSeconds(10));
        game.WaitUntil(() => game.Text("Content/Time/Text") == "5s", seconds: 6);
        game.Wait(7);

        // The night that the 24 hours run through brings the new day's gift.
        Assert.Equal([nameof(DailySevenDaysRewardsUI)], game.Windows);
        Assert.False(game.Sees(Icon));
        // Running out marks the gift as claimed, which keeps it from being offered again.
        Assert.True(DataMgr.NewPlayerExtraRewardClaimed);
    }

    /// <summary>
    /// An hour back, whether the game is closed or running, must not push the time left above 24
    /// hours, so the icon reads 23h:59m and not 24h:59m.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_24_hours_show_no_more_after_the_clock_is_set_back(bool whileClosed)
    {
        using var game = WithWelcomeGift();
        if (whileClosed)
            game.ComeBack(TimeSpan.FromHours(-1));
        else
            game.SetClock(TimeSpan.FromHours(-1));
        game.Wait(1);

        Assert.Equal("23h:59m", game.Text($"{Icon}/BtnPress/Time/Text"));
    }

    /// <summary>
    /// The icon has two other ways to go: buying the removal of adverts, and an absence of 30
    /// hours, which is longer than the 24 it lasts.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_icon_goes_with_remove_adverts_and_after_a_long_absence(bool removesAdverts)
    {
        using var game = WithWelcomeGift();
        Assert.True(game.Sees(Icon));

        if (removesAdverts)
            ItemMgr.AddItems([new(EItemType.RemoveAD, 1)], ItemSource.InShopBuy);
        else
            game.ComeBack(TimeSpan.FromHours(30));

        Assert.False(game.Sees(Icon));
    }

    [Fact]
    public void A_returning_player_gets_coins_and_thirty_minutes_of_bees_that_run_on_across_restarts()
    {
        const string minutes = "BeeCount/BtnPress/TimeLimit/Minutes/Text";
        using var game = BeforeLevel(new GameSetup().WithRemote(new { BackGiftIsOpen = "true" }));
        game.ComeBack(TimeSpan.FromHours(73));
        Assert.Equal("+150", game.Text("BackGiftDialog/Content/Coin/Text_Num"));

        game.TapWhenReady("CommonBtn");
        Assert.Equal("30", game.Text(minutes));
        // Minutes are cut to whole ones: the full 30 show just at the start, and a single frame
        // later there are 29 and some seconds left.
        game.Tick();
        Assert.Equal("29", game.Text(minutes));
        game.Collect();
        Assert.Equal("BackGift: 150 coin", game.Paid());

        // Twenty minutes with the game closed count as well, so 29 becomes 9.
        game.ComeBack(TimeSpan.FromMinutes(20));
        Assert.Equal([nameof(DailySevenDaysRewardsUI)], game.Windows);
        Assert.Equal("9", game.Text(minutes));

        game.ComeBack(TimeSpan.FromMinutes(10));
        // The last ten minutes end the free bees, and the saved state goes back to 0 along with
        // the display.
        Assert.Equal((false, 0), (game.Sees(minutes), Local.BackGiftState.Value));
    }

    [Fact]
    public void A_return_gift_without_its_row_does_not_trap_the_player()
    {
        // Starts with a return gift already pending in the saved state, while the reward table has
        // no row for it. A window that could neither show nor pay the gift would hold the player,
        // so none may open.
        var setup = new GameSetup { Prefs = { ["LocalData.BackGiftState"] = 1 } };
        using var game = GameDriver.Start(setup.WithTable("rewardconfig", new { ID = 1 })).AtHome(2);
        game.Wait(2);

        Assert.Empty(game.Windows);
    }
}
