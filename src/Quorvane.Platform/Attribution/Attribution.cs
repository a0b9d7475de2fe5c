namespace Quorvane.Platform;

/// <summary>Where an installation came from. A text that the service does not know is empty.</summary>
public sealed record Attribution
{
    public string DeviceId { get; init; } = "";
    public string Network { get; init; } = "";
    public string TrackerName { get; init; } = "";
    public string TrackerToken { get; init; } = "";
    public string Campaign { get; init; } = "";
    public string AdGroup { get; init; } = "";
    public string Creative { get; init; } = "";
    public string ClickLabel { get; init; } = "";

    /// <summary>The social network's own account of it, as JSON.</summary>
    public string InstallReferrer { get; init; } = "";
}
