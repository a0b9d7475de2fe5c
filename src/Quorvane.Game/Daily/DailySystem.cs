namespace Quorvane.Game.Daily;

/// <summary>
/// The daily challenge's memory, all of it in the profile: the state of each day, and the stars collected toward the
/// next box. Changes to a day are stored with the profile's next save.
/// </summary>
public sealed partial class DailySystem
{
    /// <summary>How a day stands. The profile stores the number.</summary>
    public enum DayItemState
    {
        None = 0,
        Uncomplete = 1,
        Complete = 2,

        /// <summary>Today, not yet won: a look of the calendar that is never stored.</summary>
        Current = 3,
        Future = 4,
    }

    List<DailyRewardConfig>? rewards;

    public static DailySystem Instance => Run.State<DailySystem>();

    /// <summary>The local date of the game's clock, which the developer options can shift.</summary>
    public static DateTime Today => DateMgr.Today;

    List<DailyRewardConfig> Boxes => rewards ??= ConfigMgr.GetAll<DailyRewardConfig>() ?? [];

    /// <summary>Reads the table of boxes afresh.</summary>
    public void DailySystemInit() => rewards = ConfigMgr.GetAll<DailyRewardConfig>();

    /// <summary>A day that is looked up for the first time is recorded as open.</summary>
    public int GetLevelState(int levelId) => Day(levelId, DayItemState.Uncomplete).levelState;

    public void ChangeLevelState(int levelId, int state) => Day(levelId).levelState = state;

    public bool IsWon(int levelId) => GetLevelState(levelId) == (int)DayItemState.Complete;

    /// <summary>Marks the day as won and adds its star.</summary>
    public void CompleteDay(int levelId)
    {
        ChangeLevelState(levelId, (int)DayItemState.Complete);
        SaveStarProcess(LoadStarProcess() + 1);
    }

    public int GetCompleteLevelsCount() =>
        DataMgr.DailyLevelState.Values.Count(day => day.levelState == (int)DayItemState.Complete);

    /// <summary>The player's vote on that day, from 1 to 3, or 0 for none.</summary>
    public int GetSelectedThemeId(int levelId) =>
        DataMgr.DailyLevelState.GetValueOrDefault($"{levelId}")?.SelectedThemeId ?? 0;

    public void SetSelectedThemeId(int levelId, int themeId) => Day(levelId).SelectedThemeId = themeId;

    public RewardConfig? GetRewardConfig() => RewardOfBox(DataMgr.DailyBoxIndex);

    public RewardConfig? GetLastRewardConfig() =>
        DataMgr.DailyBoxIndex < Boxes.Count ? RewardOfBox(DataMgr.DailyBoxIndex - 1) : null;

    /// <summary>The stars that open the current box, or 0 when there is no such box.</summary>
    public int GetRewardStarCount() => Boxes.ElementAtOrDefault(DataMgr.DailyBoxIndex)?.StarCount ?? 0;

    public int LoadStarProcess() => DataMgr.DailyStars;

    public void SaveStarProcess(int curStar) => DataMgr.DailyStars = curStar;

    /// <summary>Moves on to the next box; after the last comes the first again.</summary>
    public void AddLocalDailyRewardIndex() => SetBoxIndex(DataMgr.DailyBoxIndex + 1);

    /// <summary>Brings back a box index that a shorter table has left without a row.</summary>
    public void WrapBoxIndex() => SetBoxIndex(DataMgr.DailyBoxIndex);

    void SetBoxIndex(int index) => DataMgr.DailyBoxIndex = Boxes.Count > 0 ? index % Boxes.Count : index;

    RewardConfig? RewardOfBox(int index) =>
        Boxes.ElementAtOrDefault(index) is { } box ? SystemManager.ShopSystem.GetRewardConfigByID(box.RewardID) : null;

    static DailyConfig Day(int levelId, DayItemState whenNew = DayItemState.None)
    {
        if (DataMgr.DailyLevelState.GetValueOrDefault($"{levelId}") is not { } day)
            DataMgr.DailyLevelState[$"{levelId}"] = day = new() { levelState = (int)whenNew };
        return day;
    }
}
