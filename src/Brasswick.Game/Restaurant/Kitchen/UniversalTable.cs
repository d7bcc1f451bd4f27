using Brasswick.Engine;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The universal counter: holds one item and combines a held item with the one on it (ingredient
/// onto plate, cooked pot into plate, both ways); a fire burns what lies on it.
/// </summary>
public class UniversalTable : KitchenTable
{
    public UniversalTable() => tableType = TableType.None;

    public override void Interact(PlayerInventory player)
    {
        base.Interact(player);
        if (isBurnt)
        {
            Log.Info(Name + " is burnt and cannot be used.");
            return;
        }

        var onTable = GetItem();
        var held = player.GetHeldItem();
        if (onTable == null && held == null)
        {
            return;
        }

        if (onTable == null)
        {
            SetItem(held);
            player.ClearHeldItem();
            NotifyTutorial(TutorialInteractionType.Place, held);
        }
        else if (held == null)
        {
            player.SetHeldItem(onTable);
            ClearItem();
            NotifyTutorial(TutorialInteractionType.Pickup, onTable);
        }
        else if (!Combine(player, onTable, held))
        {
            Log.Info("Both hands and table are full. Cannot swap or interact further.");
            return;
        }

        PlayPickAndPlaceSound();
    }

    /// <summary>Tries the four combinations in order; false when none applies. A refused pour is not reported.</summary>
    private bool Combine(PlayerInventory player, GameObject onTable, GameObject held)
    {
        var tablePlate = onTable.GetComponent<Plate>();
        var heldPlate = held.GetComponent<Plate>();
        var heldFood = held.GetComponent<Ingredient>();
        var tableFood = onTable.GetComponent<Ingredient>();
        if (tablePlate != null && !tablePlate.isDirty && heldFood != null && heldFood.CanBePlacedOnPlate() && tablePlate.AddIngredient(held))
        {
            player.ClearHeldItem();
            NotifyTutorial(TutorialInteractionType.Place, held);
            return true;
        }

        if (heldPlate != null && !heldPlate.isDirty && tableFood != null && tableFood.CanBePlacedOnPlate() && heldPlate.AddIngredient(onTable))
        {
            ClearItem();
            NotifyTutorial(TutorialInteractionType.Place, onTable);
            return true;
        }

        var tablePot = onTable.GetComponent<Pot>();
        if (tablePot != null && heldPlate != null && !heldPlate.isDirty && tablePot.IsCooked)
        {
            if (tablePot.Pour(heldPlate))
            {
                NotifyTutorial(TutorialInteractionType.Place, held);
            }

            return true;
        }

        var heldPot = held.GetComponent<Pot>();
        if (heldPot != null && tablePlate != null && !tablePlate.isDirty && heldPot.IsCooked)
        {
            if (heldPot.Pour(tablePlate))
            {
                NotifyTutorial(TutorialInteractionType.Place, held);
            }

            return true;
        }

        return false;
    }

    /// <summary>The base fire start; whatever it decided, what lies on the counter burns.</summary>
    public override void CatchFire()
    {
        base.CatchFire();
        var item = GetItem();
        if (item == null)
        {
            return;
        }

        var pot = item.GetComponent<Pot>();
        var plate = item.GetComponent<Plate>();
        var food = item.GetComponent<Ingredient>();
        if (pot != null && !pot.IsEmpty)
        {
            pot.MakeIngredientBurn();
        }
        else if (plate != null && plate.hasFood)
        {
            plate.MakeFoodBurn();
        }
        else if (food != null)
        {
            food.SetState(IngredientState.Ruined);
        }
    }

    /// <summary>The day recovery puts the fire out and clears what burnt here, burnt plates included.</summary>
    public override void ResetTableDuringDayRecover()
    {
        base.ResetTableDuringDayRecover();
        var item = GetItem();
        if (item == null)
        {
            return;
        }

        var pot = item.GetComponent<Pot>();
        var plate = item.GetComponent<Plate>();
        if (pot != null && !pot.IsEmpty)
        {
            pot.ClearToTrash();
        }
        else if (plate != null && (plate.hasFood || plate.isBurn))
        {
            plate.ClearPlate();
        }
        else if (item.GetComponent<Ingredient>() != null)
        {
            item.SetActive(false);
            ScheduleDestruction(item);
            heldItem = null;
        }
    }

    public override void UpdateStats(StatTierData? tier) => base.UpdateStats(tier);
}
