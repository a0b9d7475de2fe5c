namespace Quorvane.Platform;

/// <summary>Collects the exceptions that the game catches.</summary>
public interface ICrashReporter
{
    void SetUserId(string userId);

    /// <summary>May be called from any thread.</summary>
    void RecordException(Exception exception);
}

/// <summary>Keeps crash reports in the journal.</summary>
sealed class LocalCrashReporter : ICrashReporter
{
    string? userId;

    public void SetUserId(string userId) => this.userId = userId;

    public void RecordException(Exception exception) =>
        Journal.Write("crash", exception.GetType().Name, new { userId, text = exception.ToString() });
}
