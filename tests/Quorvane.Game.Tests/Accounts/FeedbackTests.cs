/*
 * Covers three ways in which the player answers back: rating the game, reporting a word and
 * visiting the fan page. The tests tap through the dialogs and then read what left the game,
 * namely analytics events, opened links and the review journal, together with the saved state. The
 * rating tests open the dialog through a win or directly with a callback whose runs they count.
 * The fan page tests share AtFanPage, which stops with the follow dialog open, and then check that
 * the reward comes once, even across a restart.
 */
namespace Quorvane.Game.Tests.Accounts;

/// <summary>The rating, the word report and the fan page.</summary>
public sealed class FeedbackTests
{
    const string RateButton = "BG_Common_Small/UI/CommonBtn";

    [Fact]
    public void The_fourth_win_asks_for_a_rating_which_waits_for_its_stars()
    {
        using var game = GameDriver.Start(new GameSetup().WithRemote(new { IsAllowedRate = true }));
        game.AtHome(levelsWon: 3).EnterLevel(4);
        game.SolveLevel();
        game.WaitFor(RateButton);
        game.Wait(2);
        // This first tap comes too early and must not count; the same tap half a second later
        // does.
        game.Tap(RateButton);
        Assert.False(Local.IsRateComplete);
        game.Wait(0.5);
        game.Tap(RateButton);
        game.Settle();

        Assert.Equal("1", game.ParametersOf("RateTime").Show("Time"));
        // No star was touched, so five is the dialog's starting score.
        Assert.Equal("5", game.ParametersOf("RateStar").Show("Star"));
        Assert.True(Local.IsRateComplete);
        Assert.True(game.CanTap("ContinueBtn/BtnPress"));
    }

    /// <summary>
    /// The digits are toggle indexes, tapped in order from a start of five lit stars. In these rows
    /// a tap on a lit star gives index + 1 and a tap on a dark one index + 2. So "3" gives 4, while
    /// "03" first drops to 1 and then gives 3 + 2 = 5.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("1", 2)]
    [InlineData("01", 3)]
    [InlineData("3", 4)]
    [InlineData("03", 5)]
    public void A_low_score_writes_to_support_and_a_high_one_asks_for_a_review(string taps, int score)
    {
        using var game = GameDriver.Start().Quiet();
        var followUps = 0;
        UIMgr.Open<RateDialog>(
            () =>
            {
                followUps++;
            },
            true
        );
        game.Wait(3);
        foreach (var index in taps)
            game.Tap($"Toggle ({index})");
        game.Tap(RateButton);
        game.Settle();

        Assert.Equal($"{score}", game.ParametersOf("RateStar").Show("Star"));
        // The two outcomes exclude each other: a score of 1 to 3 opens one link and asks for no
        // review, and 4 or 5 does the reverse.
        Assert.Equal(score < 4 ? 1 : 0, game.Opened.Count);
        Assert.Equal(score < 4 ? [] : ["request", "launch"], game.EventNames(LocalReview.JournalName));
        Assert.Equal(1, followUps);
    }

    /// <summary>
    /// The flag decides whether the callback still runs when the player closes the dialog without
    /// rating. In both cases the rating stays incomplete.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_rating_closed_during_its_entry_will_be_asked_again(bool isShopGuide, int expected)
    {
        using var game = GameDriver.Start().Quiet();
        var followUps = 0;
        UIMgr.Open<RateDialog>(
            () =>
            {
                followUps++;
            },
            isShopGuide
        );
        game.TapWhenReady("CloseBtn/BtnPress");
        game.Wait(3);

        Assert.Contains("NoRate", game.EventNames());
        Assert.False(Local.IsRateComplete);
        Assert.Equal(expected, followUps);
    }

