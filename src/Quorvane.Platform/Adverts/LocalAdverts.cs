/*
 * Stands in for an advert service by passing each advert through two steps: Load stores one under
 * its unit id once the service answers, and Show takes it out again and plays it as a card. Both
 * return at once and report their outcome only through the listener, so Start must come first.
 * Serve makes the advert records for these steps and for the banner.
 */
namespace Quorvane.Platform;

/// <summary>
/// Shows a card for a few seconds in place of an advert. While the service is down nothing is ready; while it is
/// stalled, what was loaded earlier fails to display.
/// </summary>
public sealed partial class LocalAdverts : IAdvertService
{
    public const float CardSeconds = 3;

    /// <summary>
    /// Holds one advert per unit id: loading a unit again replaces what was there, and showing it
    /// removes it.
    /// </summary>
    readonly Dictionary<string, AdData> loaded = [];
    IAdvertListener? listener;
    int served;

    public string Name => "StandIn";

    static ISheetPresenter Sheets => Run.Get<ISheetPresenter>();

    public Task Start(AdvertOptions options, IAdvertListener listener)
    {
        this.listener = listener;
        return Clock.NextFrame();
    }

    public bool IsReady(string unitId) =>
        loaded.ContainsKey(unitId) && ServiceHealth.Of(Service.Adverts) != ServiceState.Down;

    public void Load(AdType type, string unitId) => Fetch(type, unitId).Forget();

    public void Show(AdType type, string unitId) => Play(type, unitId).Forget();

    public void ShowDebugger()
    {
        var ready = string.Join(", ", loaded.Values.Select(advert => advert.AdType).Order());
        var text = $"Service: {ServiceHealth.Of(Service.Adverts)}\nLoaded: {(ready is "" ? "nothing" : ready)}";
        var sheet = new Sheet("AdvertStatus", "Advert Status", text, new SheetButton("Close", "Close", IsMain: true))
        {
            Note = "Stand-in advert service.",
        };
        Sheets.Ask(sheet).Forget();
    }

    /// <summary>
    /// The advert is stored before the listener hears of it, so it can be shown from within that
    /// call. With no listener the whole call is skipped, its arguments included, and nothing is
    /// stored.
    /// </summary>
    async Task Fetch(AdType type, string unitId)
    {
        if (await ServiceHealth.TryReach(Service.Adverts))
            listener?.Happened(AdvertEvent.Loaded, loaded[unitId] = Serve(type, unitId));
        else
            listener?.LoadFailed(type, "No fill", "The service is down.");
    }

    async Task Play(AdType type, string unitId)
    {
        // Taken out before the health check, so a failed display uses the advert up too and the
        // unit must be loaded again. The failure reports a newly served advert, since there may be
        // none in store.
        var wasLoaded = loaded.Remove(unitId, out var advert);
        if (!wasLoaded || !ServiceHealth.IsUp(Service.Adverts))
        {
            await Clock.NextFrame();
            listener?.Happened(AdvertEvent.DisplayFailed, Serve(type, unitId));
            return;
        }

        // The card goes up at once, so that a second tap cannot reach the game.
        var answer = Sheets.Ask(Card(type));
        await Clock.NextFrame();
        listener?.Happened(AdvertEvent.Displayed, advert);
        listener?.Happened(AdvertEvent.Paid, advert);
        // No button means that the card ran its time; Skip Reward gives one and forfeits the
        // reward. Hidden comes last, after any reward.
        if ((await answer).Button is null && type == AdType.Reward)
            listener?.Happened(AdvertEvent.Rewarded, advert);
        listener?.Happened(AdvertEvent.Hidden, advert);
    }

    /// <summary>
    /// Counts on for every advert of any type, failed displays and banner refreshes included, so
    /// the first two are card-1 and card-2.
    /// </summary>
    AdData Serve(AdType type, string unitId)
    {
        var (format, revenue) = type switch
        {
            AdType.Reward => ("rewarded", 0.02),
            AdType.Interstitial => ("interstitial", 0.01),
            _ => ("banner", 0.0005),
        };
        return new(type, Name, unitId, $"card-{++served}", revenue, format);
    }

    static Sheet Card(AdType type) =>
        new(
            "Advert",
            "A Short Break",
            type == AdType.Reward ? "Stay to the end to earn your reward." : "The journey goes on in a moment.",
            new SheetButton("Close", type == AdType.Reward ? "Skip Reward" : "Close")
        )
        {
            Picture = SheetPicture.Advert,
            Seconds = CardSeconds,
            Note = "Stand-in advert. Nothing is being sold.",
        };
}
