namespace Quorvane.Playtest;

/// <summary>The home screen, the map and the reward window.</summary>
static class JourneyGallery
{
    [GalleryEntry]
    static void HomeUI(GameDriver game) => InPorto(game);

    [GalleryEntry]
    static GameDriver HomeUIWithDaily(GameSetup setup) => GameDriver.Start(setup with { Daily = true }).AtHome(75);

    [GalleryEntry]
    static void ThemedPuzzleCityUI(GameDriver game)
    {
        InPorto(game);
        SystemManager.ThemedPuzzleSystem.CacheThemedPuzzleLevelProgressData(12, new() { level_progress = 60 });
        game.OpenMap();
    }

    [GalleryEntry]
    static void ThemedPuzzleCityUILocked(GameDriver game) => InPorto(game).OpenMap().Tap("RightBtn/BtnPress");

    [GalleryEntry(Seconds = 3.5)]
    static void ThemedPuzzleWorldUnlock(GameDriver game)
    {
        game.AtHome(24);
        UIMgr.Open<ThemedPuzzleWorldUnlock>(2);
    }

    [GalleryEntry]
    static void WorldComingSoon(GameDriver game) => game.AtHome(120).OpenMap().Tap("LevelItem/BtnPress");

    [GalleryEntry]
    static void CommonRewardDialog(GameDriver game) => ShowChest(game, rewardId: 1101);

    [GalleryEntry(Seconds = 0.8)]
    static void CommonRewardDialogClaimed(GameDriver game)
    {
        ShowChest(game, rewardId: 1103);
        game.TapWhenReady("CommonBtn/BtnPress");
    }

    static GameDriver InPorto(GameDriver game)
    {
        ItemMgr.SetItemCount(EItemType.Coin, 1250);
        ItemMgr.SetItemCount(EItemType.BrainPower, 412);
        return game.AtHome(11);
    }

    static void ShowChest(GameDriver game, int rewardId)
    {
        InPorto(game).Wait(1);
        var reward = SystemManager.ShopSystem.GetRewardConfigByID(rewardId)!;
        Game.Economy.CommonRewardDialog.Show(reward, ItemSource.LevelReward, ADLocation.LevelRewardVideo);
    }
}
