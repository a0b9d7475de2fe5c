namespace Quorvane.Playtest;

/// <summary>The guides, and the boosters in the middle of their work.</summary>
static class BoosterGallery
{
    [GalleryEntry]
    static void FirstShowHomeGui(GameDriver game) => game.TapWhenReady("LoginUI/PlayButton/BtnPress");

    [GalleryEntry]
    static void FirstShowCityGui(GameDriver game)
    {
        FirstShowHomeGui(game);
        game.WaitForWindow(nameof(FirstShowHomeGui));
        game.OpenMap();
    }

    [GalleryEntry(Seconds = 3)]
    static GameDriver FirstShowDailyGui(GameSetup setup)
    {
        var game = GameDriver.Start(setup with { Daily = true }).AtHome(levelsWon: 2);
        DataMgr.localData.GuideFirstDailyHome.Value = false;
        return game;
    }

    [GalleryEntry(Seconds = 1)]
    static void ShopBtnGui(GameDriver game)
    {
        ItemMgr.SetItemCount(EItemType.RemoveAD, 1);
        game.EnterLevelAfter(finished: 2);
        game.SolveLevel();
        game.WaitForWindow(nameof(ShopBtnGui));
    }

    [GalleryEntry]
    static void FirstShowWorldGui(GameDriver game) => game.EnterLevelAfter(finished: 0);

    [GalleryEntry]
    static void FirstShowWorldGuiDownWord(GameDriver game)
    {
        FirstShowWorldGui(game);
        game.TapWhenReady("FirstShowWorldGui/Mask");
    }

    [GalleryEntry]
    static void HintPropGui(GameDriver game) => game.EnterLevelAfter(finished: 4);

    [GalleryEntry]
    static void BeeInGameGui(GameDriver game)
    {
        ItemMgr.SetItemCount(EItemType.Bee, 5);
        game.EnterLevelAfter(finished: 2);
    }

    [GalleryEntry]
    static void FirstWordGuide(GameDriver game)
    {
        game.EnterLevelAfter(finished: 2);
        game.WaitUntilTyping();
        var clue = new GuideParam(new(game.Session!.QuestionDisplay.Node, hasRaycaster: false));
        UIMgr.Open<FirstWordGuide>(clue, game.Session.GetEntity<BaseKeyBoard>(), game.Board.CurWord!.Answer);
    }

    [GalleryEntry(Seconds = 1.3)]
    static void BeeFly(GameDriver game)
    {
        BeeInGameGui(game);
        game.TapWhenReady("BeeInGameGui/Mask");
    }

    [GalleryEntry(Seconds = 1.2)]
    static void MultiCellsHint(GameDriver game)
    {
        ItemMgr.SetItemCount(EItemType.Lightning, 2);
        game.EnterLevelAfter(finished: 5);
        game.TapWhenReady("Hints/Lightning");
    }

    [GalleryEntry(Seconds = 0.4)]
    static void BeeCountBar(GameDriver game)
    {
        DataMgr.localData.GuideBeeInGame.Value = true;
        game.StartFreeBees();
        game.Ticked += () => game.Session?.ExtraBeeCount = 2;
        game.EnterLevelAfter(finished: 2);
        game.WaitFor("BeeFlyBooster");
    }

    [GalleryEntry(Seconds = 0.5)]
    static void SpecificWordHint(GameDriver game)
    {
        ItemMgr.SetItemCount(EItemType.Bulb, 2);
        game.EnterLevelAfter(finished: 5);
        game.WaitUntil(() => game.CanTap("Hints/Bulb"));
        game.PointerDown(game.CenterOf("Hints/Bulb"));
        game.PointerMove(game.Board.Words[1].Cells[2].Node.Position);
    }
}
