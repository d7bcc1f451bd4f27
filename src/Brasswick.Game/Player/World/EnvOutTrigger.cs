using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The edge of the play area: whatever moving body reaches it stops dead instead of flying off.</summary>
public sealed class EnvOutTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
        }
    }
}
