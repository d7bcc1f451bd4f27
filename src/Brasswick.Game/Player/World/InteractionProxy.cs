using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>How the stand-in detectors find the object they speak for.</summary>
internal static class InteractionProxy
{
    /// <summary>The live <see cref="InteractableObjects"/> on <paramref name="target"/> itself, or null.</summary>
    public static InteractableObjects? Of(GameObject? target) => target.IsAlive() ? target.GetComponent<InteractableObjects>() : null;
}
