/*
 * Builds a hint button as one node with named layers, and finds those layers again by name
 * whenever its look changes. Button stacks the light, the normal face, the lock face and the
 * caller's effects, and attaches the hint itself. The accessors repeat the names given there, so a
 * layer renamed in one place must be renamed in the other. After that UpdateLockState picks the
 * face, UpdateCountText picks what the normal face offers, and OnHintSelected moves it under a
 * press.
 */
namespace Quorvane.Game.Board;

// The button's faces.
public abstract partial class BaseHint
{
    const float ButtonSize = 122;
    const float Lip = 10;
    const float PressDepth = 7;

    public Node freeTag => normalContent.Find("FreeTag");

    Node normalContent => Node.Find("Normal");
    Node lockContent => Node.Find("Lock");
    Node lightFlag => Node.Find("Light");
    Node redpointContent => normalContent.Find("Count");
    Label countText => redpointContent.Get<Label>("Text");
    Label priceText => normalContent.Get<Label>("Price/Text");

    float IPointerTarget.Reach => 16;

    /// <summary>
    /// The node is 122 wide and 132 high, since the tile's lip of 10 is added to the square button.
    /// </summary>
    protected static Node Button(string name, string icon, BaseHint hint, params Node[] effects) =>
        new Node(
            name,
            [
                Kit.Group("Light", Kit.Icon("Glow", "glow", 300, Tone.Honey.Top), Ring()).Hidden(),
                Face(
                    "Normal",
                    Tone.Sky,
                    Kit.Icon("Icon", icon, 88).At(0, 5),
                    Kit.Badge("Count", "0"),
                    Kit.PriceTag("Price", "0").At(Anchor.Bottom, 0, 2),
                    FreeTag().At(Anchor.Bottom, 0, 2)
                ),
                Face(
                    "Lock",
                    Tone.Slate,
                    Kit.Icon("Icon", icon, 88, Palette.Muted).At(0, 5).Greyed(),
                    Kit.Icon("Padlock", "padlock", 62).At(Anchor.BottomRight, -14, 26)
                ),
                .. effects,
            ]
        )
            .Sized(ButtonSize, ButtonSize + Lip)
            .With(hint);

    /// <summary>Sinks the button into its lip, or lets it rise.</summary>
    protected void OnHintSelected(bool sel)
    {
        // Face and tile take the same depth: 7 of the lip's 10 when selected, and 0 to restore
        // both.
        var depth = sel ? PressDepth : 0;
        normalContent.At(0, -depth).Get<Image>().Sprite = Tile(Tone.Sky) with { Sunk = depth };
    }

    static Panel Tile(Tone tone) => tone.Tile(38, Lip);

    static Node Face(string name, Tone tone, params Node[] children) => Kit.Shape(name, Tile(tone), children).Fill();

    static Node FreeTag() =>
        Kit.Shape("FreeTag", Tone.Leaf.Tile(Panel.Round, 5))
            .Containing(Kit.Lettering("Text", "FREE", 30, Tone.Leaf).Fill(8, 0, 8, 5))
            .Sized(120, 50);

    static Node Ring() => Kit.Shape("Ring", Panel.Outline(Tone.Honey.Top, 7, 48)).Fill(-11, -7, -11, -11);

    void UpdateCountText()
    {
        // Exactly one of three marks shows. With FreeCount 1 and count 3 it is the free tag, with
        // 0 and 3 the badge, with 0 and 0 the price.
        var count = GetCurrentHintCount();
        freeTag.Active = FreeCount > 0;
        redpointContent.Active = FreeCount <= 0 && count > 0;
        Util.SetParentActive(priceText, FreeCount <= 0 && count <= 0);
        countText.Text = $"{count}";
    }

    void UpdateLockState() => (normalContent.Active, lockContent.Active) = (IsUnlocked, !IsUnlocked);
}
