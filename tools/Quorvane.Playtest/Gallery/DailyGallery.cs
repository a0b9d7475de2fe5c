namespace Quorvane.Playtest;

/// <summary>The daily calendar, its poll and its streak.</summary>
static class DailyGallery
{
    static DailySystem Daily => DailySystem.Instance;

    [GalleryEntry]
    static void DailyChallengeDialog(GameDriver game) => OpenCalendar(game, daysWon: 3);

    [GalleryEntry]
    static void DailyMedal(GameDriver game)
    {
        OpenCalendar(game, daysWon: 70);
        game.TapWhenReady("Panel_Years/Left");
    }

    [GalleryEntry]
    static void DailyFailedDialog(GameDriver game)
    {
        OpenCalendar(game, daysWon: 3);
        game.SetService(Service.Cloud, ServiceState.Down);
        game.TapWhenReady("Day_1");
    }

    [GalleryEntry]
    static void AboutStreakDialogUI(GameDriver game)
    {
        OpenCalendar(game, daysWon: 3);
        DataMgr.MaxDailyStreak = 14;
        game.TapWhenReady("Streak/BtnPress");
    }

    [GalleryEntry]
    static void DailyResultDialog(GameDriver game)
    {
        var puzzles = SystemManager.ThemedPuzzleSystem;
        puzzles.currentLevelID = PolledDay(game);
        puzzles.CachePlayingPuzzleLevel(game.Await(puzzles.dataFetcher.LoadDailyLevel(puzzles.currentLevelID)));
        Daily.RequestShowThemeData(puzzles.currentLevelID, puzzles.CollectResults);
        UIMgr.Open<DailyResultDialog>();
    }

    [GalleryEntry(Seconds = 3)]
    static void DailyResultBars(GameDriver game)
    {
        DailyResultDialog(game);
        game.TapWhenReady("OptionBtn_0/Button/BtnPress");
    }

    [GalleryEntry(Seconds = 3)]
    static void DailyCompleteDialog(GameDriver game)
    {
        var day = PolledDay(game);
        Daily.SetSelectedThemeId(day, 2);
        UIMgr.Open<DailyCompleteDialog>(day);
    }

    [GalleryEntry(Seconds = 4)]
    static void DailyCompleteRetry(GameDriver game)
    {
        game.SetService(Service.Http, ServiceState.Down);
        DailyCompleteDialog(game);
    }

    static void OpenCalendar(GameDriver game, int daysWon)
    {
        game.AtHome(2);
        for (var ago = 1; ago <= daysWon; ago++)
            Daily.CompleteDay(DailyLevelId.Of(DailySystem.Today.AddDays(-ago)));
        Daily.SaveStarProcess(2);
        (DataMgr.DailyStreak, DataMgr.LastWinDailyDate) = (daysWon, DailySystem.Today.AddDays(-1));
        UIMgr.Open<DailyChallengeDialog>();
    }

    static int PolledDay(GameDriver game)
    {
        game.AtHome(2);
        var day = DailyLevelId.Of(DailySystem.Today);
        Run.Get<DocumentFile>()
            .Put(
                LocalPoll.Collection,
                $"{day}",
                new()
                {
                    ["levelCount"] = 127,
                    ["id1Count"] = 81,
                    ["id2Count"] = 35,
                    ["id3Count"] = 11,
                }
            );
        return day;
    }
}
