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
