namespace Quorvane.Game.Meta;

/// <summary>
/// Lets the things that greet the player take turns. Once a second, while nothing else is on screen, the checker at the
/// head of the scene's queue is asked; it stays there for as long as it finds something to show.
/// </summary>
public static class PopupChecker
{
    sealed class State
    {
        public readonly Queue<Func<bool>> Checkers = [];

        public State() => TimeMgr.AddScheduler(Check, delay: 0, count: -1, interval: 1);
    }

    static Queue<Func<bool>> Checkers => Run.State<State>().Checkers;
    static LocalData Local => DataMgr.localData;

    /// <summary>Drops what the last scene still had to show, and starts this scene's list from the top.</summary>
    public static void Register(PopupCheckScene scene)
    {
        Checkers.Clear();
        Func<bool>[] checkers =
            scene == PopupCheckScene.Home ? [BackGiftCheck, PendingRewardChecker, DailySign, DailyGuide] : [];
        foreach (var checker in checkers)
            Checkers.Enqueue(checker);
    }

    public static void Check()
    {
        while (!SceneMgr.IsSceneChanging && !UIMgr.IsShowingWindow && Checkers.TryPeek(out var checker) && !checker())
            Checkers.Dequeue();
    }

    /// <summary>Whether a star box is owed. No scene's list holds this checker.</summary>
    public static bool DailyReissue() => Local.DailyReissue;

    static bool BackGiftCheck() => When(BackGiftDialog.IsDue, () => UIMgr.Open<BackGiftDialog>());

    static bool PendingRewardChecker() => When(Local.PendingRewards.Value.Count > 0, ReopenRewards);

    static bool DailySign() => When(DailySevenDaysRewardsUI.IsDue, () => UIMgr.Open<DailySevenDaysRewardsUI>());

    static bool DailyGuide() =>
        When(
            SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount() >= HomeUI.LevelsBeforeDaily,
            () => EventDispatcher.TriggerEvent(GlobalEvents.ShowDailyGui)
        );

    static void ReopenRewards()
    {
        foreach (var entry in Local.PendingRewards.Value.ToList())
            CommonRewardDialog.Show(entry.items, entry.title, entry.itemSource, null, entry.adLocation, entry);
    }

    static bool When(bool isDue, Action show)
    {
        if (isDue)
            show();
        return isDue;
    }
}
