namespace Quorvane.Game.Levels;

// Each level that was opened has a progress record, a percentage, and the copy of the level that the record belongs to.
public sealed partial class ThemedPuzzleSystem
{
    public const string LevelProgressKey = "LevelProgressKey";

    readonly Dictionary<int, ThemedPuzzleLevel> themedPuzzleLevelCache = [];
    readonly Dictionary<int, ThemedPuzzleLevelProgressData> themedPuzzleProgressCache = [];
    readonly Dictionary<int, int> levelProgressDic = [];

    /// <summary>The level's record. A session works on this very object, so readers see its changes before they are stored.</summary>
    public ThemedPuzzleLevelProgressData GetThemedPuzzleLevelProgressData(int levelId)
    {
        if (!themedPuzzleProgressCache.TryGetValue(levelId, out var data))
            themedPuzzleProgressCache[levelId] = data = GetThemedPuzzleLevelProgressPrefData(levelId).Value;
        return data;
    }

    public ObjectPrefData<ThemedPuzzleLevelProgressData> GetThemedPuzzleLevelProgressPrefData(int levelId) =>
        new(RecordKey(levelId), new());

    public void CacheThemedPuzzleLevelProgressData(int levelId, ThemedPuzzleLevelProgressData? data)
    {
        if (data is null)
            return;
        themedPuzzleProgressCache[levelId] = data;
        PrefUtil.SetObject(RecordKey(levelId), data);
        levelProgressDic[levelId] = data.level_progress;
        PrefUtil.SetInt(PercentKey(levelId), data.level_progress);
    }

    /// <summary>How much of the level was done when it was last stored, from 0 to 100.</summary>
    public int GetThemedPuzzleLevelProgress(int levelId)
    {
        if (DataMgr.CurrentCityLevelList.Contains(levelId))
            return 100;
        if (levelProgressDic.TryGetValue(levelId, out var percent))
            return percent;
        if (!PrefUtil.HasKey(PercentKey(levelId)))
            PrefUtil.SetInt(PercentKey(levelId), GetThemedPuzzleLevelProgressData(levelId).level_progress);
        return levelProgressDic[levelId] = PrefUtil.GetInt(PercentKey(levelId));
    }

    /// <summary>
    /// Stores what is brought into the current level from before it, on its record and in this frame, whether the level
    /// is still to be entered or is being played on this very record already.
    /// </summary>
    public void Bring(Action<ThemedPuzzleLevelProgressData> change)
    {
        var record = GetThemedPuzzleLevelProgressData(currentLevelID);
        change(record);
        CacheThemedPuzzleLevelProgressData(currentLevelID, record);
    }

    public void RemoveThemedPuzzleLevelProgressData(int levelId)
    {
        themedPuzzleProgressCache.Remove(levelId);
        PrefUtil.DeleteKey(RecordKey(levelId));
    }

    /// <summary>Drops the records of the main levels opened in this run. Daily levels belong to no city, so they stay.</summary>
    public void RemoveAllThemedPuzzleLevelProgressData()
    {
        foreach (var levelId in themedPuzzleProgressCache.Keys.Where(id => DailyLevelId.ToDate(id) is null).ToList())
            RemoveThemedPuzzleLevelProgressData(levelId);
    }

    /// <summary>The copy of the level that the player last started, if any.</summary>
    public ThemedPuzzleLevel? GetPlayingPuzzleLevel(int levelId)
    {
        if (themedPuzzleLevelCache.TryGetValue(levelId, out var level))
            return level;
        level = PrefUtil.GetObject(CopyKey(levelId), new ThemedPuzzleLevel());
        return level is { ID: > 0 } ? themedPuzzleLevelCache[levelId] = level : null;
    }

    public void CachePlayingPuzzleLevel(ThemedPuzzleLevel? level)
    {
        if (level is null)
            return;
        themedPuzzleLevelCache[level.ID] = level;
        PrefUtil.SetObject(CopyKey(level.ID), level);
    }

    static string RecordKey(int levelId) => $"themedPuzzle_progress_level1.0_{levelId}";

    static string PercentKey(int levelId) => $"{LevelProgressKey}{levelId}";

    static string CopyKey(int levelId) => $"themedPuzzle_level1.0_{levelId}";
}
