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
    static void HoneyBeeDialogUI(GameDriver game) => UIMgr.Open<HoneyBeeDialogUI>();

    [GalleryEntry]
    static void ShopBuyFailDialog(GameDriver game) => UIMgr.Open<ShopBuyFailDialog>();

    [GalleryEntry]
    static void PurchaseSheet(GameDriver game)
    {
        ShopDialog(game);
        game.TapWhenReady("Shop500_Breakice_Item/Img_Bg/BtnBuy/BtnPress");
    }

    [GalleryEntry]
    static void AdvertSheet(GameDriver game) => ADMgr.Show(AdType.Reward, ADLocation.InShopVideo);

    [GalleryEntry(Seconds = 11)]
    static GameDriver AdvertBanner(GameSetup setup) =>
        GameDriver.Start(setup with { Prefs = new() { ["OnlineDataSaveKey"] = new { GameCityId = 2 } } }).Started();
}
