/*
 * Checks the tablet layout, where a list of all clues stands beside the board and the clue bar.
 * The selected word is shared by the three, so a choice made in one must show in the others; Play
 * starts the small level in that layout and Highlighted reads the choice back from the list. Later
 * tests cover a list longer than its viewport and a new player's first levels.
 */
namespace Quorvane.Game.Tests.Levels;

public class TabletTests
{
    static GameDriver Play(ThemedPuzzleLevel? level = null) => SmallLevel.Play(level, new() { Tablet = true });

    /// <summary>
    /// A line counts as highlighted when its background is not fully transparent. Single makes this
    /// a check too: it fails when no line, or more than one, is marked.
    /// </summary>
    static string Highlighted(GameDriver game) =>
        Assert
            .Single(
                game.Find("ClueList").GetAllInChildren<PadQuestionItem>(),
                line => line.Node.Get<Image>().Color.A > 0
            )
            .Question.Answer!;

    /// <summary>
    /// Question 9 is added to the level, yet no line for it is expected. The clue bar shows the
    /// same clue with its own offset and indent, so the two texts can't be compared directly.
    /// </summary>
    [Fact]
    public void The_list_has_every_clue_in_order_and_marks_only_pictures()
    {
        using var game = Play(SmallLevel.Make(change: level => level.Questions.Add(SmallLevel.Question(9, "", 2, 1))));
        Assert.Equal(
            [
                "Across",
                "<pos=-10>1A.<indent=11%>Clue 1</indent>",
                "<pos=-10>3A.<indent=11%>Clue 2</indent>",
                "<pos=-10>4A.<indent=11%>Clue 3</indent>",
                "Down",
                "<pos=-10>1D.<indent=11%>Clue 4</indent>",
                "<pos=-10>2D.<indent=11%><sprite=0>Clue 5</indent>",
            ],
            game.Find("ClueList").GetAllInChildren<Label>().Select(label => label.Text)
        );
        Assert.Equal("<pos=0>1A.<indent=8%>Clue 1</indent>", game.Text("AnswerDes/Text"));
    }

    [Fact]
    public void Board_bar_and_list_stay_on_one_word()
    {
        // One game runs through the steps, so each starts from the state that the step before has
        // left. PAIN leaves PAINT one letter short. OPT then begins at the second square of TOP
        // and comes round to its first, whose T is also the last of PAINT, hence the move to EARTH
        // and ticks on clues 3 and 4.
        using var game = Play();
        (Action Act, string Word)[] steps =
        [
            (() => game.Tap("Clue5"), "EARTH"),
            (() => game.Tap("Clue4"), "PAINT"),
            (() => game.Type("PAIN"), "PAINT"),
            (() => game.Press(Key.ShiftTab), "TOP"),
            (() => game.TapCell("PLANET", 2), "PLANET"),
            (() => game.TapCell("TOP", 1), "TOP"),
            // The last letter solves PAINT too.
            (() => game.Type("OPT"), "EARTH"),
        ];
        foreach (var (act, word) in steps)
        {
            act();
            game.Wait(1.5);
            Assert.Equal((word, word), (game.Board.CurWord!.Answer, Highlighted(game)));
            Assert.Contains(game.Word(word).GetDisplayQuestion(), game.Text("AnswerDes/Text"));
            Assert.Equal(word == "EARTH", game.Sees("PicBox/Card"));
        }
        Assert.Equal(["Clue3", "Clue4"], game.FindAll("Complete").Select(tick => tick.Parent!.Name));
    }

    /// <summary>
    /// EARTH is selected from the list and its card is closed; tapping one of its squares on the
    /// board must show the card again.
    /// </summary>
    [Fact]
    public void A_tap_on_a_down_word_brings_its_closed_picture_back()
    {
        using var game = Play();
        game.Tap("Clue5");
        game.TapWhenReady("PicBox/Card/CloseBtn");
        game.Wait(0.5);

        game.TapCell("EARTH", 3);
        game.Wait(0.5);

        Assert.Equal(("EARTH:3", true), (game.Focus(), game.Sees("PicBox/Card")));
    }

    [Fact]
    public void A_long_list_scrolls_to_the_selected_clue()
    {
        using var game = SmallLevel.Start(setup: new() { Tablet = true });
        game.Open(120);
        var list = game.Find("ClueList/List").Get<ScrollView>();
        var last = list.Content.Children[^1];
        // Shows that the last clue starts out of view; otherwise the check at the end would pass
        // without any scrolling.
        Assert.False(list.Viewport.WorldRect.Contains(last.Position));

        game.TabTo(last.Get<PadQuestionItem>().Question.Answer!);
        game.Wait(1.5);
        Assert.True(list.Viewport.WorldRect.Contains(last.Position));
    }

    [Fact]
    public void A_new_player_gets_through_the_first_levels_and_their_guides()
    {
        using var game = GameDriver.Start(new() { Tablet = true });

        new Player(game).PlayUntil(3, game.ThrowIfFaulty);

        // Sorted first, as only the set of levels won matters here.
        Assert.Equal([1, 2, 3], DataMgr.CurrentCityLevelList.Order());
    }
}
