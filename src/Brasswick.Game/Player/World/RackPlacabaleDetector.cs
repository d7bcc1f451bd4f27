using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The placement side of a rack: the probe finds it and every call goes on to the rack's <see cref="InteractableObjects"/>.</summary>
public sealed class RackPlacabaleDetector : Component, InteractableObjects
{
    public GameObject? rackReference;

    public void OnHoverItems() => InteractionProxy.Of(rackReference)?.OnHoverItems();

    public void OnInteract() => InteractionProxy.Of(rackReference)?.OnInteract();

    public void TurnOffOutline() => InteractionProxy.Of(rackReference)?.TurnOffOutline();
}
