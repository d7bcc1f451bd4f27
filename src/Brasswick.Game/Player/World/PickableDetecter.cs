using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// A stand-in collider for another world object: the probe finds this one and every call goes on to
/// the <see cref="InteractableObjects"/> of <see cref="detecterContaniningItem"/>; without a target it does nothing.
/// </summary>
public sealed class PickableDetecter : Component, InteractableObjects
{
    public GameObject? detecterContaniningItem;

    public void OnHoverItems() => Target()?.OnHoverItems();

    public void OnInteract() => Target()?.OnInteract();

    public void TurnOffOutline() => Target()?.TurnOffOutline();

    private InteractableObjects? Target() => InteractionProxy.Of(detecterContaniningItem);
}
