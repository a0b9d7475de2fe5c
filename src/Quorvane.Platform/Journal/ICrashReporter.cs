namespace Quorvane.Platform;

/// <summary>Collects the exceptions that the game catches.</summary>
public interface ICrashReporter
{
    void SetUserId(string userId);

    /// <summary>Leaves a breadcrumb, which goes out with later reports.</summary>
    void Log(string breadcrumb);

    /// <summary>May be called from any thread.</summary>
    void RecordException(Exception exception);
}

/// <summary>Keeps crash reports in the journal.</summary>
sealed class LocalCrashReporter : ICrashReporter
{
    string? userId;
    string? lastBreadcrumb;

    public void SetUserId(string userId) => this.userId = userId;

    public void Log(string breadcrumb) => lastBreadcrumb = breadcrumb;

    public void RecordException(Exception exception) =>
        Journal.Write(
            "crash",
            exception.GetType().Name,
            new
            {
                userId,
                lastBreadcrumb,
                text = exception.ToString(),
            }
        );
}
