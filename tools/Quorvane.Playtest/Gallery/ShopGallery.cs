namespace Quorvane.Playtest;

/// <summary>The shop, the bee sale, and the sheets of the stand-in store and advert service.</summary>
static class ShopGallery
{
    [GalleryEntry]
    static void ShopDialog(GameDriver game) => UIMgr.Open<ShopDialog>();

    [GalleryEntry]
    static void ShopDialogScrolled(GameDriver game)
    {
        ShopDialog(game);
        game.Wait(1);
        var list = game.Find("Scroll View").Get<ScrollView>();
        list.Offset = list.Range;
    }

    [GalleryEntry]
    static void HoneyBeeDialogUI(GameDriver game) => game.AtHome(2).TapWhenReady("BeeCount/BtnPress");

    [GalleryEntry]
    static void ShopBuyFailDialog(GameDriver game)
    {
        PurchaseSheet(game);
        game.TapWhenReady("Platform/Purchase/Cancel");
    }

    [GalleryEntry]
    static void PurchaseSheet(GameDriver game)
    {
        ShopDialog(game);
        game.TapWhenReady("Shop500_Breakice_Item/Img_Bg/BtnBuy/BtnPress");
    }

    [GalleryEntry]
    static void AdvertSheet(GameDriver game)
    {
        ShopDialog(game);
        game.TapWhenReady("Shop_Watch_Video_Item/BtnPress");
    }

    [GalleryEntry(Seconds = 11)]
    static void AdvertBanner(GameDriver game) => game.AtHome(8);

    [GalleryEntry(Seconds = 11)]
    static void AdvertStatusSheet(GameDriver game)
    {
        AdvertBanner(game);
        game.Wait(11);
        ADMgr.ShowTestTool();
    }
}
