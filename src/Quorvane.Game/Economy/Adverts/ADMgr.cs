namespace Quorvane.Game.Economy;

/// <summary>
/// The one place that asks for adverts. Screens call <see cref="CanShow"/> before they offer one and <see cref="Show"/>
/// to play it. Owning remove-adverts switches all of it off.
/// </summary>
public static partial class ADMgr
{
    const int BannerMargin = 100;

    sealed class ADConfigWrapper(ADConfig row)
    {
        public ADConfig Config => row;
        public IntPrefData TodayShowCount { get; } = new($"ADTodayShowCount{row.ID}", 0);
    }

    sealed class State
    {
        public readonly AdAdapter adAdapter = new MediationAdapter();
        public readonly Dictionary<ADLocation, ADConfigWrapper> configDic = [];

        /// <summary>The Unix time of the last advert of each cool-down group.</summary>
        public readonly ObjectPrefData<Dictionary<int, long>> cdGroupDic = new("ADCDGroupDic", []);
        public Showing? Showing;
        public bool CloseShopVideo;
        public DateTime? lastFocusTime;
        public bool _inited;
    }

    static State Now => Run.State<State>();
    static AdAdapter adAdapter => Now.adAdapter;

    /// <summary>The inset that screens keep free while the banner is up.</summary>
    public static int BannerHeight => adAdapter.GetBannerHeight() + BannerMargin;

    /// <summary>Call before the run's first session starts, so that a cold start on a new day resets the day counts.</summary>
    public static void Init()
    {
        if (Now._inited)
            return;
        Now._inited = true;
        if (DataMgr.IsRemoveAd)
            return;

        foreach (var row in ConfigMgr.GetAll<ADConfig>() ?? [])
            Now.configDic.TryAdd((ADLocation)row.ID, new(row));

        var mainThread = ThreadMgr.UIThread;
        adAdapter.OnAdFailedLoaded += (type, _, _) => adAdapter.LoadAd(type);
        adAdapter.OnAdFailedToDisplay += _ => End(wasShown: false);
        adAdapter.OnAdClosed += _ => End(wasShown: true);
        adAdapter.OnUserEarnedReward += _ => GrantReward();
        adAdapter.OnAdPaid += advert => mainThread.Post(_ => ReportRevenue(advert), null);
        adAdapter.Init();

        Main.OnApplicationPauseEvent += OnApplicationPause;
        EventDispatcher.AddEventListener(GlobalEvents.OnDayChange, ResetDayCounts);
    }

    /// <summary>Whether the placement's rules allow an advert now. Each call draws the placement's chance anew.</summary>
    public static bool CanShow(AdType adType, ADLocation location, bool ignoreReady = false) =>
        LimitsAllow(adType, location, ignoreReady) is { } row && Rng.Range(0, 100) < row.Probability;

    /// <summary>
    /// The placement's row while its limits allow an advert now, leaving its chance aside: that decides whether an
    /// advert is offered, and one already on offer keeps to the limits alone.
    /// </summary>
    static ADConfig? LimitsAllow(AdType adType, ADLocation location, bool ignoreReady = false) =>
        location != ADLocation.None
        && !DataMgr.IsRemoveAd
        && (ignoreReady || adAdapter.IsReady(adType))
        && Now.configDic.GetValueOrDefault(location) is { Config: { IsOpen: true } row } placement
        && SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount() >= row.BeginLevel
        && placement.TodayShowCount.Value < row.DayMaxCount
        && Clock.UnixSeconds - Now.cdGroupDic.Value.GetValueOrDefault(row.CDGroup) > row.CD
            ? row
            : null;

    /// <summary>Whether a rewarded advert could play, whatever the placements' rules say.</summary>
    public static bool HasRewardAd() => !DataMgr.IsRemoveAd && adAdapter.IsReady(AdType.Reward);

    /// <summary>A banner counts towards no limit. One that is refused leaves the screen as it is.</summary>
    public static void ShowBanner()
    {
        if (!CanShow(AdType.Banner, ADLocation.Banner, ignoreReady: true))
            return;
        adAdapter.ShowBanner();
        UIMgr.ReSize(0, BannerHeight);
    }

    public static void HideBanner() => adAdapter.HideBanner();

    public static void ShowTestTool() => adAdapter.ShowTestTool();

    static void CountShow(ADLocation location)
    {
        if (!Now.configDic.TryGetValue(location, out var placement))
            return;
        placement.TodayShowCount.Value++;
        Now.cdGroupDic.Value[placement.Config.CDGroup] = Clock.UnixSeconds;
        Now.cdGroupDic.Save();
    }

    static void ResetDayCounts()
    {
        foreach (var placement in Now.configDic.Values)
            placement.TodayShowCount.Value = 0;
    }
}
