/*
 * Presents a pack of bees as a shelf row, filling the title, drawing, count and bonus into nodes
 * from Template once the base class has the product.
 */
namespace Quorvane.Game.Economy;

/// <summary>A pack of bees.</summary>
public sealed class Shop_Super_Bee_Item : ShopBaseItem
{
    protected override string adIconPath => "Img_Bg/G_Layout/Img_Coin_Panel/Ads";

    protected override void ShowProduct()
    {
        SetText("Img_Bg/Text_Title", iap.TitleName);
        // The cheapest pack shows honey and a dearer one hive, however many there are.
        ShowIcon("Img_Bg/Icon", "honey", "hive");
        SetText("Img_Bg/G_Layout/Img_Coin_Panel/Text", iap.BeeCount);
        ShowBonus("Img_Bg/G_Layout/More", "{0}%BONUS!");
    }

    [View("Shop/Shop_Super_Bee_Item.prefab")]
    static Node Template()
    {
        var bees = Kit.Row(
            "Img_Coin_Panel",
            10,
            Kit.Icon("Icon", "bee", 56),
            Kit.Title("Text", "", 42).Snug(),
            ShopKit.NoAdverts()
        );
        var contents = Kit.Row("G_Layout", 20, bees, ShopKit.Sticker("More", "", Tone.Coral));
        return ShopKit.Shelf("honey", "", contents, ShopKit.BuyButton()).InShelfRow();
    }
}
