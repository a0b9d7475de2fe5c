namespace Quorvane.Playtest;

/// <summary>A level in play.</summary>
static class LevelGallery
{
    [GalleryEntry]
    static void ThemedPuzzleGameUI(GameDriver game)
    {
        Enter(game, 4);
        game.SolveWord();
        game.TabTo("ICECREAM");
        game.Type(game.Board.CurCell!.Answer);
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
