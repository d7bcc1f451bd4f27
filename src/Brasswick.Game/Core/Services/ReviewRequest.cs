using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>The store's in-app review request. Stand-in until the review module is built: asking does nothing.</summary>
public sealed class ReviewRequest : Component
{
    public static ReviewRequest? instance;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void ShowReview()
    {
    }
}
