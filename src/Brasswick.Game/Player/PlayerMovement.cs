using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The chef's movement and action states. Stand-in until movement is built: set-up only marks it ready.</summary>
public sealed class PlayerMovement : Component
{
    public static PlayerMovement? instance;

    public bool isMoving;

    public bool IsInitialized { get; private set; }

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public IEnumerator InitializeCharacterMovement()
    {
        yield return null;
        IsInitialized = true;
    }
}
