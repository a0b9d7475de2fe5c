/*
 * Writes each event to the journal at once, with the user id set at that moment, so events logged
 * before SetUserId carry null. Events that come while collection is off or the service is not up
 * are dropped, not queued.
 */
namespace Quorvane.Platform;

/// <summary>Keeps analytics events in the journal.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string JournalName = "analytics";

    string? userId;

    public bool CollectionEnabled { get; set; } = true;

    public async Task<DependencyStatus> CheckDependencies() =>
        await ServiceHealth.TryReach(Service.Analytics) ? DependencyStatus.Available : DependencyStatus.Unavailable;

    public void SetUserId(string userId) => this.userId = userId;

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        // The names within one event must differ, as ToDictionary throws on a duplicate.
        if (CollectionEnabled && ServiceHealth.IsUp(Service.Analytics))
            Journal.Write(JournalName, name, new { userId, parameters = parameters.ToDictionary() });
    }
}
