namespace Quorvane.Platform;

/// <summary>Measures where players come from and what they bring. Nothing waits for it.</summary>
public interface IAttributionService
{
    /// <param name="attributionChanged">Hears where this installation came from, possibly on another thread.</param>
    void Start(AttributionOptions options, Action<Attribution> attributionChanged);

    void TrackEvent(string token, AttributedRevenue? revenue = null);

    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionOptions(string AppToken, bool Sandbox, bool Verbose);

/// <summary>The money behind a tracked event.</summary>
public sealed record AttributedRevenue(double Amount, string? Currency, string? TransactionId);

/// <summary>What one advert impression paid.</summary>
public sealed record AdRevenue(
    string Source,
    double Amount,
    string Currency,
    string Network,
    string Unit,
    string Placement
);
