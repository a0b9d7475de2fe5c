namespace Quorvane.Platform;

/// <summary>Serves rewarded adverts, interstitials and one banner. Outcomes reach the listener on later frames.</summary>
public interface IAdvertService
{
    string Name { get; }
    float BannerHeight { get; }

    Task Start(AdvertOptions options, IAdvertListener listener);

    bool IsReady(string unitId);

    void Load(AdType type, string unitId);

    void Show(AdType type, string unitId);

    void CreateBanner(string unitId, BannerPosition position);

    void DestroyBanner();

    void SetBannerVisible(bool visible);

    void SetBannerRefreshing(bool refreshing);

    void ShowDebugger();
}

/// <summary>How the advert service is started.</summary>
public sealed record AdvertOptions(string Key, bool HasConsent, bool IsAgeRestricted, bool Verbose);

/// <summary>What can happen to an advert.</summary>
public enum AdvertEvent
{
    Loaded,
    Displayed,
    DisplayFailed,
    Clicked,
    Paid,
    Rewarded,
    Hidden,
}

/// <summary>Hears from the advert service.</summary>
public interface IAdvertListener
{
    void Happened(AdvertEvent what, AdData advert);

    void LoadFailed(AdType type, string message, string details);
}
