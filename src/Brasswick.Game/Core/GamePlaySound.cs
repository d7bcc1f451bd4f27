using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>Game-play music hook of the restaurant scene; the hook is empty by design.</summary>
public sealed class GamePlaySound : Component
{
    public static GamePlaySound? instance;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void PlayGamePlayMusic()
    {
    }
}
