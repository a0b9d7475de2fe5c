/*
 * Covers the video offer inside a level, from the button that appears for a stuck player to the
 * prize that its advert pays, and after it two offers made elsewhere. InLevel opens the small
 * level with one placement row and one prize row, which makes the prize certain, and TakeOffer
 * goes through button, advert and prize window. Won stops at the frame where the advert closes, so
 * that PrizeEndings can end the game at frames counted from there. The draw by weight is also
 * tested directly through VideoPrizes.
 */
using static Quorvane.Game.Tests.Offers.OfferGame;

namespace Quorvane.Game.Tests.Offers;

public class VideoOfferTests
{
    const string Button = "Video/VideoBtn/BtnPress";

    /// <summary>
    /// The tests lean on these limits: the button comes after ten idle seconds or two wrong words,
    /// and at most two videos play in one level. The chance of 100 takes luck out of it.
    /// </summary>
    static readonly ADConfig Placement = new()
    {
        ID = 5,
        IsOpen = true,
        DayMaxCount = 9,
        Probability = 100,
        StayTime = 10,
        WordWrongCount = 2,
        LevelMaxCount = 2,
    };

    static GameDriver InLevel(EItemType prize = EItemType.Coin, int count = 25, int weight = 1, bool tablet = false)
    {
        // The prize row has ID 2 because the first three draws leave out the rows with IDs 1 and
        // 4. Under either of those, a new player would have nothing to win.
        var game = BeforeLevel(
            new GameSetup { Tablet = tablet }
                .WithTable("adconfig", Placement)
                .WithTable(
                    "ingamevideorewardconfig",
                    new
                    {
                        ID = 2,
                        RewardType = prize,
                        RewardCount = count,
                        Weight = weight,
                    }
                )
        );
        game.Open(7);
        return game;
    }

