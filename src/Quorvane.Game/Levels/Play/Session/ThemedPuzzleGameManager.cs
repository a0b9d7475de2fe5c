/*
 * Runs one level from entry to win or exit, tying the board to its stored progress record and to
 * the reports. Init loads the record and the level before the base class starts; SetPlayStarted,
 * OnWon and QuitGame then report the stages. SaveLocal writes the record back, and Release ends
 * the session. The level field marks whether a session is live, so whatever needs the level must
 * run before Release clears it.
 */
namespace Quorvane.Game.Levels;

/// <summary>The session of one main or daily level: what it saves, what a win pays, and what is reported.</summary>
public partial class ThemedPuzzleGameManager : BaseGameManager
{
    ThemedPuzzleLevel? _levelEntity;

    public ThemedPuzzleLevelProgressData ProgressData { get; private set; } = new();
    public override BaseGameProgressData GameProgressData => ProgressData;

    /// <summary>Whether the result screen shows the replay time in place of the record's.</summary>
    public bool IsReplay { get; init; }

    public ThemedPuzzleCellManager CellManager => (ThemedPuzzleCellManager)Board;
    public ThemedPuzzleQuestionDisplay QuestionDisplay => GetEntity<ThemedPuzzleQuestionDisplay>()!;

    /// <summary>False when there was no level to play, and again once the level is left.</summary>
    protected bool HasLevel => _levelEntity is not null;

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    public ThemedPuzzleLevel GetLevel() =>
        _levelEntity ?? throw new InvalidOperationException("No level is being played.");

    public static string GetLevelSeq() => $"{Puzzles.currentLevelID}";

    /// <summary>
    /// Prefers the level held here, and falls back to the system's current id when none is held.
    /// </summary>
    public string GetLevelID() => _levelEntity is null ? GetLevelSeq() : $"{_levelEntity.ID}";

    public override void Init()
    {
        Logger.Log("ThemedPuzzleGameManager Init");
        ProgressData = Puzzles.GetThemedPuzzleLevelProgressData(Puzzles.currentLevelID);
        _levelEntity = Puzzles.CurrentLevel;
        // Without a level the base class is not initialised, and HasLevel stays false, which makes
        // Release and SaveLocal do nothing.
        if (_levelEntity is not { } level)
        {
            GoHome().Forget();
            return;
        }
        // A record still marked Unclaimed is new: it takes the level's id and gets its counters
        // zeroed. A resumed record keeps its counts.
        if (ProgressData.LevelID == BaseGameProgressData.Unclaimed)
        {
            ProgressData.LevelID = level.ID;
            InitSpecialReportData();
        }
        GameTempData = new ThemedPuzzleGameCollectData { levelID = level.ID, levelSeq = GetLevelSeq() };
        DataMgr.localData.LastEnterLevelID.Value = level.ID;
        DataMgr.Save();
        base.Init();
    }

    public override void Release()
    {
        if (!HasLevel)
            return;
        base.Release();
        CellManager.ReleaseCells();
        // Cleared last, so that the releases above can still use the level; a second call then
        // stops at the guard.
        _levelEntity = null;
    }

    public override void SaveLocal()
    {
        if (_levelEntity is null)
            return;
        // A letter may have landed or gone since the board last cached itself.
        if (!Board.GameFinished)
            Board.CacheLevelProgress();
        // Stored under the held level's id, because currentLevelID may already name the next
        // level. A finished board is not cached again, but its record is still written.
        Puzzles.CacheThemedPuzzleLevelProgressData(_levelEntity.ID, ProgressData);
    }

    public override void QuitGame()
    {
        base.QuitGame();
        // Both reports call GetLevel, so quitting needs a level that has not been released.
        Report(BQLevelPassStatus.QuitLevel);
        ReportMgr.LevelEnd(GetLevel().ID, false);
    }

    public override int MaxBeeCount() => 3;

    public override int BeeUsedCount() => ProgressData.BeeUsedCount;

    public override void BeeUsed(int count)
    {
        // Counted before the base call, so that code run from there sees the new total: 1 used and
        // 2 more gives 3, the figure MaxBeeCount returns.
        ProgressData.BeeUsedCount += count;
        base.BeeUsed(count);
    }

    protected override void SetPlayStarted()
    {
        SoundMgr.PlayMusic("Bgm/common_gm.mp3");
        // A fresh record starts with this flag true; once play has begun, the record no longer
        // counts as new.
        ProgressData.IsNewRecord = false;
        Report(BQLevelPassStatus.EnterLevel);
        ReportMgr.LevelStart(ProgressData.LevelID);
    }

    protected override void OnWon()
    {
        // The reward is one point per valid cell, and the same number goes to the dialog and the
        // reports.
        var brainPower = Board.ValidCellCount;
        ItemMgr.AddItem(EItemType.BrainPower, brainPower, ItemSource.LevelReward, false, true, true);
        // This only reports the bee coins; nothing here adds them to the player's coins.
        BQReport.GetReward(
            [new ItemData(EItemType.Coin, ProgressData.preBeeCoinCount, false)],
            ItemSource.BeeCoin,
            null
        );
        if (Puzzles.IsDaily)
            Streak.RecordWin();
        // Started after the reward and the daily streak are recorded, and not awaited, so the
        // dialog opens without waiting for the disk.
        DataMgr.SaveAsync().Forget();
        UIMgr.Open<ThemedpuzzleWinDialog>(brainPower, Board.Words);
        ReportWin(brainPower);
    }

    // The switch into this scene is still running, and would drop a second one.
    static async Task GoHome()
    {
        await SceneMgr.Settled();
        HomeScene.GameToHome();
    }

    void InitSpecialReportData()
    {
        GetLevel().SortQuestions(question => (int)question.Type);
        // Gives each question an entry of 0 in both dictionaries, so one that is never answered
        // wrongly still has a count to report.
        foreach (var question in GetLevel().Questions)
            ProgressData.wrongTimesDic[question.ID] = ProgressData.finishSepDic[question.ID] = 0;
    }

    void ReportWin(int brainPower)
    {
        var level = GetLevel();
        // The cast drops the fraction: 83.9 seconds are reported as 83.
        Report(BQLevelPassStatus.CompleteLevel, (int)ProgressData.totalUsedSeconds, brainPower);
        ReportMgr.LevelEnd(level.ID, true);
        // Sends the total that the player holds, not this level's gain, which goes out in the
        // report above.
        ReportMgr.PostScore(level.ID, ItemMgr.GetItemCountByType(EItemType.BrainPower));
        ReportMgr.LevelPass();

        // One list of ids keys both lookups below, so wrong answers and solving order are gathered
        // for the same questions.
        var ids = level.Questions.ConvertAll(question => question.ID);
        BQReport.LevelStatisticData(
            DataMgr.GameCityId,
            level.ID,
            level.version,
            ids,
            BQReport.GetListFromDicByKey(ProgressData.wrongTimesDic, ids),
            BQReport.GetListFromDicByKey(ProgressData.finishSepDic, ids)
        );
    }

    /// <summary>
    /// Entering and quitting leave seconds and brain power at 0; only a win passes real figures.
    /// </summary>
    void Report(BQLevelPassStatus status, int seconds = 0, int brainPower = 0) =>
        BQReport.levelPass(seconds, status, brainPower, GetLevel().ID, Puzzles.CurGameMode);
}
