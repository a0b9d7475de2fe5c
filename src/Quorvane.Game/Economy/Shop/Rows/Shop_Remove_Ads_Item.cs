/*
 * Puts the title on a shelf row for the advert-removing product; the base class sets its price and
 * starts the purchase.
 */
namespace Quorvane.Game.Economy;

/// <summary>The product that removes adverts.</summary>
public sealed class Shop_Remove_Ads_Item : ShopBaseItem
{
    protected override void ShowProduct() => SetText("Img_Bg/Text_Title", iap.TitleName);

    [View("Shop/Shop_Remove_Ads_Item.prefab")]
    static Node Template() =>
        ShopKit.Shelf("no_ads", "", ShopKit.Blurb("No banners, breaks or videos"), ShopKit.BuyButton()).InShelfRow();
}
