namespace Quorvane.Game.Framework;

public static partial class LoadingUI
{
    static readonly string[] LoadingTexts = ["Loading.", "Loading..", "Loading..."];

    [View("Start/Root.prefab")]
    static Node RootTemplate() => Kit.Group("Root", Kit.Group("SceneRoot"), Kit.Group("UIRoot/SafeArea"));

    // It holds no SVG, so the first frame does not wait for the SVG reader.
    [View("Loading/LoadingUI.prefab")]
    static Node OverlayTemplate() =>
        new Node(
            "Overlay",
            Kit.Shape(
                    "Bg",
                    new Panel(Color.Hex(0xFFE7B8)) { Top = Color.Hex(0x4FA9E6) },
                    Kit.Logo("Img_Logo").At(0, 180)
                )
                .Fill(),
            Kit.Box("LoadingCircle", Palette.Night.WithAlpha(0.75f), Panel.Round, Kit.Spinner("Ring"))
                .Sized(200)
                .Hidden(),
            Kit.ProgressBar("Progress", 680, 40, Tone.Honey, Palette.Night.WithAlpha(0.35f)).At(0, -120)
        )
            .FullScreen()
            .Above(Overlay.Loading)
            .With(new Blocker());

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

    static Animator LoadingAnim() =>
        new Animator("dots").State(
            "dots",
            0.9f,
            static (text, t) => text.Get<Label>().Text = LoadingTexts[Math.Min(2, (int)(t * 3))],
            next: "dots"
        );

    static void Appear(Node window, float t)
    {
        (window.Alpha, window.PointerMode) = (1, PointerMode.Normal);
        Motions.PopIn(window.Find("Ani"), t);
    }

    static void Disappear(Node window, float t) =>
        (window.Alpha, window.PointerMode, window.Active) = (1 - t, PointerMode.PassThrough, t < 1);
}
