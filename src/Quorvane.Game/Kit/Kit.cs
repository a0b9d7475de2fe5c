namespace Quorvane.Game;

/// <summary>
/// The pieces that every view is composed from. Sizes suit the 1080-wide screen: margins of 48, targets of at least 96
/// and text of at least 30.
/// </summary>
public static partial class Kit
{
    public const float Margin = 48;

    /// <summary>A drawing from the icon folder, by its bare name.</summary>
    public static Sprite? Sprite(string icon) => AssetStore.Load<Sprite>($"Icons/{icon}.svg");

    public static Node Icon(string name, string icon, float size, Color? tint = null) =>
        new Node(name).Sized(size).With(new Image(Sprite(icon)) { Color = tint ?? Color.White });

    /// <summary>A picture that covers its box, with rounded corners. With no key it is set later.</summary>
    public static Node Picture(string name, string? key = null, float radius = 28) =>
        new Node(name).With(
            new Image(key is null ? null : AssetStore.Load<Sprite>(key)) { Fit = ImageFit.Cover, CornerRadius = radius }
        );

    public static Node Shape(string name, Sprite sprite, params Node?[] children) =>
        new Node(name, children).With(new Image(sprite));

    public static Node Box(string name, Color color, float radius, params Node?[] children) =>
        Shape(name, new Panel(color, radius), children);

    /// <summary>A sand-coloured hollow in a card.</summary>
    public static Node Well(string name, params Node?[] children) => Box(name, Palette.Sand, 36, children);

    public static Node Tile(string name, Tone tone, float radius, params Node?[] children) =>
        Shape(name, tone.Tile(radius), children);

    /// <summary>The round ground that an item is drawn on; sky-blue unless told otherwise.</summary>
    public static Node Disc(string name, float size, Color? color = null) =>
        Box(name, color ?? Tone.Sky.Body, Panel.Round).Sized(size);

    /// <summary>An icon on a sky-blue disc.</summary>
    public static Node Medallion(string name, string icon, float size = 152) =>
        Disc(name, size).Containing(Icon("Icon", icon, size * 0.68f));

    /// <summary>Invisible nodes along a path such as "AniPack/Image", each covering its parent, the last with the children.</summary>
    public static Node Group(string path, params Node?[] children) =>
        path.Split('/', 2) is [var first, var rest]
            ? new Node(first, Group(rest, children)).Fill()
            : new Node(path, children).Fill();

    /// <summary>Children side by side, in a node that is as large as they are.</summary>
    public static Node Row(string name, float spacing, params Node?[] children) =>
        new Node(name, children).With(new Row(spacing), new FitContent(width: true));

    /// <summary>Children one under another, in a node that is as large as they are.</summary>
    public static Node Column(string name, float spacing, params Node?[] children) =>
        new Node(name, children).With(new Column(spacing), new FitContent(width: true));

    /// <summary>Extra room in a row or column.</summary>
    public static Node Gap(float size) => new Node("Gap").Sized(size);

    /// <summary>A column that scrolls: name/Viewport/Content holds the children.</summary>
    public static Node ScrollList(string name, float spacing, params Node?[] children)
    {
        var content = new Node("Content", children)
            .AcrossTop(0)
            .With(new Column(spacing) { Align = Anchor.Top }, new FitContent());
        return new Node(name, new Node("Viewport", content).Fill().Clipped()).With(new ScrollView(content));
    }

    /// <summary>Takes the colour out of a drawing.</summary>
    public static Node Greyed(this Node node) => node.Do(it => it.Get<Image>().IsGrey = true);

    /// <summary>Draws the node at an overlay's height.</summary>
    public static Node Above(this Node node, Overlay overlay) => node.With(new Sorting((int)UILayer.UI, (int)overlay));

    /// <summary>Covers the whole screen, however the banner has inset the parent.</summary>
    public static Node FullScreen(this Node node) =>
        node.Pin(Anchor.Top).Sized(Stage.Current.Size.X, Stage.Current.Size.Y);
}
