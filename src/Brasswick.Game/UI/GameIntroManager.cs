using Brasswick.Engine;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>
/// The intro slide show and first-run hint. Stand-in until the intro is built: starting it goes
/// straight to the intro's end state, which shows the banner ad.
/// </summary>
public sealed class GameIntroManager : Component
{
    public static GameIntroManager? instance;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void EnableIntroduction() => AdsMediationManager.instance.Alive()?.DisplayApplovinBannerAd();
}
