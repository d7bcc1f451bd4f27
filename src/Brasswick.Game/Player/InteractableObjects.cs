namespace Brasswick.Game.Player;

/// <summary>
/// A world object the chef's hover probe can notice. The probe calls <see cref="OnHoverItems"/>
/// every frame its ray rests on the object and <see cref="TurnOffOutline"/> once when the ray moves
/// on; <see cref="OnInteract"/> is the use action.
/// </summary>
#pragma warning disable IDE1006 // The game's own name for the interface, kept without the I prefix as every implementer spells it.
public interface InteractableObjects
{
    void OnHoverItems();

    void OnInteract();

    void TurnOffOutline();
}
#pragma warning restore IDE1006
