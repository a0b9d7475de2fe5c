namespace Quorvane.Game.Economy;

/// <summary>All that the advert manager knows of whoever serves the adverts.</summary>
public abstract class AdAdapter
{
    public Action<AdData>? OnAdLoaded;

    /// <summary>The kind, the error message and what else is known of the failure.</summary>
    public Action<AdType, string, string>? OnAdFailedLoaded;
    public Action<AdData>? OnAdDisplayed;
    public Action<AdData>? OnAdFailedToDisplay;
    public Action<AdData>? OnAdClicked;
    public Action<AdData>? OnAdClosed;
    public Action<AdData>? OnUserEarnedReward;

    /// <summary>May be raised on any thread.</summary>
    public Action<AdData>? OnAdPaid;

    public abstract string Platform { get; }

    public abstract void Init();

    public abstract bool IsReady(AdType type);

    public abstract void LoadAd(AdType type);

    public abstract void ShowAd(AdType type);

    public abstract void CreateBanner(BannerPosition position);

    public abstract void DestroyBanner();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract int GetBannerHeight();

    public abstract void ShowTestTool();
}
