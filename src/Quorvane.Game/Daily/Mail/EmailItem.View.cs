/*
 * Builds the row's node tree as two looks, "UnLock" and "Lock", laid over each other. Both use the
 * same child names, so the class's other half can fill them by path in one loop and then show one
 * of them by status. Title and time hang from the top and the gift tiles stand on the bottom, so a
 * taller row opens room for the tiles under the text.
 */
namespace Quorvane.Game.Daily;

public sealed partial class EmailItem
{
    public const float Width = 848;

    const float PlainHeight = 176;
    const float TilesHeight = 76;
    const float TextLeft = 164;

    [View("Email/EmailItem.prefab")]
    static Node Template() =>
        new Node(
            "EmailItem",
            Look("UnLock", Tone.Paper.Tile(36), "envelope", Palette.Ink, Tone.Sky.Body).Containing(NewBadge()),
            Look("Lock", new Panel(Palette.Paper.WithAlpha(0.55f), 36), "envelope_open", Palette.Muted, Tone.Paper.Lip)
                .Hidden()
        ).Sized(Width, PlainHeight);

    static Node Look(string name, Panel ground, string icon, Color ink, Color disc)
    {
        var look = Kit.Group(
                name,
                Kit.Shape("Img_Bg", ground).Fill().With(new Button()),
                Kit.Icon("Icon", icon, 108).At(Anchor.TopLeft, 84, -84),
                Kit.Title("Text_Title", "", 40, ink)
                    .Aligned(Anchor.Left)
                    .Wrapping()
                    .Sized(Width - TextLeft - 24, 80)
                    .Pin(Anchor.TopLeft, TextLeft, -14),
                Kit.Caption("Text_Time", "").Aligned(Anchor.Left).Wide(520).Pin(Anchor.TopLeft, TextLeft, -96)
            )
            .Containing(
                AttachmentTiles.Build((tile, i) => Tile(tile, ink, disc).Pin(Anchor.BottomLeft, TextLeft + i * 166, 32))
            );
        // The button sits on the background alone, so the whole look is scaled here to make text
        // and tiles shrink with it.
        look.Get<Button>("Img_Bg").PressChanged += pressed => look.Scale = new(pressed ? 0.98f : 1);
        return look;
    }

    /// <summary>
    /// A tile is 156 wide and the next starts 166 further on, which leaves a gap of 10.
    /// </summary>
    static Node Tile(string name, Color ink, Color disc) =>
        Kit.Box(
                name,
                Palette.Sand,
                Panel.Round,
                Kit.Disc("Disc", 68, disc).Pin(Anchor.Left),
                Kit.Icon("Img_Pro", "gift", 48).At(Anchor.Left, 34, 0),
                Kit.Title("Text_Num", "", 32, ink).Fill(72, 0, 10, 0)
            )
            .Sized(156, 68);

    static Node NewBadge() => Kit.NewTag("Image").Pin(Anchor.TopRight, -24, -92).Hidden();
}
