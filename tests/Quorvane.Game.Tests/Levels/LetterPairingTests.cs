/*
 * Checks how squares of down words are paired with squares of across words, first on plain strings
 * and then on a board. The board numbers each pair on both its squares and records it in the
 * progress data.
 */
namespace Quorvane.Game.Tests.Levels;

public class LetterPairingTests
{
    /// <summary>
    /// Each round takes one square from every across word that has any left: from abc, d and ef the
    /// first round gives a, d, e and the second starts with b. The last row passes a single empty
    /// word, which gives no pair.
    /// </summary>
    [Theory]
    [InlineData("1234", "abc d ef", "1a 2d 3e 4b")]
    [InlineData("1234", "a bc", "1a 2b 3c")]
    [InlineData("12", "", "")]
    public void The_across_words_give_a_square_each_in_turn_until_a_side_runs_out(
        string down,
        string across,
        string pairs
    ) =>
        Assert.Equal(
            pairs,
            string.Join(' ', LetterPairing.Pair(down, across.Split(' ')).Select(it => $"{it.Down}{it.Across}"))
        );

    [Fact]
    public void A_board_shows_and_records_its_pairs_and_pairs_the_same_way_a_second_time()
    {
        using var game = SmallLevel.Play(setup: new() { Dev = true });
        SROptions.current.AutoShowMathupNum = true;
        string Shown(string answer) =>
            string.Join(' ', game.Word(answer).Cells.Select(cell => cell.Node.Get<Label>("Content/Pairing").Text));

        // The second call must start afresh, not add to the first. PAINT's squares are 1 to 5 and
        // take index 1 of PLANET, ICECREAM and TOP, then index 2 of PLANET and ICECREAM. So
        // PLANET:1 shows 1 and PLANET:2 shows 4, while its crossings at 0 and 4 show their numbers
        // in the down words, 1 and 6.
        game.Board.InitFlyWordMatchupInfo();
        game.Board.InitFlyWordMatchupInfo();
        Assert.Equal(("1 2 3 4 5", "1 1 4 7 6 9"), (Shown("PAINT"), Shown("PLANET")));
        Assert.Equal(
            [new(0, 1), new(2, 1), new(4, 1), new(0, 2), new(2, 2)],
            game.Session!.ProgressData.wordFlyCellDic[4]
        );
    }

    [Fact]
    public void Filling_the_across_squares_spares_those_of_down_words()
    {
        using var game = SmallLevel.Play();
        // PLANET's zeros are the P and E it shares with PAINT and EARTH.
        game.Board.FillHorizontalCells();
        Assert.Equal(("011101", "00000"), (game.State("PLANET"), game.State("PAINT")));
    }
}
