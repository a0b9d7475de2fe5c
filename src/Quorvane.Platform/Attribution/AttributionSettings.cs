namespace Quorvane.Platform;

/// <summary>The values that belong to an account with the attribution service.</summary>
public sealed record AttributionSettings
{
    public string AppToken { get; init; } = "";

    /// <summary>What the advert network puts in front of a gamer id in a click label.</summary>
    public string ClickLabelPrefix { get; init; } = "gamer_";

    /// <summary>The account's token for each event, by the event's name.</summary>
    public Dictionary<string, string> EventTokens { get; init; } = [];

    /// <summary>An event without a token of the account's gets one made from its name.</summary>
    public string TokenOf(string eventName) =>
        EventTokens.GetValueOrDefault(eventName)
        ?? $"{eventName.Aggregate(0u, (hash, letter) => (hash ^ letter) * 16777619) >> 8:x6}";
}
