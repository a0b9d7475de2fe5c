namespace Quorvane.Platform;

/// <summary>Whether the device has what the analytics, crash and push services need.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Collects named events. Nothing waits for it.</summary>
public interface IAnalyticsService
{
    /// <summary>While this is off, events are dropped.</summary>
    bool CollectionEnabled { get; set; }

    Task<DependencyStatus> CheckDependencies();

    void SetUserId(string userId);

    /// <param name="parameters">In order; each value is a text, an integer or a double.</param>
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}
