namespace Quorvane.Playtest;

/// <summary>A level in play.</summary>
static class LevelGallery
{
    [GalleryEntry]
    static void ThemedPuzzleGameUI(GameDriver game)
    {
        ItemMgr.SetItemCount(EItemType.Coin, 1250);
        ItemMgr.SetItemCount(EItemType.Bulb, 2);
        ItemMgr.SetItemCount(EItemType.Lightning, 1);
        Enter(game, 7);
        for (var i = 0; i < 3; i++)
            game.SolveWord();
        game.Type(game.Board.CurCell!.Answer);
    }

    [GalleryEntry]
    static void ThemedPuzzleGameUITwoWords(GameDriver game)
    {
        Enter(game, 4);
        game.SolveWord();
        game.TabTo("ICECREAM");
        game.Type(game.Board.CurCell!.Answer);
    }

    /// <summary>A late level: a long list with two-digit numbers, and the banner once it has loaded.</summary>
    [GalleryEntry(Seconds = 11)]
    static GameDriver ThemedPuzzlePadGameManager(GameSetup setup)
    {
        var game = GameDriver.Start(setup with { Tablet = true }).AtHome(levelsWon: 106);
        Enter(game, 107);
        game.SolveWord();
        game.TabTo(game.Board.Words.MaxBy(word => (word.Cells[0].RowIndex, word.Cells[0].ColIndex))!.Answer);
        return game;
    }

    [GalleryEntry]
    static void ThemedPuzzleWordPicBox(GameDriver game)
    {
        Enter(game, 4);
        game.TabTo("BALLOON");
        game.Type("BAL");
    }

    [GalleryEntry]
    static void ThemedpuzzleHelp(GameDriver game)
    {
        Enter(game, 8);
        game.Tap("Help/SettingBtn");
    }

    [GalleryEntry]
    static void ThemedPuzzleGameUIDaily(GameDriver game)
    {
        DataMgr.localData.GuideFirstEnter.Value = true;
        game.Await(SystemManager.ThemedPuzzleSystem.EnterDailyGame(Clock.Now));
        game.SolveWord();
    }

    static void Enter(GameDriver game, int level)
    {
        DataMgr.localData.GuideFirstEnter.Value = true;
        game.EnterLevel(level);
        game.WaitUntilTyping();
    }
}
