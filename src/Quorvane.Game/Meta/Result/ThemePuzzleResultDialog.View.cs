/*
 * Builds the result view and its animations. Template wraps the view, hidden at first, in a group
 * that carries the dialog component. The card holds two ways to present the theme, a picture with
 * a name plate or words alone; both start hidden and the texts start empty or at zero, so they
 * have to be filled and shown after the build. Enter drives the whole view's entrance, while Read
 * drives the owl through its own animator. Both find nodes by path, so a renamed node must be
 * changed there as well.
 */
namespace Quorvane.Game.Meta;

public sealed partial class ThemePuzzleResultDialog
{
    /// <summary>
    /// Sets both the length of "book" and its number of cycles: 3 pages take 1.2 × 3 = 3.6 seconds,
    /// so another count keeps each page at 1.2 seconds.
    /// </summary>
    const int PagesRead = 3;

    public static Node Template() =>
        Kit.Group(nameof(ThemePuzzleResultDialog), ResultView().Hidden()).With(new ThemePuzzleResultDialog());

    static Node ResultView()
    {
        var view = Kit.Group(
            "Content",
            Kit.NightSky().Containing(Kit.Icon("Rays", "rays", 2200, Palette.Glow.WithAlpha(0.16f)).At(0, 560)),
            CardView().At(0, -160).With(new Receding()),
            ShopButton().Pin(Anchor.TopLeft, Kit.Margin, -Kit.Margin),
            StreakIcon.Template(StreakIcon.EnterLocation.Result).Pin(Anchor.TopRight, -Kit.Margin, -Kit.Margin)
        );
        return view.With(new Animator("enter").State("enter", CountUpSeconds, Enter));
    }

    static Node ShopButton() =>
        new Node("ShopBtn", RubyBalance.Bar(BQUserBuyEntry.ClassicLevelFinishShop)).Sized(330, 96);

    static Node CardView() =>
        Kit.Card(
            "Card",
            Kit.Crest("Owl", "owl_read", 316).At(0, 194).With(new Animator().State("book", 1.2f * PagesRead, Read)),
            Kit.Ribbon("Title", ""),
            Kit.Gap(8),
            ThemeWithPicture().Hidden(),
            ThemeInWords().Hidden(),
            Kit.Row(
                "Figures",
                24,
                Figure("Wisdom", Kit.Icon("Icon", EItemType.BrainPower.IconName, 100), "Brain Power", "0")
                    .Containing(Kit.Icon("Arrow", "arrow", 52, Tone.Leaf.Body).Turned(180).At(Anchor.Right, -44, 22)),
                Figure("Time", Kit.Medallion("Icon", "clock", 96), "Time", GetTimeStr(0))
            ),
            Kit.Button("ContinueBtn", "Continue", Tone.Leaf),
            Kit.Button("DetailBtn", "Words", Tone.Sky, "book", 400, 112)
        );

    static Node ThemeWithPicture() =>
        Kit.Picture("PictureRoot", radius: 36)
            .Sized(Kit.CardInnerWidth, 440)
            .Containing(ThemeName(Kit.Tile("Name", Tone.Lilac, 36).Sized(600, 116).Pin(Anchor.Bottom, 0, -12), 58));

    /// <summary>
    /// The top inset of 52 keeps the lettering clear of the caption, which runs along the top of
    /// the same node.
    /// </summary>
    static Node ThemeInWords() =>
        new Node(
            "TextRoot",
            ThemeName(Kit.Tile("Name", Tone.Lilac, 36).Fill(), 92, top: 52),
            Kit.Text("Caption", "THE THEME WAS", 32, Tone.Lilac.Text).AcrossTop(44, gap: 32)
        ).Sized(Kit.CardInnerWidth, 250);

    static Node ThemeName(Node tile, float size, float top = 0) =>
        tile.Containing(Kit.Lettering("Text", "", size, Tone.Lilac).Fill(32, top, 32, 10));

    static Node Figure(string name, Node icon, string caption, string value) =>
        Kit.Well(
                name,
                icon.At(Anchor.Left, 74, 0),
                Kit.Title("Text", value, 56).Aligned(Anchor.Left).Wide(168).Pin(Anchor.Left, 140, 22),
                Kit.Caption("Caption", caption).Aligned(Anchor.Left).Wide(220).Pin(Anchor.Left, 140, -34)
            )
            .Sized(372, 160);

    /// <summary>
    /// The remainder restarts the motion for each page: t = 0.5 gives 1.5 % 1 = 0.5, halfway
    /// through the second. At t = 1 it is 0 again, so the owl ends in its starting pose.
    /// </summary>
    static void Read(Node owl, float t) => Motions.Read(owl.Find("Icon"), t * PagesRead % 1);

    /// <summary>
    /// The background and card are in within the first 16% of the time, while the rays and the
    /// arrow move until the end. The arrow's t * 4 % 1 makes four hops and is 0 at both ends, so it
    /// stops where it began.
    /// </summary>
    static void Enter(Node content, float t)
    {
        content.Find("Bg").Alpha = Curves.Between(t, 0, 0.12f);
        content.Find("Bg/Rays").Rotation = -30 * Ease.OutQuad.At(t);
        Motions.PopIn(content.Find("Card"), Curves.Between(t, 0, 0.16f));
        // The arrow hops for as long as the brain power climbs.
        content.Find("Card/Figures/Wisdom/Arrow").At(-44, 22 + 18 * Curves.Hump(t * 4 % 1));
    }
}
