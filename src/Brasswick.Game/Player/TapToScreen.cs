using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// Turns a tap on the game view into either the press of a button floating in the 3D world (the
/// stats buttons above the stations) or the active station's interaction. A tap that presses a
/// world-space button does not reach the station.
/// </summary>
public sealed class TapToScreen : Component
{
    protected override void Update()
    {
        // A paused game or a panel over the kitchen takes the press; the station behind stays untouched.
        if (Input.Tapped && !KitchenInput.IsHeld)
        {
            // Only a click has a place on the screen; Space, E and the gamepad's A tap the station.
            OnTap(Input.GetMouseButtonUp(MouseButton.Left) ? Input.MousePosition : null);
        }
    }

    /// <summary>One tap: closes the stats panel, presses a world-space button under the pointer, else repeats the active station's interaction, or with no station active uses the world object the chef faces.</summary>
    public void OnTap(Vector2? screenPosition = null)
    {
        UIController.instance?.CloseStatsUpgradePanel();
        if (screenPosition is { } at && PressWorldButton(at))
        {
            return;
        }

        var table = KitchenTable.GetActiveTable();
        if (table == null)
        {
            // Away from the stations the press uses the door or sign the chef is facing.
            PlayerInteractions.instance.Alive()?.OnInteract();
            return;
        }

        var tutorial = TutorialManager.instance;
        if (tutorial.IsAlive() && !tutorial.CanInteract(table))
        {
            Log.Info("Interaction with " + table.Name + " blocked by tutorial.");
            return;
        }

        var inventory = GameController.instance?.playerInventory;
        if (inventory.IsAlive())
        {
            table.Interact(inventory);
        }
    }

    /// <summary>Clicks the first interactable, active button on a world-space canvas under the point; true when one was pressed.</summary>
    private bool PressWorldButton(Vector2 at)
    {
        var ui = World.GetSystem<UiSystem>();
        if (ui == null)
        {
            return false;
        }

        foreach (var hit in ui.RaycastAll(at))
        {
            var canvas = hit.GameObject.GetComponentInParent<Canvas>();
            var button = hit.GameObject.GetComponentInParent<Button>();
            if (canvas?.RenderMode == CanvasRenderMode.WorldSpace && button != null && button.Interactable && button.GameObject.ActiveInHierarchy)
            {
                Log.Info("[TapToScreen] Triggering World Space Button: " + button.Name);
                button.OnClick.Invoke();
                return true;
            }
        }

        return false;
    }
}
