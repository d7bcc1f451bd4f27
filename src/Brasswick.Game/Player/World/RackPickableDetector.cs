using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Player;

/// <summary>
/// The pick-up side of a rack: it passes hover and use on to the rack only while the chef's hands
/// hold neither a tool nor an item. It is not an <see cref="InteractableObjects"/>, so the probe never
/// finds it; only code holding it calls it.
/// </summary>
public sealed class RackPickableDetector : Component
{
    public GameObject? rackReference;

    public void OnHoverItems()
    {
        if (HandsFree())
        {
            InteractionProxy.Of(rackReference)?.OnHoverItems();
        }
    }

    public void OnInteract()
    {
        if (HandsFree())
        {
            InteractionProxy.Of(rackReference)?.OnInteract();
        }
    }

    public void TurnOffOutline() => InteractionProxy.Of(rackReference)?.TurnOffOutline();

    private static bool HandsFree()
    {
        var controller = GameController.instance.Alive();
        return controller == null || (!controller.currentPickedTool.IsAlive() && !controller.currentPicketItem.IsAlive());
    }
}
