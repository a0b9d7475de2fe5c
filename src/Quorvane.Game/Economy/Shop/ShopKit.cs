namespace Quorvane.Game.Economy;

/// <summary>The pieces that the shop's rows share.</summary>
static class ShopKit
{
    public const float RowWidth = 984;

    const float ShelfHeight = 190;
    const float PackHeight = 350;
    const float Inset = 32;
    const float TextLeft = 196;
    const float TextWidth = 480;

    /// <summary>The items of a pack: the node that shows each, and its drawing.</summary>
    public static readonly (string Node, EItemType Type, Func<IAPProductConfig, int> Count)[] PackItems =
    [
        ("Coin", EItemType.Coin, product => product.CoinCount),
        ("Finger", EItemType.Finger, product => product.FingerCount),
        ("Damp", EItemType.Bulb, product => product.BulbCount),
        ("Light", EItemType.Lightning, product => product.LightningCount),
        ("Bee", EItemType.Bee, product => product.BeeCount),
    ];

    public static Node Card(string name, Tone tone, params Node?[] children) =>
        Kit.Shape(name, tone.Tile(44, 12), children).Fill();

    /// <summary>A low card with a drawing and a title, for one thing: Img_Bg/Icon, Img_Bg/Text_Title.</summary>
    public static Node Shelf(string icon, string title, Node secondLine, Node price) =>
        Card(
            "Img_Bg",
            Tone.Paper,
            Kit.Icon("Icon", icon, 132).At(Anchor.Left, 100, 6),
            Kit.Title("Text_Title", title, 48).Wide(TextWidth).Aligned(Anchor.Left).Pin(Anchor.Left, TextLeft, 36),
            secondLine.Pin(Anchor.Left, TextLeft, -26),
            price.Sized(248, 120).Pin(Anchor.Right, -Inset, 6)
        );

    public static Node Blurb(string text) => Kit.Caption("Text", text, 34).Wide(TextWidth).Aligned(Anchor.Left);

    /// <summary>A tall row for several things, whose items are in Img_Bg/<paramref name="itemsName"/>.</summary>
    public static Node Pack(Tone tone, string icon, string itemsName, Node stickers)
    {
        var items = new Node(itemsName, PackItems.Select(item => Chip(item.Node, item.Type.IconName, tone)));
        var card = Card(
            "Img_Bg",
            tone,
            Kit.Icon("Icon", icon, 108).At(Anchor.TopLeft, 88, -76),
            Kit.Title("Text_Title", "", 50, tone.Text).Wide(390).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 160, -44),
            items.Sized(650, 160).Pin(Anchor.BottomLeft, Inset, 40).With(new Row(10)),
            BuyButton().Pin(Anchor.BottomRight, -Inset, 58),
            stickers.Pin(Anchor.TopRight, -Inset, -48)
        );
        return new Node("Row", card).Sized(RowWidth, PackHeight);
    }

    public static Node BuyButton() => Kit.Button("BtnBuy", "", Tone.Leaf, width: 248, height: 120);

    /// <summary>A few heavy words on a pill that is as wide as they are: name/Text.</summary>
    public static Node Sticker(string name, string text, Tone tone, string textName = "Text") =>
        Kit.Box(name, tone.Body, Panel.Round, Kit.Lettering(textName, text, 30, tone).Snug()).AsPill();

    /// <summary>Says that a product also removes adverts.</summary>
    public static Node NoAdverts() => Kit.Icon("Ads", "no_ads", 64);

    extension(Node node)
    {
        public Node InShelfRow(string name = "Row") => new Node(name, node).Sized(RowWidth, ShelfHeight);

        public Node AsPill() =>
            node.Sized(0, 56).With(new Row { Padding = new(22, 0) }, new FitContent(width: true, height: false));
    }

    static Node Chip(string name, string icon, Tone card) =>
        Kit.Box(
                name,
                card == Tone.Paper ? Palette.Sand : Palette.Paper,
                28,
                Kit.Medallion("Picture", icon, 96).At(0, 24),
                Kit.Title("Text_Num", "", 36).Wide(112).At(0, -50)
            )
            .Sized(122, 160);
}
