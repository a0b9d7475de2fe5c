namespace Quorvane.Game.Levels;

// Choosing which copy of a level to play, and opening it.
public sealed partial class ThemedPuzzleSystem
{
    const int DailyFetchLimitMs = 5000;

    ThemedPuzzleLevel? curLevel;
    bool isOpeningLevel;

    /// <summary>The votes on the daily level being played, or null while they have not come.</summary>
    public DailySystem.ShowThemeData? tmpThemeInfoData { get; set; }

    public static string GetLevelFile(string platform, int id) =>
        $"Levels/ThemedPuzzle_{platform}_{CountryName}_{TagMgr.GetGroup(TagKey.Level, false).ToString().ToUpperInvariant()}_{id}.txt";

    /// <summary>The level as it ships with the game, or null when its file is missing or damaged.</summary>
    public async Task<ThemedPuzzleLevel?> GetLocalLevelData(int levelId)
    {
        var text = await ResMgr.LoadAsync<string>(GetLevelFile(Const.Platform, levelId));
        try
        {
            return text is null ? null : StoredJson.Read<ThemedPuzzleLevel>(text, $"The file of level {levelId}");
        }
        catch (InvalidDataException damage)
        {
            Logger.LogException(damage);
            return null;
        }
    }

    /// <summary>Enters a main level. It reads only what is on the device, so it never waits for the network.</summary>
    public void EnterThemedPuzzleGame(int levelId) => EnterMainLevel(levelId).Forget();

    /// <summary>Enters the level of a day, and returns it, or null when it cannot be had.</summary>
    public async Task<ThemedPuzzleLevel?> EnterDailyGame(DateTime time)
    {
        var id = DailyLevelId.Of(time);
        CurGameMode = GameMode.Daily;
        currentLevelID = id;

        var level = GetThemedPuzzleLevelProgress(id) != 0 ? SavedCopy(id) : null;
        level ??= SavedCopyIfFaulty(await FetchDailyLevel(id), id);
        if (level is null)
            return null;

        var entered = false;
        PrepearLevelResourcesAndChangeScene(level, ok => entered = ok);
        if (!entered)
            return null;
        RequestVotes(id);
        return level;
    }

    public void CollectResults(DailySystem.ShowThemeData? themeInfoData) => tmpThemeInfoData = themeInfoData;

    /// <summary>Whether this build has every picture that the level names.</summary>
    public bool IsLevelResourcesAvailable(ThemedPuzzleLevel? level) =>
        level is not null
        && level
            .Questions.Select(question => question.SpriteName)
            .Append(level.ThemeImage)
            .All(name => string.IsNullOrEmpty(name) || CardPicture.Exists(name));

    public void PrepearLevelResourcesAndChangeScene(ThemedPuzzleLevel level, Action<bool>? bCompleted = null)
    {
        ExitLevel();
        curLevel = level;
        level.LoadLocalRes(allLoaded =>
        {
            if (allLoaded)
                CachePlayingPuzzleLevel(level);
            bCompleted?.Invoke(allLoaded);
            if (allLoaded)
                OpenLevelScene().Forget();
            else
                LogNotEntered("Failed to load level resources.", level.ID);
        });
    }

    public void ExitLevel()
    {
        // Going straight from one level to the next closes the old scene when curLevel is already the new level.
        if (!isOpeningLevel)
            curLevel?.Release();
    }

    async Task EnterMainLevel(int levelId)
    {
        // The switch would drop this entry, and the level that is opening must keep its id.
        if (SceneMgr.IsSceneChanging)
            return;
        CurGameMode = GameMode.Main;
        currentLevelID = levelId;

        var level = ChooseStoredCopy(levelId) ?? SavedCopyIfFaulty(await GetLocalLevelData(levelId), levelId);
        if (level is null)
            LogNotEntered("Can't get local level data.", levelId);
        else
            PrepearLevelResourcesAndChangeScene(level);
    }

    /// <summary>A level in progress keeps its copy unless an update is forced; any other takes the newest there is.</summary>
    ThemedPuzzleLevel? ChooseStoredCopy(int levelId)
    {
        var remote = Checked(dataFetcher.GetCachedLevel(levelId), levelId);
        if (!IsLevelResourcesAvailable(remote))
            remote = null;
        if (GetThemedPuzzleLevelProgress(levelId) == 0 || SavedCopy(levelId) is not { } saved)
            return remote;
        if (remote is not { IsForcedUpdate: true } || remote.version == saved.version)
            return saved;
        RemoveThemedPuzzleLevelProgressData(levelId);
        return remote;
    }

    async Task<ThemedPuzzleLevel?> FetchDailyLevel(int id)
    {
        LoadingUI.Block(true, 0, false, 1);
        var fetch = dataFetcher.LoadDailyLevel(id);
        await Task.WhenAny(fetch, Clock.Delay(DailyFetchLimitMs));
        LoadingUI.UnBlock();
        if (fetch.Exception?.InnerException is InvalidDataException damage)
            Logger.LogException(damage);
        return fetch.IsCompletedSuccessfully ? await fetch : null;
    }

    /// <summary>However slow the server is, one day's votes never stand in for another's.</summary>
    void RequestVotes(int id)
    {
        CollectResults(null);
        DailySystem.Instance.RequestShowThemeData(
            id,
            votes =>
            {
                if (currentLevelID == id)
                    CollectResults(votes);
            }
        );
    }

    async Task OpenLevelScene()
    {
        isOpeningLevel = true;
        try
        {
            await SceneMgr.ChangeScene<ThemedPuzzleScene>(LoadingType.Game);
        }
        finally
        {
            isOpeningLevel = false;
        }
    }

    /// <summary>A copy that names a picture which has gone is passed over, or it would bar its level for good.</summary>
    ThemedPuzzleLevel? SavedCopy(int levelId)
    {
        var saved = Checked(GetPlayingPuzzleLevel(levelId), levelId);
        if (saved is null || IsLevelResourcesAvailable(saved))
            return saved;
        Logger.LogException(new InvalidDataException($"The saved copy of level {levelId} names a missing picture."));
        return null;
    }

    ThemedPuzzleLevel? SavedCopyIfFaulty(ThemedPuzzleLevel? fresh, int levelId) =>
        fresh is null ? null : Checked(fresh, levelId) ?? SavedCopy(levelId);

    static ThemedPuzzleLevel? Checked(ThemedPuzzleLevel? level, int levelId)
    {
        if (level is null || LevelCheck.FindFault(level, levelId) is not { } fault)
            return level;
        Logger.LogException(new InvalidDataException($"A copy of level {levelId} cannot be played: {fault}."));
        return null;
    }

    static void LogNotEntered(string reason, int levelId) =>
        Logger.LogException(new InvalidDataException($"{reason} Won't enter game level!!! level ID: {levelId}"));
}
