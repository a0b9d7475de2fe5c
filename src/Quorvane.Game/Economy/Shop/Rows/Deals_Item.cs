/*
 * Draws one coin pack as a card: the base class takes the product, wires the buy button and then
 * calls ShowProduct, which fills the nodes that Template built. The paths here must match the node
 * names in Template.
 */
namespace Quorvane.Game.Economy;

/// <summary>A pack of coins.</summary>
public sealed class Deals_Item : ShopBaseItem
{
    /// <summary>
    /// Three cards of 312 with two gaps of 24 fill 984, the width of a shelf row.
    /// </summary>
    public static readonly Vector2 Size = new(312, 440);

    protected override string buyButtonPath => "Item/BtnBuy/BtnPress";
    protected override string adIconPath => "Item/Img_Coin/AutoLayout/Ads";

    protected override void ShowProduct()
    {
        // The cheapest pack shows coin; one with five or more cheaper packs shows coin_chest.
        ShowIcon("Item/Img_Coin/Icon", "coin", "coins", "wallet", "coin_bag", "coin_pile", "coin_chest");
        SetText("Item/Img_Coin/AutoLayout/Text_Num", iap.CoinCount);
        ShowBonus("Item/More_1", "{0}%\nBONUS!");
    }

    [View("Shop/Deals_Item.prefab")]
    static Node Template()
    {
        var amount = Kit.Row("AutoLayout", 8, Kit.Title("Text_Num", "", 52).Snug(), ShopKit.NoAdverts());
        var bonus = Kit.Box("More_1", Tone.Coral.Body, 24, Kit.Lettering("Text", "", 30, Tone.Coral).Fill(4));
        var card = ShopKit.Card(
            "Item",
            Tone.Paper,
            Kit.Group("Img_Coin", Kit.Icon("Icon", "coin", 140).At(Anchor.Top, 0, -152), amount.At(0, -30)),
            ShopKit.BuyButton().Sized(256, 112).Pin(Anchor.Bottom, 0, 36),
            bonus.Sized(148, 88).Pin(Anchor.TopRight, 6, 0).Turned(-6)
        );
        return new Node("Row", card).Sized(Size.X, Size.Y);
    }
}
