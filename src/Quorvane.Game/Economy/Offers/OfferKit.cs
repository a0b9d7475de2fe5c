namespace Quorvane.Game.Economy;

/// <summary>The pieces that the gift and offer windows share.</summary>
public static class OfferKit
{
    const float PrizeHeight = 280;

    /// <summary>From the top of a card to the first thing under its ribbon.</summary>
    const float BelowRibbon = 112;

    /// <summary>A button that says that it plays an advert: name/BtnPress.</summary>
    public static Node AdButton(string name, string label, Tone? tone = null) =>
        Kit.Button(name, label, tone ?? Tone.Leaf, "video");

    /// <summary>An item on a disc, with its amount under it.</summary>
    public static Node Prize(string name, EItemType type, string textName = "Text_Num", string text = "") =>
        Kit.Well(
                name,
                Kit.Medallion("Disc", type.IconName).At(0, 40),
                Kit.Title(textName, text, 60).Wide(260).At(0, -84)
            )
            .Sized(300, PrizeHeight);

    /// <summary>Two prizes side by side under the ribbon, and the room that they take.</summary>
    public static Node[] Pair(Node left, Node right) => [AtHead(left, -166), AtHead(right, 166), Kit.Gap(PrizeHeight)];

    /// <summary>Places a child of a <see cref="Kit.CrestedCard"/> under the ribbon, outside the card's column.</summary>
    public static Node AtHead(Node node, float x) => node.Pin(Anchor.Top, x, -BelowRibbon).Floating();
}
