using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The store's in-app review request: asks the review service for its flow and launches it, one
/// request at a time. On the desktop the service is the logged stand-in. The first instance wins
/// and lives with the kept services; a later copy removes only its own component.
/// </summary>
public sealed class ReviewRequest : Component
{
    public static ReviewRequest? reviewRequest;

    /// <summary>The review service's client, taken on first use.</summary>
    public IReviewService? reviewManager;

    /// <summary>The flow handle of the running request (true while a prepared flow waits to be launched).</summary>
    public bool playReviewInfo;
    public bool isRequestingAppReview;

    /// <summary>Review flows started so far.</summary>
    public int requestsStarted;

    protected override void Awake() => Singleton.ClaimFirst(ref reviewRequest, this, destroyWholeObject: false);

    protected override void OnDestroy() => Singleton.Release(ref reviewRequest, this);

    /// <summary>Starts a review request unless one is running.</summary>
    public void Request()
    {
        if (isRequestingAppReview)
        {
            return;
        }

        isRequestingAppReview = true;
        requestsStarted++;
        StartCoroutine(ReviewRoutine());
    }

    private IEnumerator ReviewRoutine()
    {
        reviewManager ??= DesktopServices.Current?.Review ?? new LoggedReview(World);
        ServiceOutcome? asked = null;
        reviewManager.RequestReviewFlow(o => asked = o);
        yield return new WaitUntil(() => asked != null);
        if (asked != ServiceOutcome.Completed)
        {
            Log.Warning("In-app review request failed: " + asked);
            isRequestingAppReview = false;
            yield break;
        }

        playReviewInfo = true;
        ServiceOutcome? launched = null;
        reviewManager.LaunchReviewFlow(o => launched = o);
        yield return new WaitUntil(() => launched != null);
        playReviewInfo = false;
        if (launched != ServiceOutcome.Completed)
        {
            Log.Warning("In-app review launch failed: " + launched);
        }
        else
        {
            Log.Info("In-app review flow completed successfully.");
        }

        isRequestingAppReview = false;
    }
}
