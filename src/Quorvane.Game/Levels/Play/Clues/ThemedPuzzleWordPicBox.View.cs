/*
 * Builds the picture card and sizes it to its content. Template makes a hidden card with a frame,
 * a grid for the copied squares and a close button. When a word opens, ShadowSize picks the square
 * size first, and FitCard then reads it from the grid to place the row and the button around the
 * frame.
 */
namespace Quorvane.Game.Levels;

public sealed partial class ThemedPuzzleWordPicBox
{
    const float maxHeight = 440;
    const float Border = 20;
    const float RowHeight = 150;

    Node Card => Node.Find("Card");
    Image Picture => Card.Get<Image>("Frame/Image");
    Grid gridLayout => Card.Get<Grid>("Cells");

    /// <summary>The size of a picture at that height.</summary>
    public static Vector2 SizeAt(float height, Sprite? picture) =>
        new(picture?.NaturalSize is { } natural ? height * natural.X / natural.Y : height, height);

    public static Node Template()
    {
        var picture = Kit.Picture("Image", radius: 32).Fill(Border, Border, Border, Border + 10);
        var frame = Kit.Shape("Frame", Tone.Paper.Tile(48, 10), picture).At(0, RowHeight / 2);
        var cells = Kit.Box("Cells", Palette.Night, 32).With(new Grid(1, Vector2.Zero), new Blocker());
        var card = new Node("Card", frame, cells, Kit.CloseButton()).With(CardMotion()).Hidden();
        return Kit.Group("PicBox", card).With(new ThemedPuzzleWordPicBox());
    }

    /// <summary>
    /// Withdraw hides the card after CloseTime whichever motion it plays, so "hide" must not last
    /// longer than that.
    /// </summary>
    static Animator CardMotion() =>
        new Animator()
            .State("appear", 0.25f, Motions.PopIn)
            .State("disappear", CloseTime, Motions.PopOut)
            .State("show", 0.15f, Motions.PopIn)
            .State("hide", 0.15f, Motions.PopOut);

    /// <summary>The squares of a long word shrink, so that it stays in one row.</summary>
    Vector2 ShadowSize(int count)
    {
        // Below 8 letters a square is 105 by 135. From 8 on it shrinks in a straight line, from
        // about 86 by 110 at 8 letters to 54 by 69 at 20.
        var size = count < 8 ? new Vector2(105, 135) : new Vector2(54, 69) * (1 + (20 - count) * 0.04923077f);
        // Scales both sides alike when the row is too wide: 7 squares take 735, so a node 680
        // wide, with 640 usable, gives about 91 by 118.
        return size * Math.Min(1, (Node.Width - 2 * Border) / (size.X * count));
    }

    void FitCard(Sprite picture)
    {
        var frame = Card.Find("Frame");
        frame.Size = SizeAt(maxHeight, picture) + new Vector2(2 * Border, 2 * Border + 10);
        var row = new Vector2(gridLayout.CellSize.X * gridLayout.Columns + 2 * Border, gridLayout.CellSize.Y + 8);
        gridLayout.Node.Sized(row.X, row.Y).At(0, -frame.Height / 2 - 8);
        // The frame is raised by RowHeight / 2, so its top edge lies at (height + RowHeight) / 2.
        Card.Find("CloseBtn").At(Anchor.Center, frame.Width / 2 - 8, (frame.Height + RowHeight) / 2 - 20);
    }
}
