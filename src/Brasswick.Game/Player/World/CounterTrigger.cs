using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The volume in front of the cash counter; it notices the chef coming and going and leaves the rest to the counter.</summary>
public sealed class CounterTrigger : Component
{
    public const string PlayerTag = "Player";

    /// <summary>Whether the chef is in the volume.</summary>
    public bool playerInside;

    protected override void OnTriggerEnter(Collider other) => playerInside |= other.GameObject.Tag == PlayerTag;

    protected override void OnTriggerExit(Collider other) => playerInside &= other.GameObject.Tag != PlayerTag;
}
