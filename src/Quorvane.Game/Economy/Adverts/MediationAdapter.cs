/*
 * Starts the advert service with itself as listener, then requests the rewarded advert, the
 * interstitial and the banner in turn. The service's answers update the load state of the kind
 * concerned and are passed on through the base class's callbacks. A full-screen advert that closes
 * or fails to display is followed by a new load here, while a failed load is retried by the
 * subscriber of OnAdFailedLoaded, which calls LoadAd again and is slowed by the back-off.
 */
namespace Quorvane.Game.Economy;

/// <summary>Drives the advert service, keeping one rewarded advert and one interstitial loaded.</summary>
public sealed partial class MediationAdapter : AdAdapter, IAdvertListener
{
    // The three kinds start one after another, so that they do not compete with each other or with start-up.
    const int StaggerMs = 5000;

    readonly IAdvertService service = Run.Get<IAdvertService>();
    readonly AdvertSettings settings = Settings.Current.Adverts;
    /// <summary>
    /// The banner has no entry, so a failed lookup is what keeps it out of the loading logic and
    /// makes IsReady false for it.
    /// </summary>
    readonly Dictionary<AdType, AdUnit> adUnits;

    public MediationAdapter() =>
        adUnits = new()
        {
            [AdType.Reward] = new(settings.RewardedAdUnitId),
            [AdType.Interstitial] = new(settings.InterstitialAdUnitId),
        };

    public override string Platform => service.Name;

    public override void Init() => Start().Forget();

    public override bool IsReady(AdType type) =>
        adUnits.TryGetValue(type, out var unit) && service.IsReady(unit.AdUnitId);

    public override void LoadAd(AdType type)
    {
        // A load still pending blocks another for up to 60 seconds.
        if (!adUnits.TryGetValue(type, out var unit) || unit.IsBusyAt(Clock.RealTime))
            return;

        // The wait runs from the start of the last load and doubles with each attempt, up to 64
        // seconds. A first load begun at 100 and failed at 101 leaves 100 + 2 - 101 = 1 second.
        if (unit.BackOffLeftAt(Clock.RealTime) is > 0 and var seconds)
        {
            LoadLater(type, unit, seconds).Forget();
            return;
        }
        // Marked before the request goes out, so that an answer given during the call is not
        // overwritten by the loading state.
        unit.BeginLoad(Clock.RealTime);
        service.Load(type, unit.AdUnitId);
    }

    public override void ShowAd(AdType type)
    {
        if (adUnits.TryGetValue(type, out var unit))
            service.Show(type, unit.AdUnitId);
        else if (type == AdType.Banner)
            service.SetBannerVisible(true);
    }

    public override void CreateBanner(BannerPosition position) =>
        service.CreateBanner(settings.BannerAdUnitId, position);

    public override void DestroyBanner() => service.DestroyBanner();

    public override void ShowBanner() => SetBanner(true);

    public override void HideBanner() => SetBanner(false);

    public override int GetBannerHeight() => (int)service.BannerHeight;

    public override void ShowTestTool() => service.ShowDebugger();

    void IAdvertListener.LoadFailed(AdType type, string message, string details)
    {
        if (!adUnits.TryGetValue(type, out var unit))
            return;
        // Must come before the callback: its subscriber asks for a load at once, which would be
        // refused while the unit still counts as loading.
        unit.Empty();
        OnAdFailedLoaded?.Invoke(type, message, details);
    }

    void IAdvertListener.Happened(AdvertEvent what, AdData advert)
    {
        // Displays are passed on for rewarded adverts alone, and clicks for all but interstitials;
        // events without a handler may still change the load state below.
        var handler = what switch
        {
            AdvertEvent.Loaded => OnAdLoaded,
            AdvertEvent.Displayed when advert.AdType == AdType.Reward => OnAdDisplayed,
            AdvertEvent.DisplayFailed => OnAdFailedToDisplay,
            AdvertEvent.Clicked when advert.AdType != AdType.Interstitial => OnAdClicked,
            AdvertEvent.Rewarded => OnUserEarnedReward,
            AdvertEvent.Hidden => OnAdClosed,
            AdvertEvent.Paid => OnAdPaid,
            _ => null,
        };
        handler?.Invoke(advert);

        if (!adUnits.TryGetValue(advert.AdType, out var unit))
            return;
        // Filling also clears the retry count, so the next failure starts again from the shortest
        // wait.
        if (what == AdvertEvent.Loaded)
            unit.Fill();
        else if (what is AdvertEvent.Hidden or AdvertEvent.DisplayFailed)
        {
            unit.Empty();
            LoadAd(advert.AdType);
        }
    }

    async Task Start()
    {
        var options = new AdvertOptions(
            settings.SdkKey,
            HasConsent: true,
            IsAgeRestricted: false,
            Verbose: CommonUtil.IsDebug(false)
        );
        // The loads wait for the service to finish starting.
        await service.Start(options, this);
        LoadAd(AdType.Reward);
        await Clock.Delay(StaggerMs);
        LoadAd(AdType.Interstitial);
        await Clock.Delay(StaggerMs);
        CreateBanner(BannerPosition.Bottom);
    }

    /// <summary>Nobody else would ask again for a load that the back-off has refused.</summary>
    async Task LoadLater(AdType type, AdUnit unit, double seconds)
    {
        // Rounded up to whole milliseconds, so the wait does not fall short of the back-off:
        // 1.2345 seconds becomes 1235.
        await Clock.Delay((int)Math.Ceiling(seconds * 1000));
        // Another call may have begun or finished a load during the wait, and then this one is
        // dropped.
        if (unit.Status == AdStatus.NotFill)
            LoadAd(type);
    }

    void SetBanner(bool visible)
    {
        service.SetBannerVisible(visible);
        // Refreshing follows visibility, so a hidden banner is told to stop fetching new adverts.
        service.SetBannerRefreshing(visible);
    }
}
