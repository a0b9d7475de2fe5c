namespace Quorvane.Game;

// Counters, badges, bars and the mascot.
public static partial class Kit
{
    /// <summary>A dark pill with a drawing at its left end and a number: name/Icon, name/Text and perhaps name/Plus.</summary>
    public static Node Counter(string name, string icon, bool plus = false, string textName = "Text") =>
        Box(
                name,
                Palette.Night.WithAlpha(0.6f),
                Panel.Round,
                Icon("Icon", icon, 92).At(Anchor.Left, 40, 0),
                Title(textName, "0", 42, Color.White).Fill(92, 0, plus ? 84 : 24, 0),
                plus
                    ? Shape("Plus", Tone.Leaf.Tile(Panel.Round, 8), Icon("Icon", "plus", 42).At(0, 4))
                        .Sized(72, 76)
                        .At(Anchor.Right, -40, 0)
                    : null
            )
            .Sized(plus ? 330 : 270, 84);

    /// <summary>A number on the top right corner of its parent: name/Text.</summary>
    public static Node Badge(string name, string text, Tone? tone = null, string textName = "Text") =>
        CornerDisc(name, tone ?? Tone.Coral, 60).Containing(Title(textName, text, 32, Color.White).Fill(8));

    /// <summary>The dot on the top right corner of something that has news.</summary>
    public static Node RedDot(string name) => CornerDisc(name, Tone.Coral, 40);

    /// <summary>The word on something that the player has not looked at yet.</summary>
    public static Node NewTag(string name) =>
        Box(name, Tone.Coral.Body, Panel.Round, Title("Text", "NEW", 30, Color.White).Fill()).Sized(116, 52);

    /// <summary>The tick on the top right corner of something finished.</summary>
    public static Node Tick(string name) => CornerDisc(name, Tone.Leaf, 60).Containing(Icon("Icon", "check", 30));

    /// <summary>A small dark pill with a coin and a price: name/Text.</summary>
    public static Node PriceTag(string name, string price, string textName = "Text") =>
        Box(name, Palette.Night, Panel.Round, Icon("Icon", "coin", 38), Title(textName, price, 30, Color.White).Snug())
            .Sized(0, 48)
            .With(new Row(8) { Padding = new(8, 0, 16, 0) }, new FitContent(width: true, height: false));

    /// <summary>A <see cref="Slider"/> that shows progress: name/Fill Area/Fill.</summary>
    public static Node ProgressBar(string name, float width, float height = 36, Tone? tone = null, Color? track = null)
    {
        tone ??= Tone.Leaf;
        // The fill starts as a disc at the left end, so that a little progress is still round.
        var fill = Shape("Fill", new Panel(tone.Body, Panel.Round) { Top = tone.Top }).Fill(-height, 0, 0, 0);
        return Box(name, track ?? Tone.Paper.Lip, Panel.Round, new Node("Fill Area", fill).Fill(height, 0, 0, 0))
            .Sized(width, height)
            .With(new Slider(fill));
    }

    /// <summary>A ring that turns for as long as it is active.</summary>
    public static Node Spinner(string name, float size = 128, Color? tint = null) =>
        Icon(name, "spinner", size, tint)
            .With(new Animator("spin").State("spin", 1, static (node, t) => node.Rotation = -360 * t, next: "spin"));

    /// <summary>A letter on a square tile: name/Text.</summary>
    public static Node LetterTile(string name, string letter, Tone tone, float size = 114) =>
        Shape(name, tone.Tile(size * 0.21f, size * 0.1f), Title("Text", letter, size * 0.7f).Fill(0, 0, 0, size * 0.1f))
            .Sized(size, size * 1.15f);

    /// <summary>The game's name in tiles.</summary>
    public static Node Logo(string name) =>
        new Node(
            name,
            "QUORVANE".Select(
                (letter, i) =>
                    LetterTile($"{letter}", $"{letter}", i % 4 == 0 ? Tone.Honey : Tone.Paper)
                        .At((i - 3.5f) * 122, i % 2 == 0 ? -11 : 11)
                        .Turned(i % 2 == 0 ? 4 - i % 4 : -3 - i % 4 / 2)
            )
        ).Sized(980, 160);

    /// <summary>The mascot, in a pose such as "owl", "owl_read", "owl_cheer" or "owl_sad".</summary>
    public static Node Owl(string name, string pose = "owl", float width = 256) =>
        Icon(name, pose, width).Sized(width, width * 300 / 256);

    static Node CornerDisc(string name, Tone tone, float size) =>
        Shape(name, new Panel(tone.Body, Panel.Round) { Border = Color.White, BorderWidth = 5 })
            .Sized(size)
            .At(Anchor.TopRight, -10, -10)
            .Floating();
}
