/*
 * Builds boards from small levels and checks the size and place of their squares, the numbering
 * and order of their words, the scroll range and the developer's switches. SmallLevel supplies the
 * level, and most tests open it directly. The daily case stores it as a document and enters
 * through Puzzles instead.
 */
namespace Quorvane.Game.Tests.Levels;

public class BoardBuildTests
{
    /// <summary>
    /// More columns make smaller squares, so 10 rows fit at 11 columns while 9 rows already scroll
    /// at 8.
    /// </summary>
    [Theory]
    [InlineData(8, 5, false)]
    [InlineData(8, 9, true)]
    [InlineData(11, 10, false)]
    public void The_squares_share_the_width_and_a_short_grid_stands_in_the_middle(int columns, int rows, bool scrolls)
    {
        using var game = SmallLevel.Play(
            SmallLevel.Make(change: level => (level.SizeCol, level.SizeRow) = (columns, rows))
        );
        var view = game.Board.scrollViewport.WorldRect;
        var (first, last) = (game.Board.GetCellByPos(0, 0).Node, game.Board.GetCellByPos(rows - 1, columns - 1).Node);
        // What the squares leave over is the margin, which must stay narrow whatever the number of
        // columns.
        Assert.InRange(view.Size.X - first.Width * columns, 20, 48);
        Assert.Equal(first.Width + 10, first.Height);
        Assert.Equal(scrolls, game.Board.maxDeltaY > 0);
        if (!scrolls)
            Assert.Equal(view.Center.Y, (first.Position.Y + last.Position.Y) / 2, 1.0);
    }

    /// <summary>
    /// Both modes give each word the same number. Only the list differs: the daily one puts the
    /// words across before those down.
    /// </summary>
    [Theory]
    [InlineData(false, "ICECREAM 3a, TOP 4a, EARTH 2d, PLANET 1a, PAINT 1d")]
    [InlineData(true, "PLANET 1a, ICECREAM 3a, TOP 4a, PAINT 1d, EARTH 2d")]
    public void Words_are_numbered_as_they_are_read_and_listed_as_the_mode_says(bool daily, string words)
    {
        var level = SmallLevel.Make(daily ? 20270305 : 1);
        (level.Questions[0].Type, level.Questions[2].Type) = (WordType.Vertical, WordType.HorizontalColored);
        // A question with an empty answer must add neither a word nor a number.
        level.Questions.Add(SmallLevel.Question(6, "", 1, 1));
        using var game = daily
            ? SmallLevel.Start(setup: new() { Documents = { ["Level/Release/Daily/Level_20270305"] = level } })
            : SmallLevel.Play(level);
        if (daily)
            game.Await(Puzzles.EnterDailyGame(Clock.Now));
        game.WaitUntilTyping();

        var listed = game.Board.Words.Cast<ThemedPuzzleNormalWord>().Select(word => $"{word.Answer} {word.numTag}");
        Assert.Equal(words, string.Join(", ", listed));
        // Five words need only four numbers, because PLANET and PAINT begin on the same square.
        Assert.Equal(4, game.FindAll("Content/Number").Count);
    }

    [Fact]
    public void Room_made_below_the_grid_moves_no_square_and_goes_when_the_focus_leaves_the_picture_word()
    {
        using var game = SmallLevel.Play();
        var square = game.Board.GetCellByPos(0, 0);
        var place = square.Node.Position;
        square.flagType = ThemedPuzzleCell.FlagType.Pic;
        // The extra 200 becomes scroll range below the grid, so the square has to stay where it
        // was.
        game.Board.ChangeScrollRectData(200);
        game.Tick();
        Assert.Equal(200, game.Board.maxDeltaY, 0.5);
        Assert.Equal(place.Y, square.Node.Position.Y, 0.5);

        // Tapping a square of another word takes the focus away, which must remove the extra range
        // again.
        game.TapCell("TOP", 1);
        Assert.Equal(0, game.Board.maxDeltaY);
    }

    [Fact]
    public void The_developers_switches_show_answers_and_pairing_numbers_on_letter_squares_only()
    {
        using var game = SmallLevel.Start(setup: new() { Dev = true });
        SROptions.current.AutoShowMathupNum = SROptions.current.AutoShowAnswer = true;
        // The second board is made of the first one's squares.
        game.Open(2);
        game.Open();
        // An exact count catches numbers on blank squares as well as ones left over from the
        // earlier board.
        Assert.Equal(SmallLevel.Squares, game.FindAll("Content/Pairing").Count);
        Assert.Equal("O", game.Word("TOP").Cells[1].Node.Get<Label>("Content/Letter").Text);
    }
}
