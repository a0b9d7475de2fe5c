/*
 * Start keeps the game's callback and sends a first attribution through Change, which can be
 * called again later to report another. Tracked events and advert revenue take a separate way,
 * through Keep into one journal, and need no Start.
 */
namespace Quorvane.Platform;

/// <summary>Keeps tracked events in the journal, and says at every start that the player came unprompted.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string JournalName = "attribution";

    Action<Attribution>? attributionChanged;

    public void Start(AttributionOptions options, Action<Attribution> attributionChanged)
    {
        // Set before Change runs, which would otherwise find no callback and drop the record
        // silently.
        this.attributionChanged = attributionChanged;
        var deviceId = Run.Get<IDeviceIds>().AdvertisingId;
        Change(
                new()
                {
                    DeviceId = deviceId,
                    Network = "Organic",
                    TrackerName = "Organic",
                }
            )
            .Forget();
    }

    /// <summary>Tells the game of a new attribution.</summary>
    public async Task Change(Attribution record)
    {
        // A record that cannot be delivered because the service is out of reach is not kept for
        // later.
        if (await ServiceHealth.TryReach(Service.Attribution))
            attributionChanged?.Invoke(record);
    }

    public void TrackEvent(string token, AttributedRevenue? revenue = null) => Keep(token, revenue);

    public void TrackAdRevenue(AdRevenue revenue) => Keep("ad_revenue", revenue);

    static void Keep(string name, object? details)
    {
        if (ServiceHealth.IsUp(Service.Attribution))
            Journal.Write(JournalName, name, details);
    }
}
