namespace Quorvane.Playtest;

/// <summary>The gifts, the offers of adverts, and the windows that can come before a level.</summary>
static class OfferGallery
{
    [GalleryEntry(Seconds = 2)]
    static void DailySevenDaysRewardsUI(GameDriver game)
    {
        game.AtHome(11);
        DataMgr.SignDays = 3;
        UIMgr.Open<DailySevenDaysRewardsUI>();
    }

    [GalleryEntry]
    static void SubsidyDialog(GameDriver game)
    {
        game.AtHome(2);
        UIMgr.Open<SubsidyDialog>();
    }

    [GalleryEntry]
    static void HomeUIWithWelcomeGift(GameDriver game)
    {
        game.AtHome(2);
        NewPlayerRewardTaskMgr.Instance.StartCountDown();
        game.Wait(1);
    }

    [GalleryEntry]
    static void SubsidyDownTimeDialog(GameDriver game)
    {
        HomeUIWithWelcomeGift(game);
        game.TapWhenReady("NewPlayerRewardEntrance/BtnPress");
    }

    [GalleryEntry]
    static void BackGiftDialog(GameDriver game)
    {
        game.AtHome(11);
        UIMgr.Open<BackGiftDialog>();
    }

    [GalleryEntry]
    static void PromoteVideoDialog(GameDriver game)
    {
        game.AtHome(3).TapWhenReady("RubyBalanceSlider/BtnPress");
        game.TapWhenReady("ButtonBack/BtnPress");
    }

    [GalleryEntry(Seconds = 1.5)]
    static void ThemedPuzzleVideo(GameDriver game)
    {
        game.InLevel(4);
        game.WaitFor("VideoBtn", seconds: 60);
    }

    [GalleryEntry]
    static void RandomFreeRewardDialog(GameDriver game)
    {
        ThemedPuzzleVideo(game);
        game.TapWhenReady("VideoBtn/BtnPress");
    }

    [GalleryEntry(Seconds = 5)]
    static void PromoteVideoRewardDialog(GameDriver game)
    {
        RandomFreeRewardDialog(game);
        game.TapWhenReady("OKBtn/BtnPress");
    }

    [GalleryEntry]
    static void FreeRandomHintDialog(GameDriver game)
    {
        game.InLevel(4);
        UIMgr.Open<FreeRandomHintDialog>(3);
    }

    [GalleryEntry]
    static GameDriver ThemedPuzzleCBBeeDialog(GameSetup setup)
    {
        var game = GameDriver.Start(setup.WithRemote(new { CBBeeCoinIsOpen = "0" })).AtHome(11);
        DataMgr.localData.GetCBBDisableTime.Value = DateTime.MinValue;
        game.EnterLevel(12);
        game.WaitForWindow(nameof(ThemedPuzzleCBBeeDialog));
        return game;
    }

    [GalleryEntry(Seconds = 1.5)]
    static GameDriver ThemePuzzleBoostersDialog(GameSetup setup)
    {
        var game = GameDriver.Start(setup.WithRemote(new { CBLIsOpen = "true" }));
        game.InLevel(12);
        UIMgr.Open<ThemePuzzleBoostersDialog>();
        return game;
    }

    [GalleryEntry]
    static void ThemePuzzleThemeDetailsDialog(GameDriver game)
    {
        game.InLevel(4);
        UIMgr.Open<ThemePuzzleThemeDetailsDialog>();
    }

    [GalleryEntry]
    static void ThemedPuzzleChallengeItAgainDialog(GameDriver game)
    {
        game.InLevel(4);
        UIMgr.Open<ThemedPuzzleChallengeItAgainDialog>(1, 1);
    }
}
