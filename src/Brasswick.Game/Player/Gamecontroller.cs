using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>An older bootstrap that only starts the chef's movement; the restaurant scene does not hold it (it would start the movement twice).</summary>
public sealed class Gamecontroller : Component
{
    public static Gamecontroller? instance;

    protected override void Start()
    {
        instance = this;
        StartCoroutine(StartMovement());
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private static IEnumerator StartMovement()
    {
        var movement = PlayerMovement.instance;
        if (movement.IsAlive())
        {
            yield return movement.StartCoroutine(movement.InitializeCharacterMovement());
        }
    }
}
