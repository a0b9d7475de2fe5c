/*
 * Follows what the home page does around play: the first guides, the queue of greetings, the
 * travel funds, the daily button with its badge, and the way back from a level. Most tests reach
 * the page with AtHome, whose argument is the number of levels already won, and then change stored
 * state before the scene or window that reads it opens. Where greetings must be worked through, a
 * Player gets past windows until a condition holds, and the closed event gives their order.
 */
namespace Quorvane.Game.Tests.Journey;

public class HomeTests
{
    [Fact]
    public void A_new_player_is_guided_to_the_first_level_once()
    {
        using var game = GameDriver.Start().Started();
        game.TapWhenReady("PlayButton/BtnPress");
        game.WaitForWindow(nameof(FirstShowHomeGui));
        game.OpenMap();
        Assert.Equal([nameof(ThemedPuzzleCityUI), nameof(FirstShowCityGui)], game.Windows);
        // The guide is still open, so this swipe must not turn the page.
        game.Drag("LevelItem", new Vector2(-150, 0));
        Assert.Equal("Lisbon", game.Text("CityName"));

        // With all sign-in gifts taken, no daily reward window can get in the way after the
        // restart.
        DataMgr.TakeSignGift(DataMgr.SignDays);
        game.Restart();
        game.Started().TapWhenReady("PlayButton/BtnPress");
        game.WaitFor(nameof(HomeUI));
        game.OpenMap();

        Assert.Equal([nameof(ThemedPuzzleCityUI)], game.Windows);
        Assert.Single(game.EventNames(), StandardEvent.TutorialBegin);
    }

