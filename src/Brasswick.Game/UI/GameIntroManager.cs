using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>The intro slide show and first-run hint. Stand-in until the intro is built: starting it does nothing.</summary>
public sealed class GameIntroManager : Component
{
    public static GameIntroManager? instance;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void EnableIntroduction()
    {
    }
}