    static void TakeOffer(GameDriver game, Advert advert = Advert.Watched)
    {
        game.TapWhenReady(Button);
        game.Take("OKBtn/BtnPress", advert);
        // No wait is needed, as Take returns only after the advert has gone and half a second more
        // has passed. An advert that did not play leaves no prize window, and then nothing is
        // pressed.
        if (game.Windows is [nameof(PromoteVideoRewardDialog)])
            game.TapWhenReady("OKBtn/BtnPress");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_button_comes_to_a_stuck_player_stays_when_declined_and_respects_the_levels_limit(bool tablet)
    {
        using var game = InLevel(tablet: tablet);
        game.Wait(8);
        // The key press starts the idle time again. Sixteen seconds have passed after the next
        // wait, but only eight of them since the key, so the button is not due until about two
        // seconds later.
        game.Press(Key.Tab);
        game.Wait(8);
        Assert.False(game.Sees(Button));
        game.WaitFor(Button, seconds: 3);

        game.TapWhenReady(Button);
        Assert.Contains("Game/GameVideoAppear.wav", game.Sounds);
        game.TapWhenReady("CloseBtn/BtnPress");
        TakeOffer(game);
        Assert.False(game.Sees(Button));
        // This is the second video, which reaches LevelMaxCount. TakeOffer waits for the button to
        // come back before it taps.
        TakeOffer(game);
        game.WaitUntilTyping();
        game.Leave();
        game.Open(7);

        // Twenty-five seconds is more than twice StayTime, so the button stays away because of the
        // limit, which must outlast leaving the level.
        Assert.False(game.TryWaitUntil(() => game.Sees(Button), seconds: 25));
    }

    [Fact]
    public void Wrong_answers_raise_the_offer_and_a_refusal_resets_only_the_counter_that_was_full()
    {
        using var game = InLevel();
        game.TabTo("TOP");
        void ErrTwice()
        {
            // Two wrong words fill WordWrongCount. The waits of both rounds add up to six seconds,
            // short of StayTime, so idling does not bring the button.
            for (var i = 0; i < 2; i++)
            {
                game.Type("XXX");
                game.Wait(1.5);
            }
        }

        game.SetService(Service.Adverts, ServiceState.Down);
        ErrTwice();
        var struggle = game.Session!.GameTempData;
        // With no advert to show, the full counter of wrong words goes back to 0 while the idle
        // time runs on.
        Assert.Equal((false, 0, true), (game.Sees(Button), struggle.WrongCount, struggle.StayTime > 1));

        game.SetService(Service.Adverts, ServiceState.Up);
        ErrTwice();
        // An offer that does appear also starts the idle time again: only the last 1.5 second wait
        // has run since the second wrong word.
        Assert.Equal((true, true), (game.Sees(Button), struggle.StayTime < 2));
    }

    /// <summary>
    /// Closing the advert early still pays here, unlike the shop's coins or the free letters below.
    /// A bee prize posts one bee to keep while another flies off and fills a square, hence "1 bee"
    /// with one answer shown, although the row's count is 2.
    /// </summary>
    [Theory]
    [InlineData(Advert.Watched, EItemType.Coin, 25, "25 coin", 0)]
    [InlineData(Advert.ClosedEarly, EItemType.Coin, 25, "25 coin", 0)]
    [InlineData(Advert.Watched, EItemType.Bee, 2, "1 bee", 1)]
    [InlineData(Advert.Watched, EItemType.HintLetter, 3, "3 letter", 3)]
    [InlineData(Advert.Missing, EItemType.Coin, 25, null, 0)]
    [InlineData(Advert.Fails, EItemType.HintLetter, 3, null, 0)]
    public void Any_advert_that_plays_pays_the_prize(
        Advert advert,
        EItemType prize,
        int count,
        string? paid,
        int filled
    )
    {
        using var game = InLevel(prize, count);
        var coins = Coins;

        TakeOffer(game, advert);
        // Gives a flying bee, the letters and the coin counter time to finish, since the checks
        // below read the screen as well as the stored amounts.
        game.Wait(4);

        Assert.Equal(paid is null ? "" : $"ClassicIngameRewardVideo: {paid}", game.Paid());
        Assert.Equal(filled, game.AnswersShown);
        Assert.Equal($"{coins + (paid == "25 coin" ? 25 : 0)}", game.Text("Text_coin"));
        Assert.Equal(paid == "1 bee" ? 1 : 0, Owned(EItemType.Bee));
        Assert.False(game.IsTypingBlocked);
    }

    /// <summary>A prize of the video, what a player who takes it is owed, and how its showing ends.</summary>
    sealed record Prize(
        EItemType Item,
        int Count,
        bool PressesOk,
        int Coins,
        int Bees,
        int Letters,
        Func<GameDriver, bool> IsShown
    );

    /// <summary>
    /// A bee prize is one bee to keep and one that flies at OK, which the player holds until then. One row of each
    /// ending presses OK, and counts its frames from there.
    /// </summary>
    static readonly Dictionary<string, Prize> Prizes = new()
    {
        ["25 coins"] = new(EItemType.Coin, 25, false, 25, 0, 0, WaitsForOk),
        ["a bee to keep and one to send"] = new(EItemType.Bee, 1, false, 0, 2, 0, WaitsForOk),
        ["a bee sent"] = new(EItemType.Bee, 1, true, 0, 1, 1, game => game.AnswersShown == 1 && !game.BeesInFlight),
        ["3 letters"] = new(EItemType.HintLetter, 3, false, 0, 0, 3, WaitsForOk),
    };

    /// <summary>
    /// The path starts with its window, because the offer window that comes before it has an
    /// OKBtn/BtnPress of its own.
    /// </summary>
    const string PrizeOk = "PromoteVideoRewardDialog/Content/OKBtn/BtnPress";

    /// <summary>The prize's window is up, and waits for OK.</summary>
    static bool WaitsForOk(GameDriver game) => game.CanTap(PrizeOk);

    /// <summary>Each prize from the frame that its advert closes to the end of its showing.</summary>
    public static TheoryData<string, int, Ending> PrizeEndings
    {
        get
        {
            // The rows carry a prize's name rather than the record, whose delegate makes it poor
            // test data, and the test looks the prize up again. Frames are counted from where Won
            // returns, so for "a bee sent" they start at OK.
            var rows = new TheoryData<string, int, Ending>();
            foreach (var (name, prize) in Prizes)
            foreach (var (frame, how) in Endings.Until(() => Won(prize).Game, prize.IsShown).Select(row => row.Data))
                rows.Add(name, frame, how);
            return rows;
        }
    }

    /// <summary>Watches the video to its end, and presses OK if the prize asks for it.</summary>
    static (GameDriver Game, int Coins, int Bees) Won(Prize prize)
    {
        var game = InLevel(prize.Item, prize.Count);
        // Read before the button is tapped, so that the prize is not part of the amounts it is
        // compared with.
        var (coins, bees) = (Coins, Owned(EItemType.Bee));
        game.TapWhenReady(Button);
        game.TapWhenReady("OKBtn/BtnPress");
        game.TapWhenReady("Platform/Advert/Close");
        // The moment the location returns to None is the frame that the endings count from, so
        // nothing may be waited for after it, except in the row that presses OK.
        game.WaitUntil(() => ADMgr.curLocation == ADLocation.None);
        if (prize.PressesOk)
            game.TapWhenReady(PrizeOk);
        return (game, coins, bees);
    }

    [Theory]
    [MemberData(nameof(PrizeEndings))]
    public void A_prize_is_the_players_from_the_frame_that_its_advert_closes(string prize, int frame, Ending how)
    {
        var won = Prizes[prize];
        var (game, coins, bees) = Won(won);
        using var _ = game;
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started();
        var owned = (Coins, Owned(EItemType.Bee));
        // The video counts once towards the level's limit, at whichever frame the game ended.
        Assert.Equal(1, Puzzles.GetThemedPuzzleLevelProgressData(7).watchADCount);
        // An untouched level's start would send the owned bees out, so it is entered only to look for letters.
        if (won.Letters > 0)
            game.Open(7);

        // A bee prize shows the two sides of OK: before it the player is owed both bees, after it
        // one bee and the letter that the other revealed.
        Assert.Equal((coins + won.Coins, bees + won.Bees), owned);
        // Prizes without letters never open the level, so for them this compares 0 with 0.
        Assert.Equal(won.Letters, won.Letters > 0 ? game.AnswersShown : 0);
    }

    [Fact]
    public void A_prize_of_more_letters_than_are_missing_wins_the_level()
    {
        // The prize has as many letters as the level has squares. Solving PAINT first makes that
        // more than are missing, and the surplus must do no harm.
        using var game = InLevel(EItemType.HintLetter, SmallLevel.Squares);
        game.TabTo("PAINT");
        game.SolveWord();
        game.TabTo("EARTH");

        TakeOffer(game);

        game.WaitFor("ContinueBtn/BtnPress");
        // BeforeLevel leaves six levels complete, so seven means that the prize itself won this
        // one.
        Assert.Equal(7, Puzzles.GetCompleteLevelsCount());
    }

    [Fact]
    public void The_button_takes_no_tap_once_the_last_letter_is_in()
    {
        using var game = InLevel();
        // Fifteen seconds leave room for the ten of StayTime. The button has to be up before the
        // level is finished for the taps below to mean anything.
        game.WaitFor(Button, seconds: 15);
        foreach (var answer in (string[])["PLANET", "ICECREAM", "TOP", "PAINT"])
        {
            game.TabTo(answer);
            game.SolveWord();
        }
        game.WaitUntilTyping();
        // The crossing words have already filled in the E and R of EARTH, so these three letters
        // are the last.
        game.Type("ATH");

        // Taps over and over from the last letter until the win screen comes, to catch any moment
        // at which the button would still open its window. The limit of 100 keeps a level that
        // never ends from hanging the test.
        for (var taps = 0; taps < 100 && !game.Sees("ContinueBtn/BtnPress"); taps++)
        {
            game.Tap(Button);
            Assert.DoesNotContain(nameof(RandomFreeRewardDialog), game.Windows);
        }
        // Shows that the loop ran over a finished level and not over one still in play.
        Assert.True(game.Board.GameFinished);
    }

    [Fact]
    public void With_nothing_to_draw_the_offer_can_only_be_declined()
    {
        using var game = InLevel(weight: 0);

        // With a weight of 0 the only prize cannot be drawn, so pressing OK plays no advert and
        // the offer is still open to be closed.
        TakeOffer(game);
        game.TapWhenReady("CloseBtn/BtnPress");

        Assert.Empty(game.Placements());
        Assert.True(game.Sees(Button));
    }

    [Fact]
    public void Prizes_are_drawn_by_weight_and_the_first_three_leave_out_the_coins()
    {
        List<IngameVideoRewardConfig> Rows(params int[] weights) =>
            [.. weights.Select((weight, i) => new IngameVideoRewardConfig { ID = i + 1, Weight = weight })];
        int[] rolls = [0, 49, 50, 79, 80, 99];
        // The weights add up to 100 and are taken in order: rolls 0 to 49 give ID 1, 50 to 79 give
        // ID 3 and 80 to 99 give ID 4. ID 2 has no weight and is passed over.
        Assert.Equal([1, 1, 3, 3, 4, 4], rolls.Select(roll => VideoPrizes.Pick(Rows(50, 0, 30, 20), roll)!.ID));

        using var game = GameDriver.Start().Started();
        // ID 2 has one chance in 2,000,001 against IDs 1 and 4, so drawing it three times running
        // shows that those two were left out, and the draws after that will practically always
        // give one of them.
        var rows = Rows(1_000_000, 1, 0, 1_000_000);
        bool[] gotCoins = [.. Enumerable.Range(0, 5).Select(_ => VideoPrizes.Draw(rows).Drawn!.ID != 2)];

        Assert.Equal([false, false, false, true, true], gotCoins);
        // Five draws were made, but the stored count stops at 3.
        Assert.Equal(3, Preferences.GetInt("IngameRewardVideo"));

        // The window has four slots, and a prize that it could not show is never drawn.
        var (prizes, drawn) = VideoPrizes.Draw(Rows(1, 1, 1, 1, 1, 1_000_000));
        Assert.Equal([1, 2, 3, 4], prizes.Select(prize => prize.ID));
        Assert.Contains(drawn, prizes);
    }

    [Theory]
    [InlineData(0, "+3 +1")]
    [InlineData(3, "+25 +3 +1 +100")]
    public void The_window_shows_the_prizes_that_its_offer_can_draw_and_no_other(int offersMade, string prizes)
    {
        using var game = BeforeLevel(new GameSetup().WithTable("adconfig", Placement));
        // Set before the level opens. With 0 the window leaves out the +25 and +100 prizes, and
        // with 3 it shows all four.
        Local.IngameRewardVideo.Value = offersMade;
        game.Open(7);

        game.TapWhenReady(Button);
        game.WaitForWindow(nameof(RandomFreeRewardDialog));
        game.Wait(1);

        Assert.Equal(prizes, string.Join(' ', game.Texts.Where(text => text.StartsWith('+'))));
        var slots = Enumerable.Range(0, 4).SelectMany(i => game.FindAll($"Content/Coin_{i}"));
        // The slots found must be centred as a group, so that two prizes sit in the middle just as
        // four do. Half a unit is allowed for rounding.
        Assert.Equal(
            game.CenterOf("RandomFreeRewardDialog/Content").X,
            slots.Average(slot => slot.WorldRect.Center.X),
            0.5
        );
    }

    /// <summary>
    /// An advert closed early is still posted as a placement but pays nothing, while one that is
    /// missing or fails leaves neither a placement nor a grant.
    /// </summary>
    [Theory]
    [InlineData(Advert.Watched, "CloseShopVideo: 30 coin", "CloseShopVideo")]
    [InlineData(Advert.ClosedEarly, "", "CloseShopVideo")]
    [InlineData(Advert.Missing, "", "")]
    [InlineData(Advert.Fails, "", "")]
    public void The_coins_offered_as_the_shop_closes_need_the_whole_advert(Advert advert, string paid, string placement)
    {
        using var game = BeforeLevel();
        game.TapWhenReady("RubyBalanceSlider/BtnPress");
        game.TapWhenReady("ButtonBack/BtnPress");

        game.Take("OKBtn/BtnPress", advert);
        game.Collect();

        Assert.Equal((paid, placement), (game.Paid(), string.Concat(game.Placements())));
        Assert.Empty(game.Windows);
    }

    [Theory]
    [InlineData(Advert.Watched, 1)]
    [InlineData(Advert.ClosedEarly, 0)]
    public void Free_letters_need_the_whole_advert(Advert advert, int expected)
    {
        using var game = InLevel();
        var calls = 0;
        // The dialog gets a callback instead of a prize, so the count of calls shows whether the
        // letters would be given, and that it happens only once.
        UIMgr.Open<FreeRandomHintDialog>(3, (Action)(() => calls++));
        game.WaitUntil(() => game.Texts.Contains("3 random hint"));

        game.Take("CommonBtn", advert);

        Assert.Equal(expected, calls);
        // The window closes even when the advert was cut short and nothing was given.
        Assert.Empty(game.Windows);
    }
}
