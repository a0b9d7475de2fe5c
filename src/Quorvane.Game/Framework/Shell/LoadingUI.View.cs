/*
 * Builds the node trees behind the loading screens, each tied by its `View` attribute to the path
 * under which the class's other half instantiates it. That half then finds nodes and animator
 * states by name, so a rename here must be matched there. The overlay is one tree whose parts are
 * switched on and off, while the game loading window runs its own animations.
 */
namespace Quorvane.Game.Framework;

public static partial class LoadingUI
{
    /// <summary>
    /// `LoadingAnim` picks from these by a fixed count of three, so a change in their number must
    /// be made there too.
    /// </summary>
    static readonly string[] LoadingTexts = ["Loading.", "Loading..", "Loading..."];

    [View("Start/Root.prefab")]
    static Node RootTemplate() => Kit.Group("Root", Kit.Group("SceneRoot"), Kit.Group("UIRoot/SafeArea"));

    // It holds no SVG, so the first frame does not wait for the SVG reader.
    [View("Loading/LoadingUI.prefab")]
    static Node OverlayTemplate() =>
        new Node(
            "Overlay",
            Seascape("Bg").Containing(Kit.Logo("Img_Logo").Scaled(Kit.Zoom).At(Anchor.Top, 0, -480)),
            Kit.Box("LoadingCircle", Palette.Night.WithAlpha(0.75f), Panel.Round, Kit.Spinner("Ring"))
                .Sized(200)
                .Hidden(),
            Kit.ProgressBar("Progress", 680, 40, Tone.Honey, Palette.Night.WithAlpha(0.45f)).At(Anchor.Bottom, 0, 380)
        )
            .FullScreen()
            .Above(Overlay.Loading)
            .With(new Blocker());

    /// <summary>
    /// The backdrop under the name that `Reset` looks up to set its alpha, with the logo placed
    /// inside it so both fade together.
    /// </summary>
    static Node Seascape(string name)
    {
        return Kit.Shape(
                name,
                new Panel(Color.Hex(0xF2FAFD)) { Top = Color.Hex(0x4FA9E6) },
                Kit.Disc("Halo", 620, Palette.Paper.WithAlpha(0.5f)).At(Anchor.Bottom, 0, 760),
                Kit.Disc("Sun", 400, Tone.Honey.Top).At(Anchor.Bottom, 0, 760),
                Cloud().At(Anchor.Left, 220, 130),
                Cloud().At(Anchor.Right, -200, 250),
                Kit.Shape(
                        "Sea",
                        new Panel(Color.Hex(0x17689F)) { Top = Color.Hex(0x39B3CF) },
                        Ripple(420, 50),
                        Ripple(280, 110),
                        Ripple(140, 170)
                    )
                    .AcrossBottom(720)
            )
            .Fill();

        static Node Cloud() =>
            Kit.Box("Cloud", Color.White, Panel.Round, Kit.Disc("Puff", 130, Color.White).At(0, 34)).Sized(250, 90);

        // The depth is negated because y grows upward: a depth of 50 lies 50 below the sea's top
        // edge.
        static Node Ripple(float width, float depth) =>
            Kit.Box("Ripple", Palette.Glow.WithAlpha(0.6f), Panel.Round).Sized(width, 14).At(Anchor.Top, 0, -depth);
    }

    /// <summary>
    /// `Appear` scales only what is under "Ani", so the night sky stays still behind the owl and
    /// the text.
    /// </summary>
    [View("Loading/GameLoadingWindow.prefab")]
    static Node GameLoadingTemplate() =>
        new Node(
            "Window",
            Kit.NightSky(),
            Kit.Group(
                "Ani/Loading_root",
                Kit.Icon("Glow", "glow", 820, Palette.Glow.WithAlpha(0.3f)).At(0, 130),
                Kit.Owl("Owl", "owl_read", 340)
                    .At(0, 150)
                    .With(new Animator("read").State("read", 0.7f, Motions.Read, next: "read")),
                Kit.Tile(
                        "SpriteBG",
                        Tone.Paper,
                        44,
                        Kit.Title("Text", LoadingTexts[0], 52)
                            .Aligned(Anchor.Left)
                            .Fill(104, 0, 24, 10)
                            .With(LoadingAnim())
                    )
                    .Sized(460, 124)
                    .At(0, -104)
            )
        )
            .FullScreen()
            .Above(Overlay.Loading)
            .With(new Blocker(), new Animator().State("appear", 0.3f, Appear).State("disappear", 0.2f, Disappear));

    /// <summary>
    /// Each text shows for a third of the 0.9 seconds: at t = 0.5, 1.5 is cut to 1 and gives two
    /// dots. `Math.Min` keeps t = 1 from reaching index 3, and `next` repeats the state.
    /// </summary>
    static Animator LoadingAnim() =>
        new Animator("dots").State(
            "dots",
            0.9f,
            static (text, t) => text.Get<Label>().Text = LoadingTexts[Math.Min(2, (int)(t * 3))],
            next: "dots"
        );

    /// <summary>
    /// The window is kept and shown again, so this first undoes the zero alpha and the pass-through
    /// that `Disappear` left. `ShowGameLoading` sets it active.
    /// </summary>
    static void Appear(Node window, float t)
    {
        (window.Alpha, window.PointerMode) = (1, PointerMode.Normal);
        Motions.PopIn(window.Find("Ani"), t);
    }

    /// <summary>
    /// Input passes through from the first step of the fade, and at t = 1 the window turns itself
    /// off. `UnBlock` relies on that and leaves a window in this state alone.
    /// </summary>
    static void Disappear(Node window, float t) =>
        (window.Alpha, window.PointerMode, window.Active) = (1 - t, PointerMode.PassThrough, t < 1);
}
