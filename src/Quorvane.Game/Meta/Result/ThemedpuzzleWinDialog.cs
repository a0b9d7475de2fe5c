namespace Quorvane.Game.Meta;

/// <summary>The window of a won level. It stays until the scene changes.</summary>
public sealed class ThemedpuzzleWinDialog : BaseWindow
{
    /// <summary>Takes the brain power just earned, and the level's words.</summary>
    public override void OnCreatedAsync(object?[] objs)
    {
        Get<ThemePuzzleResultDialog>(nameof(ThemePuzzleResultDialog))
            .Init(objs is [int cells, ..] ? cells : 0, objs.ElementAtOrDefault(1) as List<BaseWord>);
        // A daily level's id is a date, so it has no next level.
        if (SROptions.AutoPlay && SystemManager.ThemedPuzzleSystem.CurGameMode == GameMode.Main)
            TimeMgr.AddScheduler(PlayNextLevel, delay: 1, count: 1, interval: 1);
    }

    static void PlayNextLevel()
    {
        var puzzles = SystemManager.ThemedPuzzleSystem;
        if (puzzles.GetCountryConfigList()?.ElementAtOrDefault(DataMgr.GameCountryId - 1) is { CountryState: true })
            puzzles.EnterThemedPuzzleGame(++puzzles.currentLevelID);
    }

    [View("ThemedPuzzle/ThemedPuzzleWinDialog.prefab")]
    static Node Template() => Kit.Window(ThemePuzzleResultDialog.Template());
}
