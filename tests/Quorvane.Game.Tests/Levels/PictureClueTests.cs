/*
 * Checks the box that shows the picture of EARTH, the picture clue of the small level, with copies
 * of the word's squares beneath it. Selecting the word opens the box after a short delay in which
 * typing is blocked; solving it, closing the box, dragging the board or choosing another word
 * takes the box away.
 */
namespace Quorvane.Game.Tests.Levels;

public class PictureClueTests
{
    const string Box = "PicBox/Card";

    static GameDriver AtThePicture(int rows = 5)
    {
        var game = SmallLevel.Play(SmallLevel.Make(change: level => level.SizeRow = rows));
        // One step back from PLANET wraps to EARTH. In that frame the box is not yet seen but
        // typing is already blocked; half a second later both have turned round.
        game.Press(Key.ShiftTab);
        Assert.Equal((false, true), (game.Sees(Box), game.IsTypingBlocked));
        game.Wait(0.5);
        Assert.Equal((true, false), (game.Sees(Box), game.IsTypingBlocked));
        return game;
    }

    [Fact]
    public void The_squares_under_the_picture_follow_the_typing_and_take_taps()
    {
        using var game = AtThePicture();
        game.Type("EAR");
        var copies = game.FindAll("Cells/ThemedPuzzleCell");
        Assert.Equal(["E", "A", "R", "", ""], copies.Select(copy => copy.Get<Label>("Content/Letter").Text));
        // Tapping a copy moves the focus on the board itself.
        game.Tap(copies[1]);
        Assert.Equal("EARTH:1", game.Focus());

        game.SolveWord();
        Assert.False(game.Sees(Box));
        // Once the word is solved, selecting it brings only the small picture beside the clue, not
        // the box.
        game.TapCell("EARTH", 1);
        game.Wait(0.5);
        Assert.Equal((false, true), (game.Sees(Box), game.Sees("AnswerDes/Image")));
    }

    [Theory]
    [InlineData("AnswerDes/Image")]
    [InlineData("Card/CloseBtn")]
    [InlineData("ScrollView/Mask")]
    public void The_box_closes_and_the_small_picture_opens_it_again(string closer)
    {
        using var game = AtThePicture();
        var area = game.Find(closer).WorldRect;
        // The tap lands near a corner, 15 percent in along both sides, not in the middle.
        game.Tap(area.Min + area.Size * 0.15f);
        game.Wait(0.3);
        Assert.False(game.Sees(Box));
        game.TapCell("EARTH", 3);
        Assert.Equal("EARTH:3", game.Focus());

        game.Tap("AnswerDes/Image");
        game.Wait(0.5);
        // Exactly five copies: squares left over from the first opening would make it more.
        Assert.Equal(5, game.FindAll("Cells/ThemedPuzzleCell").Count);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    public void A_drag_over_the_board_closes_the_box_whether_or_not_the_board_scrolls(int rows)
    {
        using var game = AtThePicture(rows);
        var corner = game.Find("ScrollView/Mask").WorldRect.Min + new Vector2(60);
        // With 5 rows the board has nowhere to scroll and its offset stays 0, yet the drag must
        // still close the box.
        game.Drag(corner, corner + new Vector2(0, 300), hold: 0.5);
        game.Wait(0.3);
        Assert.Equal((false, rows > 5), (game.Sees(Box), game.Board.scrollRect.Offset.Y > 0));
    }

    [Fact]
    public void A_box_that_is_hidden_or_closed_while_it_opens_stays_away()
    {
        using var game = SmallLevel.Play();
        var box = game.Session!.QuestionDisplay.picBox;
        game.Press(Key.ShiftTab);
        // This comes in the frame of the key press, before the box has opened, so the opening
        // under way must not bring it back.
        box.SetVisible(false);
        game.Wait(1);
        Assert.False(game.Sees(Box));
        box.SetVisible(true);
        game.Wait(1);
        Assert.Equal(5, game.FindAll("Cells/ThemedPuzzleCell").Count);

        game.Press(Key.Tab);
        game.Press(Key.ShiftTab);
        // Choosing TOP at once must cancel the opening that has just begun, and its mask with it.
        game.Word("TOP").Select();
        game.Wait(1);
        Assert.Equal((false, false), (game.Sees(Box), game.Sees("ScrollView/Mask")));
    }
}
