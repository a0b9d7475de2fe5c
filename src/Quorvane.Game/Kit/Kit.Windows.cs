namespace Quorvane.Game;

// Windows, and the cards, crests and grounds that they are made of.
public static partial class Kit
{
    public const float CardWidth = 880;
    public const float CardInnerWidth = CardWidth - 2 * CardPadding;
    const float CardPadding = 56;
    const float CardLip = 16;

    /// <summary>How much larger windows are drawn than they are laid out: on a tablet, what the tallest leaves room for.</summary>
    public static float Zoom => CommonUtil.IsPad() ? 1.15f : 1;

    /// <summary>A plain dialog: Content is a card that holds Title and then the children, in a column.</summary>
    public static Node Dialog(string title, params Node?[] children) =>
        Window(Card("Content", [Title("Title", title), .. children]));

    /// <summary>A festive dialog: Content is a <see cref="CrestedCard"/>.</summary>
    public static Node CrestedDialog(string title, string crest, params Node?[] children) =>
        Window(CrestedCard("Content", title, Tone.Coral, crest, children));

    /// <summary>A card that wears a crest and a ribbon, and stands low enough to leave them room.</summary>
    public static Node CrestedCard(string name, string title, Tone tone, string crest, params Node?[] children) =>
        Card(name, [Crest("Crest", crest), Ribbon("Ribbon", title, tone), Gap(24), .. children]).At(0, -90);

    /// <summary>
    /// The root of a window. It dims and blocks what is behind it, and its animator's "show" and "hide" pop the child
    /// named Content in and out.
    /// </summary>
    public static Node Window(params Node?[] children) =>
        new Node("Window", [Dim(), .. children])
            .Fill()
            .Zoomed(Zoom)
            .With(Motions.WindowAnimator())
            .Do(it => it.TryFind("Content")?.Add(new Receding()));

    public static Node Dim(string name = "Dim", float alpha = 0.82f) =>
        Box(name, Palette.Night.WithAlpha(alpha), 0).FullScreen().With(new Blocker());

    /// <summary>An invisible sheet that, while it is switched on, takes every tap meant for the window under it.</summary>
    public static Node BlockMask(string name = "Block_Mask") =>
        new Node(name).FullScreen().Hidden().With(new Blocker());

    /// <summary>A paper card as high as its children, which stand in a column. Floating ones place themselves.</summary>
    public static Node Card(string name, params Node?[] children) =>
        Sheet(name, children)
            .Sized(CardWidth, 0)
            .With(
                new Column(32) { Padding = new(CardPadding, CardPadding, CardPadding, CardPadding + CardLip) },
                new FitContent()
            );

    /// <summary>A paper card with no layout of its own.</summary>
    public static Node Sheet(string name, params Node?[] children) =>
        Shape(name, new Panel(Palette.Paper, 56) { Lip = Tone.Paper.Lip, LipDepth = CardLip }, children)
            .With(new Blocker());

    /// <summary>A title that lies across the top edge of a card: name/Text. Start the card's column with a small gap.</summary>
    public static Node Ribbon(string name, string title, Tone? tone = null, string textName = "Text") =>
        Shape(name, (tone ??= Tone.Coral).Tile(40, 12), Lettering(textName, title, 60, tone).Fill(32, 0, 32, 12))
            .Sized(620, 136)
            .At(Anchor.Top, 0, -12)
            .Floating();

    /// <summary>A drawing that stands in a glow of stars above a card's ribbon: name/Icon. Put it before the ribbon.</summary>
    public static Node Crest(string name, string icon, float size = 280) =>
        new Node(
            name,
            Icon("Glow", "glow", size * 2.3f, Palette.Glow.WithAlpha(0.5f)),
            Icon("Star", "star", 50).At(-size * 0.8f, size * 0.2f),
            Icon("Star", "star", 68).At(size * 0.8f, size * 0.38f),
            Icon("Star", "star", 36).At(size * 0.98f, -size * 0.12f),
            Icon("Icon", icon, size)
        )
            .Sized(size)
            .At(Anchor.Top, 0, size * 0.4f + 44)
            .Floating();

    /// <summary>The night-blue ground of a level or a full page.</summary>
    public static Node NightSky(string name = "Bg") =>
        Shape(name, new Panel(Palette.Night) { Top = Palette.Dusk }).FullScreen();

    /// <summary>A country's scene across the whole screen. With no key it is set later.</summary>
    public static Node Scenery(string name, string? key = null) => Picture(name, key, radius: 0).FullScreen();
}
