/*
 * Lays out one row of the bee sale, fills it from a product and starts the purchase. Template
 * builds the nodes and attaches the component, OnCreate ties the button to Buy, and SetData
 * supplies the product and decides whether the row is shown.
 */
namespace Quorvane.Game.Economy;

/// <summary>One pack of the bee sale.</summary>
public sealed class HoneyBeeBuyItem : Component
{
    /// <summary>
    /// Null until SetData runs, so SetData has to come before a press, as Buy reads the product's
    /// ID from it.
    /// </summary>
    IAPProductConfig config = null!;

    /// <param name="propImageSprite">The drawing of the pack's extra item, or null when it has none.</param>
    public void SetData(IAPProductConfig config, Sprite? propImageSprite, int propAmount)
    {
        this.config = config;
        Node.Active = config.available;
        Node.Get<Label>("Items/Text_Bees").Text = $"{config.BeeCount}";
        Node.Get<Label>("BtnBuy/BtnPress/Text").Text = config.GetPrice();

        var prop = Node.Find("Items/Prop");
        // Hiding this node hides the plus sign, the picture and the amount together, so the null
        // sprite and 0 written below for a pack without an extra are not seen.
        prop.Active = propImageSprite is not null;
        prop.Get<Image>("Picture/Icon").Sprite = propImageSprite;
        prop.Get<Label>("Text").Text = $"{propAmount}";
    }

    internal static Node Template(string name)
    {
        var prop = Kit.Row(
            "Prop",
            10,
            Kit.Title("Plus", "+", 48, Palette.Sepia).Snug(),
            Kit.Medallion("Picture", "coin", 88),
            Kit.Title("Text", "", 44).Snug()
        );
        var items = Kit.Row("Items", 16, Kit.Medallion("Bee", "bee", 124), Kit.Title("Text_Bees", "", 60).Snug(), prop);
        return Kit.Well(name, items.Pin(Anchor.Left, 24), ShopKit.BuyButton().Pin(Anchor.Right, -24))
            .Sized(Kit.CardInnerWidth, 172)
            .With(new HoneyBeeBuyItem());
    }

    protected override void OnCreate() => Node.Get<Button>("BtnBuy/BtnPress").Clicked += Buy;

    void Buy()
    {
        // The screen is blocked before the purchase starts, which stops a second press. The
        // callback ignores its argument, so whichever answer arrives lifts the block.
        LoadingUI.Block(showCircle: true);
        PurchaseMgr.BuyProduct(config.ID, ItemSource.BeeSaleBuy, _ => LoadingUI.UnBlock());
    }
}
