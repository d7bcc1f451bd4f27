namespace Brasswick.Game.Player;

/// <summary>
/// A world object the chef's hover probe can notice. The probe calls <see cref="OnHoverItems"/>
/// every frame its ray rests on the object and <see cref="TurnOffOutline"/> once when the ray moves
/// on; <see cref="OnInteract"/> is the use action.
/// </summary>
public interface InteractableObjects
{
    void OnHoverItems();

    void OnInteract();

    void TurnOffOutline();
}
