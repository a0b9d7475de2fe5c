namespace Quorvane.Game.Meta;

/// <summary>
/// Lets the things that greet the player take turns. Once a second, while nothing else is on screen, the checker at the
/// head of the scene's queue is asked; it stays there for as long as it finds something to show.
/// </summary>
public static class PopupChecker
{
    sealed class State
    {
        public readonly Dictionary<PopupCheckScene, Queue<Func<bool>>> checkDic = [];
        public PopupCheckScene curScene;

        public State()
        {
            TimeMgr.AddScheduler(Check, delay: 0, count: -1, interval: 1);
            EventDispatcher.AddEventListener(GlobalEvents.OnDayChange, OfferTodaysGift);
        }
    }

    static State Now => Run.State<State>();
    static LocalData Local => DataMgr.localData;

    /// <summary>Drops what the last scene still had to show, and starts this scene's list from the top.</summary>
    public static void Register(PopupCheckScene scene)
    {
        QueueOf(Now.curScene).Clear();
        Now.curScene = scene;
        foreach (var checker in PreDefine(scene))
            AddChecker(scene, checker);
    }

    /// <summary>Puts a checker at the end of a scene's queue, where it waits until that scene is in front.</summary>
    public static void AddChecker(PopupCheckScene scene, Func<bool> checker) => QueueOf(scene).Enqueue(checker);

    public static void Check()
    {
        var queue = QueueOf(Now.curScene);
        while (!SceneMgr.IsSceneChanging && !UIMgr.IsShowingWindow && queue.TryPeek(out var checker) && !checker())
            queue.Dequeue();
    }

    /// <summary>Whether a star box is owed. No scene's list holds this checker.</summary>
    public static bool DailyReissue() => Local.DailyReissue;

    static Func<bool>[] PreDefine(PopupCheckScene scene) =>
        scene == PopupCheckScene.Home ? [BackGiftCheck, PendingRewardChecker, SubsidyCheck, DailySign, DailyGuide] : [];

    static Queue<Func<bool>> QueueOf(PopupCheckScene scene) =>
        Now.checkDic.TryGetValue(scene, out var queue) ? queue : Now.checkDic[scene] = [];

    static bool BackGiftCheck() => When(BackGiftDialog.IsDue, () => UIMgr.Open<BackGiftDialog>());

    /// <summary>
    /// Rewards still owed. They belong to the profile, so they wait, and hold the queue, while the profile may yet be
    /// replaced by the cloud's copy: the player chooses first, and is shown what the copy kept owes.
    /// </summary>
    static bool PendingRewardChecker()
    {
        if (DataMgr.PendingRewards.Count == 0)
            return false;
        if (DataMgr.IsSettled)
            ReopenRewards();
        return true;
    }

    /// <summary>Travel funds that a run ended without paying.</summary>
    static bool SubsidyCheck() => When(DataMgr.SubsidyOwed, HomeScene.SubsidyDialog);

    static bool DailySign() => When(DailySevenDaysRewardsUI.IsDue, () => UIMgr.Open<DailySevenDaysRewardsUI>());

    // A day that begins while the home page is up brings its gift, as coming home would.
    static void OfferTodaysGift()
    {
        if (Now.curScene == PopupCheckScene.Home)
            Register(PopupCheckScene.Home);
    }

    static bool DailyGuide() =>
        When(
            SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount() >= Const.DailyGuideLevel,
            () => EventDispatcher.TriggerEvent(GlobalEvents.ShowDailyGui)
        );

    /// <summary>
    /// Shows the oldest; the next comes once it is claimed, as this checker stays at the head of the queue. However many
    /// a save holds, one window is built at a time.
    /// </summary>
    static void ReopenRewards()
    {
        var entry = DataMgr.PendingRewards[0];
        CommonRewardDialog.Show(entry.items, entry.title, entry.itemSource, null, entry.adLocation, entry);
    }

    static bool When(bool isDue, Action show)
    {
        if (isDue)
            show();
        return isDue;
    }
}
