using System.Globalization;

namespace Quorvane.Game.Economy;

/// <summary>
/// The one place that asks for adverts. Screens call <see cref="CanShow"/> before they offer one and
/// <see cref="ShowIfAllowed"/> to play it. Owning remove-adverts switches all of it off.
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

        /// <summary>The device's own date that the day counts belong to, as yyyy-MM-dd, as earlier builds kept it.</summary>
        public readonly StringPrefData countDay = new("ADCountDay");

        /// <summary>The latest of the device's own dates on which the day counts started afresh.</summary>
        public readonly ObjectPrefData<List<DateTime>?> countDays = new("ADCountDays", null);
        public Showing? Showing;
        public bool CloseShopVideo;
        public DateTime? lastFocusTime;
        public bool _inited;
    }

    static State Now => Run.State<State>();
    static AdAdapter adAdapter => Now.adAdapter;

    /// <summary>The inset that screens keep free while the banner is up.</summary>
    public static int BannerHeight => adAdapter.GetBannerHeight() + BannerMargin;

    /// <summary>Call before the run's first session starts, while the profile still holds the last day played.</summary>
    public static void Init()
    {
        if (Now._inited)
            return;
        Now._inited = true;
        if (DataMgr.IsRemoveAd)
            return;

        foreach (var row in ConfigMgr.GetAll<ADConfig>() ?? [])
            Now.configDic.TryAdd((ADLocation)row.ID, new(row));
        TurnDay();

        var mainThread = ThreadMgr.UIThread;
        adAdapter.OnAdFailedLoaded += (type, _, _) => adAdapter.LoadAd(type);
        adAdapter.OnAdFailedToDisplay += _ => End(wasShown: false);
        adAdapter.OnAdClosed += _ => End(wasShown: true);
        adAdapter.OnUserEarnedReward += _ => GrantReward();
        adAdapter.OnAdPaid += advert => mainThread.Post(_ => ReportRevenue(advert), null);
        adAdapter.Init();

        Main.OnApplicationPauseEvent += OnApplicationPause;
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
        && ShownToday(placement) < row.DayMaxCount
        && SecondsSinceLast(row.CDGroup) > row.CD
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

    /// <summary>Counts an advert once, against the day it pays or ends on, with its cool-down from its request.</summary>
    static void Count(Showing showing)
    {
        if (showing.IsCounted || !Now.configDic.TryGetValue(showing.Location, out var placement))
            return;
        showing.IsCounted = true;
        placement.TodayShowCount.Value = ShownToday(placement) + 1;
        Now.cdGroupDic.Value[placement.Config.CDGroup] = UnixSeconds(showing.RequestedAt);
        Now.cdGroupDic.Save();
    }

    static int ShownToday(ADConfigWrapper placement)
    {
        TurnDay();
        return placement.TodayShowCount.Value;
    }

    /// <summary>
    /// Starts the day counts afresh on a date of the device's own that they have not started on yet. They go by the
    /// device's own dates, so that a copy of the profile from another day leaves them as they are, and each date gets
    /// its limits once however the clock is set to and fro.
    /// </summary>
    static void TurnDay()
    {
        var counted = Now.countDays.Value ?? CountedByEarlierBuilds();
        var days = DateMgr.CountToday(counted);
        if (days is null && Now.countDays.Value is not null)
            return;
        Now.countDays.Value = days ?? counted;
        Now.countDay.Value = DateMgr.Today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (days is null)
            return;
        foreach (var placement in Now.configDic.Values)
            placement.TodayShowCount.Value = 0;
    }

    // Earlier builds kept the one date of the counts, and before that counted from the profile's last day of play.
    static List<DateTime> CountedByEarlierBuilds() =>
        DateTime.TryParseExact(Now.countDay.Value, "yyyy-MM-dd", CultureInfo.InvariantCulture, default, out var day)
            ? [day]
            : [DataMgr.LastSignDate];

    /// <summary>
    /// The time since the group's last advert, in real time. One that lies ahead, from a clock set back while the game
    /// was closed, holds nothing up, and nor does one before any advert could have been shown.
    /// </summary>
    static long SecondsSinceLast(int group)
    {
        var (now, last) = (UnixSeconds(Elapsed.Now), Now.cdGroupDic.Value.GetValueOrDefault(group));
        return last > now || last < 0 ? long.MaxValue : now - last;
    }

    static long UnixSeconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;
}
