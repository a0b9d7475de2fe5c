namespace Quorvane.Game.Services;

/// <summary>Starts the outside services, once, and hears their callbacks.</summary>
public static class SDKMgr
{
    const string RefreshTopic = "ForceRefreshRemoteConfig";

    sealed class State
    {
        public readonly BoolPrefData ForceReportAnalytics = new("ForceReportAnalytics", false);
        public readonly BoolPrefData ForceRefreshConfig = new("ForceRefreshConfig", false);
        public bool _inited;
        public string msgToken = "";
        public Attribution? lastAttribution;
    }

    static State Now => Run.State<State>();

    /// <summary>Whether level packs may be fetched. The document store needs no sign-in of its own.</summary>
    public static bool authed => true;

    public static string msgToken => Now.msgToken;
    public static Attribution? lastAttribution => Now.lastAttribution;

    /// <summary>Development builds and test devices collect analytics only while this is set.</summary>
    public static BoolPrefData ForceReportAnalytics => Now.ForceReportAnalytics;

    /// <summary>Set by a push message: the next fetch of remote configuration ignores its minimum interval.</summary>
    public static BoolPrefData ForceRefreshConfig => Now.ForceRefreshConfig;

    public static void Init()
    {
        if (Now._inited)
            return;
        Now._inited = true;

        var isTester = CommonUtil.IsDebug(false) || CommonUtil.IsTestDevices();
        Run.Get<IAnalyticsService>().CollectionEnabled = !isTester || ForceReportAnalytics.Value;
        Run.Get<IPushService>().Register(OnPushToken, OnPushMessage);
        IdentifyPlayer().Forget();
        FBMgr.Init();
        StartAttribution();
    }

    static void OnPushToken(string token)
    {
        Now.msgToken = token;
        Run.Get<IPushService>().Subscribe(RefreshTopic);
    }

    static void OnPushMessage(IReadOnlyDictionary<string, string> data)
    {
        if (string.Equals(data.GetValueOrDefault("Refresh"), "true", StringComparison.OrdinalIgnoreCase))
            ForceRefreshConfig.Value = true;
    }

    static async Task IdentifyPlayer()
    {
        var status = await Run.Get<IAnalyticsService>().CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Logger.LogError($"The platform services cannot start: {status}");
            return;
        }

        Logger.Log($"Platform services: {status}");
        await Clock.NextFrame();
        Run.Get<ICrashReporter>().SetUserId(PlatformUtil.UserID);
        Run.Get<IAnalyticsService>().SetUserId(PlatformUtil.UserID);
        ThemePuzzleRemoteDataFetcher.DefaultInstance.StartFetchLevelDataByCityIDAsync(DataMgr.GameCityId);
    }

    static void StartAttribution()
    {
        // The service may call back on any thread, where there is no current run to ask.
        var mainThread = ThreadMgr.UIThread;
        var isDebug = CommonUtil.IsDebug(false);
        Run.Get<IAttributionService>()
            .Start(
                new AttributionOptions(Settings.Current.Attribution.AppToken, Sandbox: isDebug, Verbose: isDebug),
                record => mainThread.Post(_ => attributionChangedDelegate(record), null)
            );
    }

    static void attributionChangedDelegate(Attribution record)
    {
        Now.lastAttribution = record;
        BQReport.UserPool(Acquisition.From(record, Settings.Current.Attribution.ClickLabelPrefix)).Forget();
    }
}
