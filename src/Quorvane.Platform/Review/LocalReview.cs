/*
 * Makes a round trip to the review service before each step, so a stall delays the step and an
 * outage leaves no journal entry for it.
 */
namespace Quorvane.Platform;

/// <summary>Keeps the requests for a review in the journal.</summary>
public sealed class LocalReview : IReviewService
{
    public const string JournalName = "review";

    public async Task<ReviewInfo?> RequestFlow()
    {
        if (!await ServiceHealth.TryReach(Service.Review))
            return null;
        Journal.Write(JournalName, "request");
        return new(Clock.UtcNow);
    }

    public async Task LaunchFlow(ReviewInfo info)
    {
        if (await ServiceHealth.TryReach(Service.Review))
            Journal.Write(JournalName, "launch", info);
    }
}
