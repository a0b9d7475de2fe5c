/*
 * Builds the shop window's nodes: a scrolling list of sections under a striped awning, with a
 * title and a back button. The sections start out empty and hidden; OnCreatedAsync has them found
 * by name, filled and shown, so the names here and the paths there must change together.
 */
namespace Quorvane.Game.Economy;

public sealed partial class ShopDialog
{
    const float AwningHeight = 250;
    const float StripeWidth = 135;
    const float HeadingHeight = 96;
    const float Spacing = 24;

    [View("Shop/ShopDialog.prefab")]
    static Node Template() =>
        new Node(
            "Shop",
            Kit.NightSky("Dim").With(new Blocker()),
            Kit.Group(
                "Content",
                new Node("CoinPanel", Shelves().Fill()).Fill(0, AwningHeight - StripeWidth / 2, 0, 0),
                Awning(),
                Kit.Ribbon("Title", "Shop", Tone.Honey).Sized(440, 136).At(Anchor.Top, 0, -112),
                Kit.IconButton("ButtonBack", "back").Pin(Anchor.TopLeft, Kit.Margin, -Kit.Margin)
            )
        )
            .Fill()
            .Zoomed(CommonUtil.IsPad() ? 1.32f : 1)
            .With(Motions.WindowAnimator());

    /// <summary>
    /// The list starts 250 - 67.5 = 182.5 down, behind the awning's edge; the first gap of 67.5 +
    /// 12 = 79.5 then brings the first row clear of it.
    /// </summary>
    static Node Shelves() =>
        Kit.ScrollList(
            "Scroll View",
            Spacing,
            Kit.Gap(StripeWidth / 2 + 12),
            Video(),
            Section("Shop_Seals_Item"),
            Section("Shop_RemoveAD_Item"),
            Section("Shop_Deals_Item", "Coins", new Grid(3, Deals_Item.Size, new(Spacing))),
            Section("Shop_Gifts_Item", "Travel Packs"),
            Section("Shop_Bee_Item", "Bees"),
            Kit.Gap(Spacing)
        );

    static Node Section(string name, string? heading = null, LayoutGroup? layout = null)
    {
        layout ??= new Column(Spacing);
        var section = new Node(name).Sized(ShopKit.RowWidth, 0).With(layout, new FitContent()).Hidden();
        if (heading is null)
            return section;
        // The floating heading takes no place in the layout, so the padding keeps its 96 free
        // above the products.
        layout.Padding = new(0, HeadingHeight, 0, 0);
        return section.Containing(Kit.Title("Heading", heading, 50, Color.White).AcrossTop(HeadingHeight).Floating());
    }

    static Node Video()
    {
        var prize = Kit.Tile(
                "Image (1)",
                Tone.Sky,
                42,
                Kit.Icon("Icon", "video", 58),
                Kit.Lettering("Text_Reward_Num", "", 46, Tone.Sky).Snug()
            )
            .With(new Row(14) { Padding = new(0, 0, 0, 10) });
        var shelf = ShopKit.Shelf("coins", "Free Coins", ShopKit.Blurb("Watch a short video"), prize);
        // The outer row carries the name that ShopDialog hides and shows; the tappable inside it
        // takes the click.
        return Kit.Tappable("Shop_Watch_Video_Item", shelf).Fill().InShelfRow("Shop_Video_Item");
    }

    /// <summary>Striped canvas with a scalloped edge: rounded stripes whose tops lie beyond the screen.</summary>
    static Node Awning()
    {
        // A stage 1080 wide gives 1080 / 135 / 2 = 4, so stripes -4 to 4: nine of them, 1215
        // across, with one centred. Rounding up leaves no bare strip at the sides.
        var half = (int)MathF.Ceiling(Stage.Current.Size.X / StripeWidth / 2);
        var stripes = Enumerable
            .Range(-half, 2 * half + 1)
            .Select(i =>
                Kit.Shape("Stripe", (i % 2 == 0 ? Tone.Coral : Tone.Paper).Tile(Panel.Round, 12))
                    .Sized(StripeWidth, AwningHeight + StripeWidth)
                    .Pin(Anchor.Bottom, i * StripeWidth)
            );
        return new Node("Awning", stripes).AcrossTop(AwningHeight).Clipped().With(new Blocker());
    }
}
