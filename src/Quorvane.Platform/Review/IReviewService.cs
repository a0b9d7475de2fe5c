namespace Quorvane.Platform;

/// <summary>The store's leave to ask for one review.</summary>
public sealed record ReviewInfo(DateTime Granted);

/// <summary>Lets the player review the game without leaving it.</summary>
public interface IReviewService
{
    /// <summary>Null when the store refuses or cannot be reached.</summary>
    Task<ReviewInfo?> RequestFlow();

    /// <summary>Completes when the flow is over. The store never tells what the player did in it.</summary>
    Task LaunchFlow(ReviewInfo info);
}
