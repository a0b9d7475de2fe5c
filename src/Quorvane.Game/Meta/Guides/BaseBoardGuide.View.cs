/*
 * Builds the node tree that guide windows share: a dimmed mask that takes taps, a board with the
 * owl and the caller's texts, and a hidden arrow under ArrowTarget. View also attaches the show
 * and hide animations and the component itself, which later finds these nodes by path, so their
 * names must stay in step with its lookups. The arrow stays hidden until PointAt places it.
 */
namespace Quorvane.Game.Meta;

public sealed partial class BaseBoardGuide
{
    const float ArrowSize = 124;

    /// <summary>A guide's window, whose board shows the owl and the given texts.</summary>
    public static Node View(int boardY, params Node[] texts) =>
        Kit.Group(
                "Guide",
                Kit.Dim("Mask", 0.8f).With(new Button()),
                Kit.Group("Content", Board(texts), new Node("ArrowTarget", Arrow().Hidden())).Above(Overlay.Guide)
            )
            .With(
                new Animator()
                    .State("show", 0.25f, static (guide, t) => Pose(guide, Motions.PopIn, t, alpha: t))
                    .State("hide", 0.16f, static (guide, t) => Pose(guide, Motions.PopOut, t, alpha: 1 - t)),
                new BaseBoardGuide { boardY = boardY }
            );

    /// <summary>What the owl says.</summary>
    public static Node Speech(string text, string name = "Text_Des") =>
        Kit.Text(name, text, 44).Wrapping().Aligned(Anchor.Left).Fill(260, 24, 40, 40);

    static Node Board(Node[] texts) =>
        Kit.Shape("Board", Tone.Paper.Tile(56, 16), [Kit.Owl("Owl", width: 210).At(Anchor.Left, 132, 34), .. texts])
            .Sized(960, 260);

    /// <summary>
    /// The outer node takes its place and rotation from PointAt, so the endless nudge moves an
    /// inner node and cannot overwrite them. An offset of (0, 195) gives 180 degrees, so an arrow
    /// above its target points down.
    /// </summary>
    static Node Arrow() =>
        new Node(
            "Arrow",
            new Node(
                "Nudge",
                Kit.Icon("Edge", "arrow", ArrowSize + 22).Turned(180),
                Kit.Icon("Icon", "arrow", ArrowSize, Tone.Honey.Body).Turned(180)
            )
        )
            .Sized(ArrowSize)
            .With(
                new Animator("nudge").State(
                    "nudge",
                    0.8f,
                    static (arrow, t) => arrow.Find("Nudge").At(0, 28 * Curves.Hump(t) - 8),
                    next: "nudge"
                )
            );

    /// <summary>
    /// The whole guide fades, while the pop motion is applied to the board alone.
    /// </summary>
    static void Pose(Node guide, Pose boardPose, float t, float alpha)
    {
        guide.Alpha = alpha;
        boardPose(guide.Find("Content/Board"), t);
    }
}
