/*
 * Plays levels through a GameDriver to check the Finger, Bulb and Lightning hints: how they are
 * aimed, which squares they open, how they are paid for and when the keyboard is given back. A
 * test sets up a level with InLevel, AtHome or SmallLevel, acts by Tap, Aim or raw pointer moves,
 * and lets frames pass before it reads the board, the coins or the reported rows. IsTypingBlocked
 * ties these steps together, because it stays set while a hint or the letters it earns are on
 * their way, and WaitUntilTyping waits for its end.
 */
using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

public class HintTests
{
    /// <summary>
    /// The aim is at index 2 of TIGER, its G, in each case. The finger opens that square alone and
    /// reports "3,2", while the bulb opens the whole word and reports "3,0", whose last number does
    /// not follow the aimed square.
    /// </summary>
    [Theory]
    [InlineData("Finger", true, false, "..G..", "3,2")]
    [InlineData("Finger", false, true, "..G..", "3,2")]
    [InlineData("Bulb", true, true, "TIGER", "3,0")]
    [InlineData("Bulb", false, false, "TIGER", "3,0")]
    public void An_aimed_hint_works_by_drag_and_by_two_taps(
        string hint,
        bool byDrag,
        bool tablet,
        string shown,
        string reported
    )
    {
        using var game = InLevel(tablet);

        game.Aim(hint, game.Square("TIGER", 2), byDrag);
        // Checked before the wait, so that the wait is known to have had a block to wait out.
        Assert.True(game.IsTypingBlocked);
        game.WaitUntilTyping();

        Assert.Equal(shown, game.Shown("TIGER"));
        // Single also fails on a second row, so one use must be reported exactly once.
        Assert.Equal(reported, (string?)game.Rows("ItemConsume").Single()["hint_location"]);
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void The_lightning_reveals_the_first_open_square_of_every_word_even_over_a_wrong_letter()
    {
        using var game = InLevel();
        game.Type("X");

        game.Tap("Hints/Lightning");
        game.WaitUntilTyping();

        // A square shared by two words shows in both. CRANE reads "C.A.E" because its third and
        // fifth squares also begin the words shown as "A.." and "E..". The typed X is nowhere in
        // the expected text, so its square must have been overwritten.
        Assert.Equal(
            "C.A.E B.... T.... M.... P.... C.B A.. E..",
            string.Join(' ', game.Board.Words.Select(word => game.Shown(word.Answer)))
        );
    }

    [Fact]
    public void Storms_complete_words_and_win_the_level()
    {
        using var game = AtHome(only: ["CRANE", "CAB"]).Owning(EItemType.Lightning, 9).Play();

        // Each storm opens at least one square of CRANE, so five are enough for its five letters,
        // and the nine owned never run out. The limit also ends the loop if the level is never
        // won.
        for (var storms = 0; storms < 5 && !game.Board.GameFinished; storms++)
        {
            game.Tap("Hints/Lightning");
            game.Wait(5);
        }

        Assert.Equal([nameof(ThemedpuzzleWinDialog)], game.Windows);
    }

    /// <summary>
    /// The player starts with one free use, one item and exactly the price in coins, so three uses
    /// exhaust the three ways of paying in turn and a fourth cannot be paid.
    /// </summary>
    [Theory]
    [InlineData(EItemType.Finger, 50)]
    [InlineData(EItemType.Bulb, 120)]
    [InlineData(EItemType.Lightning, 175)]
    public void A_hint_is_paid_by_a_free_use_then_an_item_then_coins_and_then_opens_the_shop(EItemType item, int price)
    {
        using var game = AtHome().Owning(item, 1).Owning(EItemType.Coin, price).Play();
        var button = $"Hints/{item}";
        game.Find(button).Get<BaseHint>().FreeCount = 1;

        // The first two values are what the button shows before the use, the last three what is
        // left and spent after it. For the finger: FREE leaves 1 item and 50 coins, "1" leaves 0
        // and 50, and "50" leaves 0 and 0.
        foreach (
            var (face, text, items, coins, spent) in new[]
            {
                ("FreeTag", "FREE", 1, price, new string[0]),
                ("Count", "1", 0, price, [$"{item}:1"]),
                // The coins are spent for the hint, and the hint is counted as used as well.
                ("Price", $"{price}", 0, 0, [$"Coin:{price}", $"{item}:1"]),
            }
        )
        {
            Assert.Equal(text, game.Text($"{button}/Normal/{face}"));
            // Cleared in each round so that the spends compared below belong to this use alone.
            game.Events.Clear();
            game.Tap(button);
            // The lightning needs no target. The others take a second tap, on a square looked up
            // afresh because the previous round has changed the board.
            if (item != EItemType.Lightning)
                game.Tap(game.Board.GetNotCompleteWord()[0].GetNotFillCells()[^1].Node);
            game.WaitUntilTyping();
            Assert.Equal((items, coins), (Owned(item), Coins));
            Assert.Equal(spent, game.Spends());
        }

        // One coin short is the nearest amount that must be refused, such as 49 for the finger.
        game.Owning(EItemType.Coin, price - 1).Tap(button);
        game.Wait(1);
        Assert.Equal([nameof(ShopDialog)], game.Windows);
        Assert.Equal((BQUserBuyEntry.ClassicItem, price - 1), (BQReport.userBuyEntry, Coins));
        Assert.False(game.Hints.IsDuringUse);
    }

    [Fact]
    public void A_hint_that_is_given_up_costs_nothing_and_gives_the_keyboard_back()
    {
        using var game = InLevel();
        game.SolveWord();
        var (solved, keyboard) = (
            game.Square("CRANE", 3),
            game.Session!.GetEntity<BaseKeyBoard>()!.Node.WorldRect.Center
        );
        var noWord = game.Board.GetCellByPos(1, 5).Node.Position;
        // Collected before the attempts, so that each one can be compared word by word with the
        // untouched board.
        var before = game.Board.Words.ConvertAll(word => word.StateInfo);
        // The attempts run in order in one game, so each has to leave the board, the coins and the
        // keyboard as the next one expects them.
        Action[] attempts =
        [
            () => game.Aim("Finger", solved, byDrag: true),
            () => game.Aim("Finger", keyboard, byDrag: false),
            () => game.Aim("Finger", game.CenterOf("Hints/Lightning"), byDrag: false),
            () => game.Aim("Bulb", solved, byDrag: false),
            () => game.Aim("Bulb", noWord, byDrag: true),
            () => game.Aim("Lightning", noWord, byDrag: true),
            () => Interrupt(() => Run.Current.SetFocus(false)),
            () => Interrupt(game.Pause + (Action)game.Resume),
        ];
        // The argument may be two actions joined with +, which run in order: Pause, then Resume.
        void Interrupt(Action interruption)
        {
            // The pointer is pressed and moved but not released here, so the interruption falls in
            // the middle of a drag.
            game.PointerDown(game.CenterOf("Hints/Bulb"));
            game.PointerMove(game.Square("PLANT", 2));
            interruption();
        }

        Assert.All(
            attempts,
            attempt =>
            {
                attempt();
                game.Wait(0.5);
                Assert.Equal(1000, Coins);
                Assert.Equal(before, game.Board.Words.ConvertAll(word => word.StateInfo));
                Assert.False(game.IsTypingBlocked);
                Assert.Empty(game.Windows);
            }
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Finger")]
    [InlineData("Bulb")]
    public void A_solved_word_holds_the_keyboard_until_its_letters_have_landed_however_it_was_finished(string? hint)
    {
        using var game = SmallLevel.Play(rewardLetters: 1).Owning(EItemType.Finger, 1).Owning(EItemType.Bulb, 1);
        game.TabTo("TOP");
        game.Type("TO");
        if (hint is null)
            game.Type("P");
        else
        {
            game.Aim(hint, game.Square("TOP", 2), byDrag: true);
            // Stops in the very frame that completes TOP, and requires the block in each frame
            // before it.
            for (; !game.Word("TOP").IsComplete; game.Tick())
                Assert.True(game.IsTypingBlocked);
        }
        // The letters are on the board as soon as they are earned; a square shows one only once it has landed.
        int Landed() =>
            game.Board.Words.Sum(word =>
                word.Cells.Count(cell => cell.State == CellState.filled && cell.ShownLetter != "")
            ) - 3;
        // Read as soon as TOP is complete, before the letter it earns has landed.
        var before = Landed();

        while (game.IsTypingBlocked)
            game.Tick();
        var landed = Landed();
        game.Wait(2);

        // The first pair says that one letter landed while typing was blocked, the second that
        // none landed in the two seconds after.
        Assert.Equal((before + 1, landed), (landed, Landed()));
    }

    [Fact]
    public void The_last_word_that_the_finger_finishes_wins_the_level_however_the_player_taps_meanwhile()
    {
        using var game = AtHome(only: ["CRANE", "CAB"]).Owning(EItemType.Finger, 1).Play();
        game.TabTo("CAB");
        game.SolveWord();
        var open = game.Word("CRANE").GetNotFillCells();
        game.Tap(open[0].Node);
        game.Type(string.Concat(open.SkipLast(1).Select(cell => cell.Answer)));
        // Exactly one square of CRANE is still open, so the finger's letter is the one that wins.
        Assert.Single(game.Word("CRANE").StateInfo, '0');

        game.Aim("Finger", open[^1].Node.Position, byDrag: true);
        // Taps on through the finger's flight, opening the settings and pressing the drawer's back
        // button when it is seen. The loop ends at the first window, when the session is gone, or
        // after 240 rounds.
        for (var frame = 0; frame < 240 && game.Windows.Count == 0 && game.Session is not null; frame++)
            game.Tap(game.Sees("Drawer/BackBtn") ? "Drawer/BackBtn" : "Help/SettingBtn");

        game.WaitForWindow(nameof(ThemedpuzzleWinDialog));
        // The win must not be reported alongside a quit caused by those taps.
        Assert.DoesNotContain(
            game.Rows("LevelPass"),
            row => (int)row["level_status"]! == (int)BQLevelPassStatus.QuitLevel
        );
    }

    [Fact]
    public void A_press_cut_short_by_losing_the_focus_keeps_the_other_hints_out_until_it_is_carried_on()
    {
        using var game = InLevel();
        // The press has no release, so the finger is still held when the focus goes.
        game.PointerDown(game.CenterOf("Hints/Finger"));
        Run.Current.SetFocus(false);
        game.Tick();

        game.Tap("Hints/Lightning");
        Assert.Equal(1000, Coins);

        // Aiming the same hint again carries the press on, and it then works as usual.
        game.Aim("Finger", game.Square("MOUSE", 0), byDrag: false);
        game.WaitUntilTyping();
        Assert.Equal("M....", game.Shown("MOUSE"));
    }

    [Fact]
    public void A_button_that_has_opened_the_shop_rests_for_three_seconds()
    {
        using var game = InLevel().Owning(EItemType.Coin, 0);
        // Or closing the shop would offer a video.
        game.SetService(Service.Adverts, ServiceState.Down);
        // The seconds count from the end of the round before. With the 0.3 seconds in each round,
        // the taps come at about 0, 1.3 and 3.6 seconds, so only the second falls within the rest.
        foreach (var (seconds, opensShop) in new[] { (0, true), (1, false), (2, true) })
        {
            game.Wait(seconds);
            game.Tap("Hints/Bulb");
            game.Wait(0.3);
            Assert.Equal(opensShop, game.Windows.Contains(nameof(ShopDialog)));
            // Closed in each round, so that a shop found in the next one was opened by that
            // round's tap.
            UIMgr.Close<ShopDialog>();
        }
    }

    [Theory]
    [InlineData("EARTH")]
    [InlineData("TOP")]
    public void The_clue_picture_keeps_off_the_board_until_the_finger_has_done(string selected)
    {
        using var game = SmallLevel.Play();
        game.TabTo(selected);
        game.Wait(0.5);
        // Index 3 of EARTH is its T, the letter expected at the end.
        var square = game.Word("EARTH").Cells[3];

        game.Aim("Finger", square.Node.Position, byDrag: false);
        game.Wait(0.3);
        Assert.False(game.Sees("PicBox/Card"));

        game.Wait(1);
        Assert.Equal(("T", true), (square.Letter, game.Sees("PicBox/Card")));
    }

    [Fact]
    public void A_locked_hint_says_what_unlocks_it_and_one_owned_item_unlocks_it_for_good()
    {
        using var game = GameDriver.Start().AtHome();
        game.EnterLevelAfter(finished: 3);

        game.TapWhenReady("Hints/Bulb/Lock");
        game.Wait(0.5);
        Assert.Contains("Complete 4 levels to unlock", game.Texts);
        Assert.False(game.IsTypingBlocked);

        // The item is given and taken away again, so the price on the button shows that the
        // unlocking does not depend on still owning one. The lightning, not owned, stays locked.
        game.Owning(EItemType.Bulb, 1).Owning(EItemType.Bulb, 0);
        Assert.Equal("120", game.Text("Hints/Bulb/Normal/Price"));
        Assert.True(game.Sees("Hints/Lightning/Lock"));
    }

    [Fact]
    public void The_lightning_reports_no_position_when_no_word_is_selected()
    {
        using var game = InLevel();
        // Without a selected word the report holds an empty text, yet the lightning still opens
        // first squares.
        game.Board.SetCurWord(null);

        game.Tap("Hints/Lightning");
        game.Wait(3);

        Assert.Equal("", (string?)game.Rows("ItemConsume").Single()["hint_location"]);
        Assert.Equal("T....", game.Shown("TIGER"));
    }

    [Fact]
    public void A_lightning_brought_into_the_level_hands_over_only_once_the_words_it_solved_are_done()
    {
        using var game = AtHome(only: ["CRANE", "CAB"]).Play();
        game.Tap(game.Square("CRANE", 1));
        // Leaves the C of CRANE open, so the lightning's first letter there completes the word.
        game.Type("RANE");
        var handovers = 0;

        game.Hints.UseLightning(() => handovers++);
        game.WaitUntil(() => game.Word("CRANE").IsComplete);
        game.Wait(0.3);

        // The word is complete but its finish is still playing, so the callback must wait. It runs
        // once, by the time typing is possible again.
        Assert.Equal(0, handovers);
        Assert.True(game.IsTypingBlocked);
        game.WaitUntilTyping();
        Assert.Equal(1, handovers);
    }

    [Theory]
    [InlineData(true, "T....")]
    [InlineData(false, ".....")]
    public void A_lightning_brought_into_the_level_gives_the_input_back_whether_or_not_it_can_be_paid(
        bool isFree,
        string shown
    )
    {
        // With no coins, the free use added below is the only means of paying.
        using var game = AtHome().Owning(EItemType.Coin, 0).Play();

        if (isFree)
            game.Hints.multiCellsHint.FreeCount++;
        // Marks a lightning as brought along and runs the level's opening checks again, which is
        // where it is used.
        game.Session!.GameProgressData.PreLightning = true;
        game.Session.BeginCheckGameAllState();
        game.Wait(1);
        // The unpaid case may leave these windows open, and they are closed before waiting for
        // input.
        UIMgr.Close<ShopDialog>();
        UIMgr.Close<PromoteVideoDialog>();
        game.WaitUntilTyping();

        Assert.Equal(shown, game.Shown("TIGER"));
        Assert.Equal(
            isFree ? ["ClassicBeforeLightning"] : [],
            game.Rows("ItemConsume").Select(row => $"{row["item_type"]}")
        );
    }
}
