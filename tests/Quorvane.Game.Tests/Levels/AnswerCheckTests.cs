/*
 * Types answers into a small crossword and checks what is kept, cleared, blocked, heard and
 * recorded. State gives one character for each square: 1 for a settled letter, 0 for an empty
 * square, otherwise the letter still standing there. Wrong letters stand for a moment before they
 * are cleared, so the tests look once right after typing and again after a wait. Focus is written
 * as the word and the index of its square.
 */
namespace Quorvane.Game.Tests.Levels;

public class AnswerCheckTests
{
    /// <summary>
    /// One wrong letter in PLANET keeps the other five, while three wrong ones lose the whole word
    /// and block typing. ICECREAM is judged in parts: a right ICE stays even when the rest fails,
    /// and the right M in ICEXXXXM is still lost with its part.
    /// </summary>
    [Theory]
    [InlineData("PLANET", "PLANXT", "1111X1", "111101", "Game/PartRight.wav", false, 1)]
    [InlineData("PLANET", "PLAXXX", "PLAXXX", "000000", "Game/wordWrong.wav", true, 1)]
    [InlineData("TOP", "TOX", "TOX", "000", "Game/wordWrong.wav", true, 1)]
    [InlineData("ICECREAM", "ICEXXXXM", "111XXXXM", "11100000", null, false, 0)]
    [InlineData("ICECREAM", "ICECREXX", "111111XX", "11111100", "Game/PartRight.wav", false, 1)]
    public void A_wrong_answer_keeps_what_it_has_earned(
        string answer,
        string typed,
        string atOnce,
        string later,
        string? sound,
        bool bans,
        int wrongCount
    )
    {
        using var game = SmallLevel.Play();
        game.TabTo(answer);
        game.Sounds.Clear();
        game.Type(typed);
        Assert.Equal((atOnce, bans), (game.State(answer), game.IsTypingBlocked));
        // The focus goes at once to the first square that will be empty, before the wrong letter
        // there has been cleared: for 111101 that is index 4.
        Assert.Equal($"{answer}:{later.IndexOf('0')}", game.Focus());
        var last = game.Word(answer).Cells[^1].Node.Get<Image>("Content/Tile");
        Assert.Equal(bans, last.Sprite is Panel tile && tile.Body == Tone.Coral.Body);

        game.Wait(0.55);
        Assert.Equal((later, false), (game.State(answer), game.IsTypingBlocked));
        Assert.NotEqual(Tone.Coral.Body, ((Panel)last.Sprite!).Body);
        // SingleOrDefault also fails if more than one such sound was played.
        Assert.Equal(
            sound,
            game.Sounds.SingleOrDefault(key => key.StartsWith("Game/") && key != "Game/right_left.wav")
        );
        Assert.Equal(wrongCount, game.Session!.ProgressData.wrongTimesDic[game.Word(answer).BaseQuestion.ID]);
        Assert.Equal(typed, (string?)Assert.Single(game.Rows("WrongWords"))["wrong_word"]);
    }

    /// <summary>
    /// The letters after the plus sign are typed while the wrong ones still stand. The delayed
    /// clearing must not wipe them, and the corrected word must not be recorded as wrong again.
    /// </summary>
    [Theory]
    [InlineData("PLANET", "PLANXT" + "E", "111111")]
    [InlineData("PLANET", "PLANXX" + "E", "1111E0")]
    [InlineData("ICECREAM", "ICEXXXXX" + "CR", "111CR000")]
    [InlineData("ICECREAM", "ICEXXXXX" + "CREAM", "11111111")]
    public void A_quick_correction_survives(string answer, string typed, string state)
    {
        using var game = SmallLevel.Play();
        game.TabTo(answer);
        game.Type(typed);
        game.Wait(2);
        Assert.Equal(state, game.State(answer));
        Assert.Single(game.Rows("WrongWords"));
    }

    [Fact]
    public void Right_letters_that_were_already_filled_do_not_make_an_answer_nearly_right()
    {
        using var game = SmallLevel.Play();
        game.Type("PLANXT");
        game.Wait(1);
        // Five of the six letters are right, but none of them was typed in this attempt, so the
        // word counts as plainly wrong and blocks typing.
        game.Type("Y");
        Assert.True(game.IsTypingBlocked);
    }

    [Fact]
    public void A_right_answer_waves_along_the_word_and_moves_on()
    {
        using var game = SmallLevel.Play();
        game.Type("PLANET");
        Assert.Equal(("111111", true), (game.State("PLANET"), game.IsTypingBlocked));
        game.Wait(0.25);
        // The effects start one after another, so partway through only three of the six letters
        // have theirs.
        Assert.Equal(3, game.FindAll("Effects/Correct").Count);
        game.Wait(0.45);
        Assert.Equal(("ICECREAM:0", false), (game.Focus(), game.IsTypingBlocked));
        Assert.Contains("Game/WordRight.wav", game.Sounds);
    }

    [Fact]
    public void One_letter_can_solve_both_words_of_a_crossing()
    {
        using var game = WithPaintTypedUpToTop("PAIN");
        // Typing starts at the O, so the last letter wraps round to the T that TOP shares with
        // PAINT and finishes both words at once.
        game.Type("OPT");
        Assert.Equal(["TOP", "PAINT"], game.Board.GetCompleteWords().Select(word => word.Answer));
        Assert.Equal([2, 1], new[] { 3, 4 }.Select(id => game.Session!.ProgressData.finishSepDic[id]));
    }

    [Fact]
    public void A_crossing_word_that_fails_does_not_end_the_celebration_of_the_typed_one()
    {
        using var game = WithPaintTypedUpToTop("XXXX");
        game.Type("OPT");
        game.Wait(1);
        // PAINT loses its four wrong letters but keeps the T, which TOP has settled. The focus has
        // already moved there while the celebration still blocks typing.
        Assert.Equal(("111", "00001", true), (game.State("TOP"), game.State("PAINT"), game.IsTypingBlocked));
        Assert.Same(game.Word("PAINT").Cells[0], game.Board.CurCell);

        game.WaitUntilTyping();
        Assert.Equal("PAINT:0", game.Focus());
    }

    [Fact]
    public void A_word_that_fails_when_a_letter_lands_on_it_hands_the_focus_back()
    {
        using var game = WithPaintTypedUpToTop("XXXX");
        game.Type("O");
        // The flown letter fills the last square of PAINT, so a word that the player is not typing
        // is judged and fails.
        game.Board.RandomFlyCells(Vector2.Zero, [game.Word("PAINT").Cells[4]]);
        game.Wait(3);
        Assert.Equal(("00001", "TOP:2"), (game.State("PAINT"), game.Focus()));
    }

    /// <summary>
    /// Positions are running totals, and the last part adds none because the word ends there: 2,3,4
    /// gives 2 and 2 + 3 = 5. A lone length still gives itself, and a zero or unreadable part
    /// empties the result.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("2,x")]
    [InlineData("4", 4)]
    [InlineData("4,3", 4)]
    [InlineData("2,3,4", 2, 5)]
    public void Part_lengths_become_split_positions(string? lengths, params int[] positions) =>
        Assert.Equal(positions, Util.GetWordSplit(lengths));

    static GameDriver WithPaintTypedUpToTop(string letters)
    {
        var game = SmallLevel.Play(rewardLetters: 1);
        // PAINT and PLANET start on the same square, so tapping the second square first selects
        // PAINT before going back to its start.
        game.TapCell("PAINT", 1);
        game.TapCell("PAINT", 0);
        game.Type(letters);
        game.TapCell("TOP", 1);
        return game;
    }
}
