using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The trash bin: empties a carried plate or pot (they stay in the hands) and throws a loose ingredient away.</summary>
public sealed class TrashBin : KitchenTable
{
    public TrashBin() => tableType = TableType.Trash;

    public override void Interact(PlayerInventory player)
    {
        base.Interact(player);
        var held = player.GetHeldItem();
        if (held == null)
        {
            return;
        }

        var plate = held.GetComponent<Plate>();
        if (plate != null)
        {
            plate.ClearPlate();
            PlayDustbinSound();
            Log.Info("Plate cannot be placed on dustbin.");
            return;
        }

        var pot = held.GetComponent<Pot>();
        if (pot != null)
        {
            pot.ClearToTrash();
            PlayDustbinSound();
            return;
        }

        // Gone from sight at once; the destruction queue only spreads the actual teardown.
        held.SetActive(false);
        ScheduleDestruction(held);
        player.ClearHeldItem();
        PlayDustbinSound();
        NotifyTutorial(TutorialInteractionType.Interact, null);
        Log.Info("Item trashed");
    }

    private static void PlayDustbinSound() => SoundController.instance.Alive()?.OnPlayDustbinInteractionSound();
}
