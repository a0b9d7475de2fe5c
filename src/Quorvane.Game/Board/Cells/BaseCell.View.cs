/*
 * Holds the node tree that a square is drawn with and the poses that animate it. `Template` builds
 * the tree once, and the accessors find its parts by path, so a renamed node must be renamed in
 * both. Motions are started by trigger name and move `Content` alone, which leaves the root's
 * position steady for effects and flights that aim at it. `ResetView` blanks a square for reuse,
 * and `UpdateContent` then draws its state.
 */
using static Quorvane.Game.Board.CellEffects;

namespace Quorvane.Game.Board;

// What every square is made of: a tile with a letter, a number and a coin, and the ways in which it moves.
public abstract partial class BaseCell
{
    const float Gap = 4;
    const float Lip = 7;
    const float Radius = 18;

    protected CellLetter letterText => Node.Get<CellLetter>("Content/Letter");
    protected Image bgImage => Node.Get<Image>("Content/Tile");
    protected Node beeCoinImg => Node.Find("Content/BeeCoin");
    protected Label numText => Node.Get<Label>("Content/Number");

    /// <summary>Draws the square as its state and flags say.</summary>
    public abstract void UpdateContent();

    /// <summary>Dresses a copy for flight. Its letter stays a surprise until it lands.</summary>
    public void SetFlyState()
    {
        // `Clone` calls this after `Init`, whose reset has emptied the letter and hidden the star;
        // the other way round, the reset would undo this look.
        bgImage.Sprite = Tile(Tone.Honey);
        Node.Find("Content/Star").Active = true;
        Node.PointerMode = PointerMode.PassThrough;
    }

    protected static Panel Tile(Tone tone) => tone.Tile(Radius, Lip);

    /// <summary>
    /// The coin has no size here because it depends on `CellSize`, which `ResetView` applies.
    /// </summary>
    protected static Node Template(BaseCell cell) =>
        new Node(
            "Cell",
            EffectPrefab_Trail().Hidden(),
            new Node(
                "Content",
                new Node("Tile").Fill(Gap, Gap, Gap, 0).With(new Image()),
                Kit.Text("Number", "", 24, Palette.Muted)
                    .Aligned(Anchor.TopLeft)
                    .Pin(Anchor.TopLeft, 13, -6)
                    .Sized(44, 32),
                Kit.Icon("BeeCoin", "coin", 0),
                Kit.Title("Letter", "").Fill(0, Gap, 0, Lip).With(new CellLetter()),
                Kit.Icon("Star", "sparkle", 0).Fill(22)
            )
        ).With(cell, Motion());

    /// <summary>
    /// The state names are the triggers that `Play` passes. "type" starts at scale 0.9 and eases
    /// back to 1.
    /// </summary>
    static Animator Motion() =>
        new Animator()
            .State("rest", 0, static (cell, _) => Pose(cell))
            .State("type", 0.14f, static (cell, t) => Pose(cell, scale: 1 - 0.1f * (1 - t)))
            .State(
                "correct",
                0.4f,
                static (cell, t) => Pose(cell, 1 + 0.05f * Curves.Hump(t), new(0, 14 * Curves.Hump(t)))
            )
            .State("wrong", 0.45f, static (cell, t) => Pose(cell, shift: new(11 * Curves.Wobble(t), 0)))
            .State("fly", 1.4f, Fly);

    /// <summary>Pops out of its source, spins small across the board, and grows to fit where it lands.</summary>
    static void Fly(Node cell, float t) =>
        Pose(
            cell,
            scale: 0.68f * Ease.OutBack.At(Curves.Between(t, 0, 0.2f))
                + 0.32f * Ease.InQuad.At(Curves.Between(t, 0.7f, 1)),
            turn: -360 * Ease.InOutQuad.At(Curves.Between(t, 0.25f, 0.9f))
        );

    /// <summary>
    /// Writes scale, shift and turn together, so a motion that leaves one out returns it to rest
    /// instead of keeping what an interrupted motion left.
    /// </summary>
    static void Pose(Node cell, float scale = 1, Vector2 shift = default, float turn = 0) =>
        cell.Find("Content").Scaled(scale).At(shift.X, shift.Y).Turned(turn);

    /// <summary>
    /// Needs `CellSize` and `CellManager`, which `Init` sets first.
    /// </summary>
    void ResetView()
    {
        (Node.Active, Node.Alpha, Node.PointerMode) = (true, 1, PointerMode.Normal);
        UILayerMgr.ResetUiLayer(Node);
        Node.Get<Animator>().SetTrigger("rest");
        Node.Find("Content").Sized(CellSize);
        beeCoinImg.Sized(CellSize * 0.42f);
        Node.Find("Content/Star").Active = Node.Find("Trail").Active = false;
        bgImage.Sprite = new Panel(Color.White.WithAlpha(0.045f), Radius);
        letterText.text = "";
        letterText.SetSize(MathF.Round(CellSize * (CellManager.RowCellCount <= 9 ? 0.62f : 0.68f)));
        // Scales with the square up to a cap: a size of 90 gives 18.9, rounded up to 19, while 140
        // gives 29.4, held at 28.
        numText.Style = numText.Style with { Size = MathF.Ceiling(Math.Min(CellSize * 0.21f, 28)) };
    }
}
