namespace Quorvane.Game.Framework;

/// <summary>The game's entry: it runs start-up, then relays pause, focus and quit for the rest of the run.</summary>
public sealed class Main : Component, IApplicationListener
{
    /// <summary>A guest is not signed in, so a profile with this id starts on the title page.</summary>
    const string GuestPlatformId = "1000";

    public const string SavingFails = "Your progress cannot be saved right now. Please check the device's storage.";

    sealed class State
    {
        public Action<bool>? Paused;
        public Action<bool>? Focused;
        public Action? Quit;
    }

    bool countsSessions;

    static State Now => Run.State<State>();

    public static event Action<bool> OnApplicationPauseEvent
    {
        add => Now.Paused += value;
        remove => Now.Paused -= value;
    }

    public static event Action<bool> OnApplicationFocusEvent
    {
        add => Now.Focused += value;
        remove => Now.Focused -= value;
    }

    public static event Action OnApplicationQuitEvent
    {
        add => Now.Quit += value;
        remove => Now.Quit -= value;
    }

    void IApplicationListener.OnApplicationPause(bool pause)
    {
        Log.Guard(() => Now.Paused?.Invoke(pause));
        if (pause)
            DataMgr.SessionEnd();
        else if (countsSessions)
        {
            DataMgr.SessionStart();
            // Another device may have uploaded while this one was away.
            if (DataMgr.IsLogin)
                ProfileChoice.Check();
        }
    }

    void IApplicationListener.OnApplicationFocus(bool focus) => Now.Focused?.Invoke(focus);

    void IApplicationListener.OnApplicationQuit() => Now.Quit?.Invoke();

    protected override void OnStart()
    {
        Logger.Init();
        // A player who plays on unsaved would lose it all at the close, so they are told once it begins.
        Preferences.WhenFailing(() => UIMgr.Open<MessageNotice>(SavingFails, 4f));
        ResMgr.Init(() => OrFail(ShowLoading).Forget());
    }

    /// <summary>A start-up that cannot go on ends the program, saying why, rather than leave the loading screen up.</summary>
    static async Task OrFail(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (StartupException e)
        {
            Run.Current.Fail(e.Message);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            Run.Current.Fail($"The game could not start: {e.Message}");
        }
    }

    async Task ShowLoading()
    {
        await LoadingUI.Init();
        ReportMgr.LoadingBegin();
        ResPreloader.Instance.progressCallback = PreloadProgress;
        ResPreloader.Instance.completeCallback = PreloadComplete;
        ResPreloader.Instance.LoadResourceAsync<Sprite>("Preload", "PreloadSpriteAtlas");
    }

    static void PreloadProgress(float progress) => LoadingUI.SetProgress(progress * 0.8f);

    void PreloadComplete(bool isComplete)
    {
        ReportMgr.LoadingEnd();
        LoadingUI.SetProgress(0.9f);
        PlatformUtil.Init(() => OrFail(InitGame).Forget());
    }

    async Task InitGame()
    {
        DataMgr.Init();
        SDKMgr.Init();
        await ConfigMgr.Init();
        await ResMgr.PreLoad();
        AfterDataAndConfigInit();
        await Clock.Delay(1000);
        LoadingUI.SetProgress(1, 0, setStartToZero: false);
        if (DataMgr.PlatformId == GuestPlatformId)
            DataMgr.Logout();
        var opening = OpenFirstScene();
        BQReport.UserActive();
        if (await opening is null)
            throw new StartupException("The game could not start: its first screen failed to open.");
    }

    void AfterDataAndConfigInit()
    {
        PurchaseMgr.Init();
        SoundMgr.Init();
        SystemManager.Init();
        ItemMgr.Init();
        EmailSystem.Instance.InitSystem();
        EmailDataMgr.Init();
        DailySystem.Instance.SendUnsentVotes();
        // The adverts' day counts reset on the day change that the first session may announce, so they listen first.
        ADMgr.Init();
        DataMgr.SessionStart();
        DayWatcher.Start();
        countsSessions = true;
        DeveloperPanel.Install();
    }

    static async Task<BaseScene?> OpenFirstScene()
    {
        if (!DataMgr.IsLogin)
            return await SceneMgr.ChangeScene<LoginScene>(LoadingType.None);
        ProfileChoice.Check();
        return await SceneMgr.ChangeScene<HomeScene>(LoadingType.None);
    }
}