    /// <summary>
    /// A null row taps no reason, so the report carries the one selected at the start.
    /// </summary>
    [Theory]
    [InlineData(null, "The clue is wrong")]
    [InlineData("Reasons/Item3", "The word is too obscure")]
    public void The_flag_reports_the_selected_word(string? row, string reason)
    {
        using var game = GameDriver.Start().AtHome();
        game.EnterLevel(1);
        game.WaitUntilTyping();
        // Clue and version are read while the word is selected, to build the subject expected in
        // the mail.
        var clue = game.Board.CurWord!.GetDisplayQuestion();
        var version = Puzzles.GetPlayingPuzzleLevel(1)!.version;
        game.Tap("FeedbackBtn/BtnPress");
        game.Settle();
        if (row is not null)
            game.Tap(row);
        // One mark in the whole list shows that choosing a row cleared the previous choice.
        Assert.Single(game.FindAll("Select/Mark"));
        game.Tap("OKBtn/BtnPress");
        game.Settle();

        Assert.StartsWith(
            $"mailto:words@example.com?subject=Report Word - classic_1_version_{version} - {reason} - {clue}&body=",
            Uri.UnescapeDataString(Assert.Single(game.Opened))
        );
        Assert.Contains(reason, $"{Assert.Single(game.Rows("WordFeedbackInfo"))}");
        Assert.False(game.IsTypingBlocked);
    }

    /// <summary>A player at home with the fan page's button on, as the map puts it up when the invitation is switched on.</summary>
    static GameDriver AtFanPage()
    {
        // The amounts expected later come from here: the tiles "+2" and "+100", and the gain of
        // 100 coins and 2 bees.
        var gift = new RewardConfig
        {
            ID = 7001,
            CoinCount = 100,
            BeeCount = 2,
        };
        var game = GameDriver.Start(new GameSetup().WithTable("rewardconfig", gift)).AtHome();
        game.Settle();
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshFanPageBtn, true);
        game.TapWhenReady("FanPageButton/BtnPress");
        game.WaitFor(nameof(FanPageFollowDialog));
        game.Settle();
        return game;
    }

    /// <summary>
    /// Counts rewards set aside but not yet claimed; it is back at 0 once the player has taken the
    /// reward.
    /// </summary>
    static int FanPageRewardsOwed => DataMgr.PendingRewards.Count(it => it.itemSource == ItemSource.FanPage);

    /// <remarks>A visit closed before the return still has its reward owed, which the home screen shows.</remarks>
    [Theory]
    [InlineData("Get", 1, 1)]
    [InlineData("Get Get", 1, 1)]
    [InlineData("", 0, 0)]
    [InlineData("Get CloseBtn", 1, 0)]
    [InlineData("CloseBtn", 0, 0)]
    public void The_fan_page_pays_once_on_the_return_from_it(string taps, int rewards, int shown)
    {
        using var game = AtFanPage();
        Assert.Equal(
            ["+2", "+100"],
            game.Find("Content/Rewards").Children.Select(tile => tile.Get<Label>("Count").Text)
        );
        foreach (var button in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Tap($"{button}/BtnPress");
        // The second round trip must not pay again.
        for (var i = 0; i < 2; i++)
        {
            game.Pause();
            game.Resume();
        }

        // Each tap on Get opens the page, so "Get Get" expects two links but still one reward.
        var visits = taps.Split(' ').Count(tap => tap == "Get");
        Assert.Equal(Enumerable.Repeat(Settings.Current.FanPageUrl, visits), game.Opened);
        Assert.Equal(rewards, FanPageRewardsOwed);
        Assert.Equal(shown, game.Windows.Count(window => window == nameof(CommonRewardDialog)));
    }

    /// <summary>The player is away on the fan page when the game ends, the likeliest time for it.</summary>
    [Theory]
    [MemberData(nameof(Endings.Within), 30, MemberType = typeof(Endings))]
    public void A_visit_to_the_fan_page_is_paid_once_however_the_game_ends_before_the_return(int frame, Ending how)
    {
        using var game = AtFanPage();
        var (coins, bees) = (Coins, Owned(EItemType.Bee));
        game.Tap("Get/BtnPress");
        // The game is paused as if the player had left for the page, and then ends after the given
        // number of frames without having resumed.
        game.Pause();
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Quiet().TapWhenReady("LoginUI/PlayButton/BtnPress");
        game.ClaimReward();
        // Leaves time for a second reward window to appear, which the last check would catch.
        game.Wait(1);

        Assert.Equal((coins + 100, bees + 2, 0), (Coins, Owned(EItemType.Bee), FanPageRewardsOwed));
        Assert.DoesNotContain(nameof(CommonRewardDialog), game.Windows);
    }
}
