/*
 * Drives a small crossword level through taps, keys and passing frames, and checks what the player
 * then sees and hears. Focus is read as WORD:index. State gives one character per square: 0 when
 * empty, the letter while it is only typed, 1 once it is settled. The level opens on PLANET, and
 * typing is blocked while a solved word celebrates, a picture opens or a tall board shows itself,
 * so tests wait for typing where they need it. Each test starts and disposes its own game.
 */
namespace Quorvane.Game.Tests.Levels;

public class BoardInputTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_is_solved_by_mouse_alone(bool tablet)
    {
        using var game = SmallLevel.Play(setup: new() { Tablet = tablet }, rewardLetters: 1);
        foreach (var answer in (string[])["TOP", "ICECREAM", "PLANET", "PAINT", "EARTH"])
        {
            game.WaitUntilTyping();
            // The first open square may lie at a crossing, where a tap can select the other word,
            // so the right arrow then steps on until the wanted one is current. The word must
            // still have an open square here.
            if (game.Board.CurWord != game.Word(answer))
                game.Tap(game.Word(answer).FindFirstCanInputCell()!.Node);
            while (game.Board.CurWord != game.Word(answer))
                game.TapWhenReady("QuestionDisplay/RightBtn");
            game.WaitUntilTyping();
            while (!game.Word(answer).IsComplete)
                game.Tap($"Keys/{game.Board.CurCell!.Answer}");
        }
        game.WaitUntil(() => game.Board.GameFinished);
        Assert.Equal([1], DataMgr.CurrentCityLevelList);
    }

    [Fact]
    public void Taps_move_the_focus_and_a_second_tap_turns_at_a_crossing()
    {
        using var game = SmallLevel.Play();
        // The rows below run in order, each from the focus the last one left. A tapped crossing
        // stays with the current word if it can: TOP:0 is also PAINT:4, so from PAINT:2 the first
        // tap gives PAINT:4 and only the second turns to TOP:0. PLANET:2 crosses nothing, so its
        // second tap changes nothing.
        Assert.Equal("PLANET:0", game.Focus());
        (string Word, int Cell, string Focus)[] taps =
        [
            ("PLANET", 2, "PLANET:2"),
            ("PLANET", 2, "PLANET:2"),
            ("ICECREAM", 0, "ICECREAM:0"),
            ("ICECREAM", 0, "PAINT:2"),
            ("TOP", 0, "PAINT:4"),
            ("TOP", 0, "TOP:0"),
            ("PAINT", 1, "PAINT:1"),
        ];
        foreach (var (word, cell, focus) in taps)
        {
            game.TapCell(word, cell);
            Assert.Equal(focus, game.Focus());
        }

        // A blank square: had it been PAINT's first letter, the focus would have moved to PAINT:0.
        game.Tap(game.Board.GetCellByPos(1, 1).Node);
        Assert.Equal("PAINT:1", game.Focus());
        game.Type("A");
        game.TapCell("PAINT", 1);
        Assert.Equal("PAINT:2", game.Focus());
    }

    [Fact]
    public void The_playtest_tool_describes_the_board_in_points_that_it_can_tap()
    {
        using var game = SmallLevel.Play();
        var drive = new DriveSession(game);
        // Words come in the board's order, where TOP is third, and a square is given as the x and
        // y that the tap command takes.
        var square = drive.Obey("board")["words"]![2]!["cells"]![1]!;
        drive.Obey($"tap {square[0]} {square[1]}");
        drive.Obey("type O");

        var board = drive.Obey("board");
        Assert.Equal(
            "1 TOP False 0O0",
            $"{board["level"]} {board["word"]} {board["blocked"]} {board["words"]![2]!["state"]}"
        );
    }

    [Fact]
    public void The_arrows_skip_solved_words_and_wrap_round()
    {
        using var game = SmallLevel.Play();
        // With PLANET solved the focus goes to ICECREAM, whose clue ends in the lengths of ICE and
        // CREAM.
        game.SolveWord();
        Assert.Equal("3a. Clue 2 : 2.words(3,5)", game.Text("AnswerDes/Text"));
        Assert.True(game.Sees("FocusBox/WordSplit"));

        // Going back from ICECREAM passes over the solved PLANET and wraps to EARTH, the last
        // word; Tab wraps forward the same way.
        game.Press(Key.ShiftTab);
        Assert.Equal("2d. Clue 5", game.Text("AnswerDes/Text"));
        game.WaitUntilTyping();
        game.Press(Key.Tab);
        game.Tap("QuestionDisplay/RightBtn");
        Assert.Equal("4a. Clue 3", game.Text("AnswerDes/Text"));
        Assert.False(game.Sees("FocusBox/WordSplit"));
        game.Tap("QuestionDisplay/LeftBtn");
        Assert.Equal("ICECREAM:0", game.Focus());
    }

    [Fact]
    public void Each_letter_shows_in_the_frame_after_its_key_and_the_clicks_climb()
    {
        using var game = SmallLevel.Play();
        game.TabTo("ICECREAM");
        game.Sounds.Clear();
        // The final M is left out, because a complete word would be solved and the focus would
        // leave it.
        foreach (var (i, letter) in "ICECREA".Index())
        {
            game.Type($"{letter}");
            Assert.Equal($"{letter}", game.Word("ICECREAM").Cells[i].Node.Get<Label>("Content/Letter").Text);
            game.Tick(2);
        }
        // Delete clicks without a number and does not break the climb, so the next A is still _8.
        // The pause of 1.1 seconds does, and the A after it starts again at _1.
        game.Press(Key.Backspace);
        game.Type("A");
        game.Press(Key.Backspace);
        game.Wait(1.1);
        game.Type("A");
        game.Tick(2);

        string[] clicks = ["_1", "_2", "_3", "_4", "_5", "_6", "_7", "", "_8", "", "_1"];
        Assert.Equal(
            clicks.Select(click => $"keyboard/0_calcel{click}.wav"),
            game.Sounds.Where(key => key.StartsWith("keyboard"))
        );
    }

    [Theory]
    [InlineData(0, 0.15, "ICECREAMTO", "11111111 TO0")]
    [InlineData(1, 0.25, "ICECREA", "ICECREA0 000")]
    public void Keys_typed_while_a_solved_word_celebrates_go_in_order_into_the_word_selected_next(
        int rewardLetters,
        double apart,
        string typed,
        string states
    )
    {
        using var game = SmallLevel.Play(rewardLetters: rewardLetters);
        // Solving PLANET starts the celebration, and later keys wait for ICECREAM to be selected.
        // In the first row eight of the ten keys solve ICECREAM and the other two go on into TOP;
        // in the second, seven keys leave it one letter short, so TOP stays empty.
        game.Type("PLANET");
        foreach (var letter in typed)
        {
            game.Wait(apart);
            game.Type($"{letter}");
        }
        // If typing were already free after the last key, the test would no longer cover waiting
        // keys.
        Assert.True(game.IsTypingBlocked);

        game.WaitForNextWord();
        game.Tick();
        Assert.Equal(states, $"{game.State("ICECREAM")} {game.State("TOP")}");
    }

    [Fact]
    public void Delete_empties_the_focused_square_or_steps_back_over_filled_ones()
    {
        using var game = SmallLevel.Play();
        game.TabTo("EARTH");
        // EARTH settles the R it shares with ICECREAM, the 1 at index 4, so the fifth letter typed
        // below lands at index 5.
        game.SolveWord();
        game.TabTo("ICECREAM");
        game.Type("ICECE");
        Assert.Equal("ICEC1E00", game.State("ICECREAM"));

        // The focus is on the empty index 6, so the first delete steps back and empties 5. The
        // second starts from the now empty 5, steps over the settled R and empties 3.
        game.Press(Key.Backspace);
        game.Press(Key.Backspace);
        Assert.Equal(("ICE01000", "ICECREAM:3"), (game.State("ICECREAM"), game.Focus()));
        game.TapCell("ICECREAM", 1);
        game.Press(Key.Backspace);
        Assert.Equal(("I0E01000", "ICECREAM:1"), (game.State("ICECREAM"), game.Focus()));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Held_delete_repeats_after_a_second_until_it_is_let_go(bool physical, bool byFocus)
    {
        using var game = SmallLevel.Play();
        game.TabTo("ICECREAM");
        game.Type("ICECREA");
        var key = game.CenterOf("Keys/Delete");
        if (physical)
            game.Enter().Input.KeyDown(Key.Backspace);
        else
            game.PointerDown(key);
        // At 0.9 seconds nothing is deleted yet; by 1.35 seconds the repeat has taken three of the
        // seven letters.
        game.Wait(0.9);
        Assert.Equal("ICECREA0", game.State("ICECREAM"));
        game.Wait(0.45);
        Assert.Equal("ICEC0000", game.State("ICECREAM"));

        // Losing focus, or sliding off the key, has to stop the repeat by itself. Neither the
        // return of focus nor the release afterwards may delete another letter.
        var away = byFocus ? key : key + new Vector2(0, 300);
        if (byFocus)
            game.Enter().SetFocus(false);
        else
            game.PointerMove(away);
        game.Wait(1);
        game.Enter().SetFocus(true);
        if (physical)
            game.Enter().Input.KeyUp(Key.Backspace);
        else
            game.PointerUp(away);
        game.Wait(1);
        Assert.Equal("ICEC0000", game.State("ICECREAM"));
    }

    [Fact]
    public void A_saved_keyboard_hint_leaves_only_the_answers_letters()
    {
        var saved = new ThemedPuzzleLevelProgressData { wordUseHint2 = { ["PLANET"] = true } };
        using var game = SmallLevel.Play(setup: new() { Prefs = { ["themedPuzzle_progress_level1.0_1"] = saved } });
        // X and Z are not in PLANET, so only P and L land.
        game.Type("XPZL");
        Assert.Equal("PL0000", game.State("PLANET"));

        game.TabTo("TOP");
        game.Type("X");
        game.Wait(1);
        Assert.Equal("X00", game.State("TOP"));
        Assert.Equal(1, game.Find("Keys/X").Alpha);
    }

    [Fact]
    public void A_key_made_usable_again_before_it_has_gone_out_stays_lit()
    {
        using var game = SmallLevel.Play();
        var keyboard = game.Session!.GetEntity<BaseKeyBoard>()!;
        keyboard.PlayHint2Ani();
        keyboard.OnWordChangeFocus("PLANET", usedHint2: true);
        game.Wait(0.3);

        // The wait after this call gives a fade left running the time to show as an alpha below 1.
        keyboard.OnWordChangeFocus("PLANET", usedHint2: false);
        game.Wait(2);

        Assert.All(keyboard.Node.GetAllInChildren<KeyboardOneKey>(), key => Assert.Equal(1, key.Node.Alpha));
    }

    [Fact]
    public void A_tall_board_shows_itself_first_and_then_follows_the_focus_and_the_hand()
    {
        var tall = SmallLevel.Make(change: level =>
        {
            level.SizeRow = 20;
            level.Questions.Add(SmallLevel.Question(6, "DEEP", 1, 20));
        });
        using var game = SmallLevel.Start(tall);
        game.EnterLevel(1);
        var scroll = game.Board.scrollRect;
        // The opening tour goes to the far end first and then returns to offset 0, where PLANET
        // is.
        game.WaitUntil(() => scroll.Offset.Y > scroll.Range.Y * 0.9f);
        Assert.True(game.IsTypingBlocked);

        game.WaitUntilTyping();
        game.Wait(0.4);
        Assert.Equal(0, scroll.Offset.Y, 0.1);
        game.TabTo("DEEP");
        game.Wait(0.4);
        Assert.True(scroll.Viewport.WorldRect.Contains(game.Board.CurCell!.Node.Position));

        // Focusing DEEP, in the last row, had scrolled the board to the end of its range, so the
        // drag ends 300 short of it. The focus must neither change nor pull the board back.
        game.Drag("Board/ScrollView", new Vector2(0, -300), hold: 0.5);
        Assert.Equal(scroll.Range.Y - 300, scroll.Offset.Y, 2.0);
        Assert.Equal("DEEP:0", game.Focus());
    }
}
