namespace Quorvane.Playtest;

/// <summary>The end of a level.</summary>
static class ResultGallery
{
    [GalleryEntry(Seconds = 0.95)]
    static void WellDone(GameDriver game) => game.AtHome().WinLevel(1);

    [GalleryEntry(Seconds = 6)]
    static void ThemedpuzzleWinDialog(GameDriver game) => game.AtHome().WinLevel(1);

    [GalleryEntry(Seconds = 5)]
    static void DailyWin(GameDriver game)
    {
        game.AtHome(2);
        (DataMgr.DailyStreak, DataMgr.LastWinDailyDate) = (9, DailySystem.Today.AddDays(-1));
        UIMgr.Open<DailyChallengeDialog>();
        game.WinDay(DailySystem.Today.Day);
        game.Vote(1);
    }

    [GalleryEntry]
    static void ThemedPuzzleWordPanel(GameDriver game)
    {
        game.AtHome(1).WinLevel(7);
        game.TapWhenReady("DetailBtn/BtnPress");
    }
}
