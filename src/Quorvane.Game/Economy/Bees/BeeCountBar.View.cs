namespace Quorvane.Game.Economy;

public sealed partial class BeeCountBar
{
    const string ExtraBeeView = "Basic/BeeFlyBooster.prefab";

    const float Width = 290;
    const float Outside = 5;

    /// <summary>
    /// The bar, waiting just outside the right edge of a parent that is as wide as the screen. It comes to rest with its
    /// right edge <paramref name="boardRight"/> in from that edge, over the board's corner and clear of what stands beside it.
    /// </summary>
    public static Node View(float belowTop, float boardRight)
    {
        var pill = Tone.Paper.Tile(Panel.Round) with { Border = Tone.Honey.Body, BorderWidth = 7 };
        var face = Kit.Shape(
            "Img_BG",
            pill,
            Kit.Title("Text_Count", "0", 64).Wide(130).At(-58, 7),
            Kit.Icon("Img_Infinity", "infinity", 96, Palette.Ink).At(-56, 6).Containing(MinutesTag().At(0, -66)),
            Kit.Icon("Img_Bee", "bee", 124).At(66, 16)
        );
        return new Node(nameof(BeeCountBar), face.Fill())
            .Sized(Width, 124)
            .At(Anchor.TopRight, Width / 2 + Outside, -belowTop)
            .With(new BeeCountBar { Travel = Outside + Width + boardRight });
    }

    static Node MinutesTag() =>
        BeeCount
            .Minutes("Minutes", 32)
            .With(new Image(new Panel(Palette.Night, Panel.Round)))
            .Do(it => it.Get<Row>().Padding = new(18, 2, 18, 2));

    [View(ExtraBeeView)]
    static Node ExtraBee() =>
        new Node(
            "ExtraBee",
            Kit.Icon("Glow", "glow", 340, Palette.Glow),
            Effects.Trail(),
            Kit.Icon("Bee", "bee", 160).At(0, 20),
            Kit.Shout("Text_Count", "", 40).Sized(260, 80).At(0, -84)
        ).Above(Overlay.Flight);
}
