using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// Turns a tap on the game view into the active station's interaction. Presses on world-space
/// buttons are claimed by the UI's event system and never arrive here as taps, so a tap that
/// presses a button does not reach the station.
/// </summary>
public sealed class TapToScreen : Component
{
    protected override void Update()
    {
        if (Input.Tapped)
        {
            OnTap();
        }
    }

    /// <summary>One tap: closes the stats panel, then repeats the active station's interaction.</summary>
    public void OnTap()
    {
        UIController.instance?.CloseStatsUpgradePanel();
        var table = KitchenTable.GetActiveTable();
        if (table == null)
        {
            return;
        }

        var tutorial = TutorialManager.instance;
        if (tutorial.IsAlive() && !tutorial!.CanInteract(table))
        {
            Log.Info("Interaction with " + table.Name + " blocked by tutorial.");
            return;
        }

        var inventory = GameController.instance?.playerInventory;
        if (inventory.IsAlive())
        {
            table.Interact(inventory!);
        }
    }
}
