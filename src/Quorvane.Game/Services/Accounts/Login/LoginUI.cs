/*
 * Offers two ways on from the title page: Play goes to the home scene without a sign-in, and Sign
 * In opens the invitation. openAnim names the state that the template gives its animator, and
 * Arrive poses the logo, owl and bee for the time it receives.
 */
namespace Quorvane.Game.Services;

/// <summary>The title page: play at once, or sign in first.</summary>
public sealed class LoginUI : BaseUI
{
    public override string openAnim => "arrive";

    public override void OnCreatedAsync(object?[] objs)
    {
        OnClick("PlayButton/BtnPress", () => SceneMgr.ChangeScene<HomeScene>(LoadingType.None).Forget());
        // With false, closing the invitation does not open the settings.
        OnClick("SaveButton/BtnPress", () => UIMgr.Open<SyncDataDialogUI>(false));
    }

    [View("Login/LoginUI.prefab")]
    static Node Template() =>
        Kit.Group(
                "Page",
                Kit.Logo("Logo").At(Anchor.Top, 0, -330).Scaled(Kit.Zoom),
                Kit.Box(
                        "Motto",
                        Palette.Night.WithAlpha(0.6f),
                        Panel.Round,
                        Kit.Text("Text", "Crosswords around the world", 40, Color.White).Fill(24, 0, 24, 0)
                    )
                    .Sized(680, 80)
                    .At(Anchor.Top, 0, -490),
                Kit.Owl("Owl", width: 290).Pin(Anchor.Bottom, 0, 506),
                Kit.Icon("Bee", "bee", 120).At(Anchor.Bottom, 260, 630).Turned(-10),
                Kit.Button("PlayButton", "Play", Tone.Leaf, width: 700, height: 200).Pin(Anchor.Bottom, 0, 320),
                Kit.Button("SaveButton", "Sign In", Tone.Sky, "cloud", 500, 128).Pin(Anchor.Bottom, 0, 150)
            )
            .With(new Animator().State("arrive", 1.2f, Arrive), new Receding());

    /// <summary>A wave runs through the logo while the owl blinks and the bee settles.</summary>
    static void Arrive(Node page, float t)
    {
        // Each tile starts 0.07 after the one before it and has 0.3 to bounce, so the tile at
        // index 5 moves from 0.35 to 0.65.
        foreach (var (i, tile) in page.Find("Logo").Children.Index())
            Motions.Bounce(tile, Curves.Between(t, i * 0.07f, i * 0.07f + 0.3f));
        page.Get<Image>("Owl").Sprite = Kit.Sprite(t is > 0.7f and < 0.82f ? "owl_blink" : "owl");
        // 260 and 630 repeat the bee's place in the template, so the two must change together.
        page.Find("Bee").At(260, 630 + 24 * Curves.Wobble(t, 2));
    }
}
