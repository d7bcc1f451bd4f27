namespace Brasswick.Engine;

/// <summary>The desktop review stand-in: logs and completes; launching without a prepared flow is a fault.</summary>
public sealed class LoggedReview(World? world = null) : IReviewService
{
    private bool prepared;

    public void RequestReviewFlow(Action<ServiceOutcome> done) => ServiceThreads.Post(world, () =>
    {
        prepared = true;
        Log.Info("Review: flow ready.");
        done(ServiceOutcome.Completed);
    });

    public void LaunchReviewFlow(Action<ServiceOutcome> done) => ServiceThreads.Post(world, () =>
    {
        var outcome = prepared ? ServiceOutcome.Completed : ServiceOutcome.Faulted;
        prepared = false;
        Log.Info("Review: flow {0}.", outcome == ServiceOutcome.Completed ? "shown" : "not prepared");
        done(outcome);
    });
}
