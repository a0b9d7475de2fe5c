/*
 * Holds one banner at a time beside switches that outlive it, so showing and refreshing may be set
 * before a banner exists. Draw turns that state into a shown or hidden strip and makes the first
 * payment, while the loop begun by CreateBanner makes the later ones; both pay through Refresh.
 */
namespace Quorvane.Platform;

// The banner is a strip that pays once when it first appears, and again at each refresh while it is up.
public sealed partial class LocalAdverts
{
    const int RefreshMs = 30_000;

    sealed record Banner(string UnitId, BannerPosition Position);

    Banner? banner;
    bool isVisible;
    bool isRefreshing;
    /// <summary>
    /// Stays false when the service is down at the first showing, so the next Draw tries again;
    /// hiding and showing a paid banner pays nothing.
    /// </summary>
    bool hasPaid;

    public float BannerHeight => 50;

    public void CreateBanner(string unitId, BannerPosition position)
    {
        banner = new(unitId, position);
        hasPaid = false;
        KeepFresh(banner).Forget();
        if (isVisible)
            Draw();
    }

    public void DestroyBanner()
    {
        banner = null;
        Draw();
    }

    public void SetBannerVisible(bool visible)
    {
        if (isVisible == visible)
            return;
        isVisible = visible;
        Draw();
    }

    public void SetBannerRefreshing(bool refreshing) => isRefreshing = refreshing;

    void Draw()
    {
        if (banner is null || !isVisible)
        {
            Sheets.HideStrip();
            return;
        }
        Sheets.ShowStrip("Every word opens a new door", "Stand-in advert", banner.Position);
        if (!hasPaid)
            Refresh(banner);
    }

    /// <summary>
    /// Compares by reference because records with the same unit and position are equal. When a
    /// banner is replaced after 10 s, its loop wakes at 30 s and ends, and the new one first wakes
    /// at 40 s.
    /// </summary>
    async Task KeepFresh(Banner own)
    {
        while (ReferenceEquals(banner, own))
        {
            await Clock.Delay(RefreshMs);
            if (ReferenceEquals(banner, own) && isVisible && isRefreshing)
                Refresh(own);
        }
    }

    void Refresh(Banner shown)
    {
        if (!ServiceHealth.IsUp(Service.Adverts))
        {
            listener?.LoadFailed(AdType.Banner, "No fill", "The service is down.");
            return;
        }
        hasPaid = true;
        var advert = Serve(AdType.Banner, shown.UnitId);
        listener?.Happened(AdvertEvent.Loaded, advert);
        listener?.Happened(AdvertEvent.Paid, advert);
    }
}
