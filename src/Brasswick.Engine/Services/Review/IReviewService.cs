namespace Brasswick.Engine;

/// <summary>The store's in-app review flow: request it, then launch it.</summary>
public interface IReviewService
{
    /// <summary>Prepares the review flow; <paramref name="done"/> runs on the main thread.</summary>
    void RequestReviewFlow(Action<ServiceOutcome> done);

    /// <summary>Shows the prepared flow; <paramref name="done"/> runs on the main thread.</summary>
    void LaunchReviewFlow(Action<ServiceOutcome> done);
}
