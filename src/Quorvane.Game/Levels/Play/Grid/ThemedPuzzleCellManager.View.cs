namespace Quorvane.Game.Levels;

public partial class ThemedPuzzleCellManager
{
    /// <summary>The mask lies inside the scroll view, so that a drag which starts on it still moves the board.</summary>
    public static Node Template(ThemedPuzzleCellManager board)
    {
        var content = new Node(
            "Content",
            new Node("Grid").Fill().With(new Grid(1, Vector2.Zero)),
            ThemedPuzzleWordFocusBox.Template(),
            new Node("Effects").At(Anchor.Top, 0, 0)
        ).AcrossTop(0);
        var scrollView = new Node(
            "ScrollView",
            new Node("Viewport", content).Fill().Clipped(),
            Kit.Box("Thumb", Color.White.WithAlpha(0.3f), Panel.Round).Hidden(),
            Mask(36)
        );
        scrollView.Fill().With(new CellsScrollRect(content));
        return new Node("Board", scrollView, ThemedPuzzleWordPicBox.Template(), new Node("BeeAnimPos")).With(board);
    }
}
