/*
 * Writes each exception to the journal as a "crash" entry named after its type, with the user id
 * and breadcrumb held at that moment, each null until set.
 */
namespace Quorvane.Platform;

/// <summary>Keeps crash reports in the journal.</summary>
sealed class LocalCrashReporter : ICrashReporter
{
    string? userId;
    string? lastBreadcrumb;

    public void SetUserId(string userId) => this.userId = userId;

    /// <summary>
    /// Replaces the breadcrumb before it.
    /// </summary>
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
