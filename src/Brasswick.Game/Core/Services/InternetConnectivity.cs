using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The answer to "is there a working internet connection?" that the rewarded offers and the ads
/// start-up read. Until the probe that asks a real address is built, it answers yes unless the
/// network reachability query is forced off (`--offline`), so the offline offers can be seen.
/// The first instance wins and lives with the kept services.
/// </summary>
public sealed class InternetConnectivity : Component
{
    public static InternetConnectivity? instance;

    public bool canCheckConnectivity;
    public bool isRoutineRunning;

    /// <summary>The last answer.</summary>
    public bool InterNetAvailable;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this, destroyWholeObject: false))
        {
            Refresh();
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Update() => Refresh();

    public bool isInterNetAvailable() => InterNetAvailable;

    private void Refresh() => InterNetAvailable = Reachability.Override != NetworkReachability.NotReachable;
}
