/*
 * Drives a ReviewRequest component through its two steps, preparing and launching, with a service
 * that holds each callback until the test calls Answer. A full request therefore needs two
 * answers, with a few frames stepped after each so that the component can go on. The service's
 * counters show how far a request got, and the component's flags show whether it has ended.
 */
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>The in-app review request: one flow at a time, and errors that end the request so a later one may start.</summary>
public sealed class ReviewRequestTests : IDisposable
{
    private readonly GameFixture fixture = new(loadRestaurant: false);
    private readonly ScriptedReview service = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_second_request_while_one_runs_is_ignored_and_a_later_one_starts_again()
    {
        var review = Review();
        review.Request();
        // Comes before the first request has been answered, so it must not reach the service: the
        // prepared count stays at 1.
        review.Request();
        fixture.Game.Step(3);
        Assert.Equal(1, service.prepared);

        // Completes the preparation; the component then launches, which leaves a new callback for
        // the next answer.
        service.Answer(ServiceOutcome.Completed);
        fixture.Game.Step(3);
        Assert.Equal(1, service.launched);
        using var log = new LogCapture();
        service.Answer(ServiceOutcome.Completed);
        fixture.Game.Step(3);
        Assert.False(review.isRequestingAppReview);
        Assert.Contains(log.Lines, l => l.Text == "In-app review flow completed successfully.");

        review.Request();
        fixture.Game.Step(3);
        Assert.Equal(2, service.prepared);
    }

    [Theory]
    [InlineData(true, "In-app review request failed: Faulted")]
    [InlineData(false, "In-app review launch failed: Faulted")]
    public void A_failed_step_is_logged_as_a_warning_and_ends_the_request(bool failPreparing, string warning)
    {
        var review = Review();
        using var log = new LogCapture();
        review.Request();
        fixture.Game.Step(2);
        // A launch can fail only after a completed preparation, so that case answers the first
        // step with success.
        if (!failPreparing)
        {
            service.Answer(ServiceOutcome.Completed);
            fixture.Game.Step(2);
        }

        service.Answer(ServiceOutcome.Faulted);
        fixture.Game.Step(2);

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Text == warning);
        Assert.False(review.isRequestingAppReview);
        // Also holds when the launch fails, so the result of the successful preparation is not
        // kept for a later request.
        Assert.False(review.playReviewInfo);
    }

    private ReviewRequest Review()
    {
        var review = new GameObject("Review").AddComponent<ReviewRequest>();
        review.reviewManager = service;
        return review;
    }

    /// <summary>A review service that answers when the test says so.</summary>
    private sealed class ScriptedReview : IReviewService
    {
        public int prepared;
        public int launched;
        private Action<ServiceOutcome>? pending;

        public void RequestReviewFlow(Action<ServiceOutcome> done)
        {
            prepared++;
            pending = done;
        }

        public void LaunchReviewFlow(Action<ServiceOutcome> done)
        {
            launched++;
            pending = done;
        }

        public void Answer(ServiceOutcome outcome)
        {
            var done = pending;
            // Cleared before the call, because the callback may start the next step and store a
            // new one, which clearing afterwards would wipe out. An answer with nothing pending
            // does nothing.
            pending = null;
            done?.Invoke(outcome);
        }
    }
}