    [Fact]
    public void Greetings_wait_for_a_clear_screen_and_take_turns()
    {
        using var game = GameDriver.Start().AtHome(3);
        var local = Local;
        // Three greetings are made ready at once: the return gift, the last sign-in day and a
        // pending reward. GameToHome then opens the map, which must hold them all back.
        local.BackGiftState.Value = 1;
        DataMgr.OnlineData.SignDaysGifted = DataMgr.SignDays - 1;
        DataMgr.PendingRewards.Add(new() { items = [new(EItemType.Coin, 5)] });
        HomeScene.GameToHome();
        game.Wait(5);
        Assert.Equal([nameof(ThemedPuzzleCityUI)], game.Windows);

        game.Tap("CloseBtn/BtnPress");
        var closed = new List<Type>();
        UIMgr.EventOnUIClosed += closed.Add;
        new Player(game).GetPastUntil(() => closed.Count == 5);
        // Gives a sixth window time to appear; the exact list below would then fail.
        game.Wait(3);

        var reward = typeof(CommonRewardDialog);
        Assert.Equal([typeof(BackGiftDialog), reward, reward, typeof(DailySevenDaysRewardsUI), reward], closed);
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void A_checker_waits_for_its_own_scene_and_is_asked_until_it_has_nothing_to_show()
    {
        using var game = GameDriver.Start().AtHome();
        var asked = 0;
        // Answers true twice and false the third time, so the count stops at 3 once the checker
        // has nothing more to show.
        PopupChecker.AddChecker(PopupCheckScene.Game, () => ++asked < 3);
        game.Wait(3);
        Assert.Equal(0, asked);

        game.EnterLevel(1);
        game.Wait(8);

        Assert.Equal(3, asked);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void The_travel_funds_are_offered_once_after_exactly_two_levels(int levelsWon, int offers)
    {
        using var game = GameDriver.Start().AtHome(levelsWon);
        // Clears whatever reaching the home page left in the flag, so that only the call below
        // decides. The offer needs exactly two wins: one is too few and three too many.
        DataMgr.SubsidyOffered = false;

        HomeScene.SubsidyDialog();

        Assert.Equal((offers, false), (UIMgr.Count<SubsidyDialog>(), HomeScene.TakeSubsidyTurn()));
    }

    [Fact]
    public void A_greeting_that_opened_as_the_map_did_is_reached_by_leaving_the_map()
    {
        using var game = GameDriver.Start().AtHome(3);
        DataMgr.OnlineData.SignDaysGifted = DataMgr.SignDays - 1;
        // Both windows open in the same frame and the map ends up on top, so the player has to
        // leave the map to reach the greeting.
        UIMgr.Open<DailySevenDaysRewardsUI>();
        UIMgr.Open<ThemedPuzzleCityUI>();
        game.Wait(1);
        Assert.Equal([nameof(DailySevenDaysRewardsUI), nameof(ThemedPuzzleCityUI)], game.Windows);

        var closed = new List<Type>();
        UIMgr.EventOnUIClosed += closed.Add;
        new Player(game).GetPastUntil(() => closed.Contains(typeof(DailySevenDaysRewardsUI)));
    }

    [Theory]
    [InlineData(SignInFlow.NewPlayer, nameof(CommonRewardDialog))]
    [InlineData(2, nameof(LoginSuccessDialog))]
    public void The_home_guide_waits_for_the_welcome_after_a_sign_in(int loginState, string lastWindow)
    {
        using var game = GameDriver.Start().AtHome();
        (Puzzles.loginState, Local.GuideFirstHome.Value) = (loginState, false);
        // The login state and the guide flag must be set before this, because the new home scene
        // acts on them.
        game.Await(SceneMgr.ChangeScene<HomeScene>(LoadingType.None));
        var player = new Player(game);

        player.GetPastUntil(() => game.Windows.Contains(lastWindow));
        // While the last welcome window is open, the guide must not have been marked as shown.
        Assert.False(Local.GuideFirstHome);

        player.GetPastUntil(() => game.Windows is [nameof(FirstShowHomeGui)]);
    }

    /// <summary>
    /// The first row shows that no number of wins makes up for the switch being off; the other two
    /// stand on either side of the two-level limit.
    /// </summary>
    [Theory]
    [InlineData(false, 30, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    public void The_daily_button_needs_its_switch_and_two_levels(bool isOn, int levelsWon, bool isShown)
    {
        using var game = GameDriver.Start(new() { Daily = isOn }).AtHome(levelsWon);
        Assert.Equal(isShown, game.Sees("DailyButton"));
    }

    [Theory]
    [InlineData(20270305, false)]
    [InlineData(20270306, true)]
    public void The_daily_badge_goes_by_the_local_date(int dayWon, bool isNew)
    {
        // Eight hours behind UTC, 22:00 on 5 March is already 06:00 on 6 March in UTC. Winning the
        // 5th must clear the badge and winning the 6th must not.
        var behindUtc = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), null, null);
        using var game = GameDriver
            .Start(
                new()
                {
                    Daily = true,
                    Now = new(2027, 3, 5, 22, 0, 0),
                    TimeZone = behindUtc,
                }
            )
            .Started();
        DailySystem.Instance.CompleteDay(dayWon);

        Assert.Equal(isNew, game.AtHome(2).Sees("New_Img"));
    }

    /// <summary>
    /// After a first day at home, the move that brings the next date, whose daily is won, and the move that follows; the
    /// first row never goes back.
    /// </summary>
    [Theory]
    [InlineData("none", "midnight")]
    [InlineData("a flight east", "the flight back")]
    [InlineData("the clock set forward a day", "the clock set back a day")]
    public void The_daily_badge_comes_back_when_the_date_moves_to_a_day_not_won_while_the_home_page_is_up(
        string ahead,
        string then
    )
    {
        // Now is local time. The first row starts ten seconds before midnight, so everything up to
        // the first badge check must fit into that time. In the second row, 20:00 in New York is
        // already the next morning in Tokyo.
        var evening = new GameSetup
        {
            Daily = true,
            Now = ahead == "none" ? new(2027, 3, 5, 23, 59, 50) : new(2027, 3, 5, 20, 0, 0),
            TimeZone = Zones.NewYork,
        };
        using var game = GameDriver.Start(evening).Started();
        Move(game, ahead);
        // Has to follow the move, so that the day won is the one just reached.
        DailySystem.Instance.CompleteDay(DailyLevelId.Of(DailySystem.Today));
        game.AtHome(2).Wait(1);
        Assert.False(game.Sees("New_Img"));

        Move(game, then);
        // Carries the first row past midnight, and gives the open page time to notice the new date
        // in the others.
        game.Wait(12);

        Assert.True(game.Sees("New_Img"));
    }

    /// <summary>
    /// "none" and "midnight" match no case on purpose: in that row only the passing of time changes
    /// the date.
    /// </summary>
    static void Move(GameDriver game, string move)
    {
        switch (move)
        {
            case "a flight east":
                game.MoveTo(Zones.Tokyo);
                break;
            case "the flight back":
                game.MoveTo(Zones.NewYork);
                break;
            case "the clock set forward a day":
                game.SetClock(TimeSpan.FromDays(1));
                break;
            case "the clock set back a day":
                game.SetClock(TimeSpan.FromDays(-1));
                break;
        }
    }

    [Theory]
    [InlineData(GameMode.Main, nameof(ThemedPuzzleCityUI))]
    [InlineData(GameMode.Daily, nameof(DailyChallengeDialog))]
    public void The_way_back_from_a_level_ends_where_it_began(GameMode mode, string window)
    {
        using var game = GameDriver.Start(new() { Daily = true }).AtHome(3);
        // GameToHome picks the window to open from this mode and afterwards leaves it at None.
        Puzzles.CurGameMode = mode;

        HomeScene.GameToHome();
        game.Wait(2);

        Assert.Equal((window, GameMode.None), (game.Windows.Single(), Puzzles.CurGameMode));
    }
}
