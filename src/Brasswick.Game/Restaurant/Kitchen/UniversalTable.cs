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
            Refuse(CombineRefusal(onTable, held));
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
            Pour(tablePot, heldPlate, held);
            return true;
        }

        var heldPot = held.GetComponent<Pot>();
        if (heldPot != null && tablePlate != null && !tablePlate.isDirty && heldPot.IsCooked)
        {
            Pour(heldPot, tablePlate, held);
            return true;
        }

        return false;
    }

    private void Pour(Pot pot, Plate plate, GameObject held)
    {
        var food = pot.CurrentIngredient!;
        if (pot.Pour(plate))
        {
            NotifyTutorial(TutorialInteractionType.Place, held);
        }
        else
        {
            RefusePlating(plate, food);
        }
    }

    /// <summary>Why the held item and the one on the counter do not combine, in the player's words.</summary>
    private static string CombineRefusal(GameObject onTable, GameObject held)
    {
        var plate = onTable.GetComponent<Plate>() ?? held.GetComponent<Plate>();
        if (plate == null)
        {
            return RefusalReasons.HandsAndCounterFull;
        }

        var other = ReferenceEquals(plate.GameObject, onTable) ? held : onTable;
        if (other.GetComponent<Ingredient>() is { } food)
        {
            return PlateFit.RefusalReason(plate, food) ?? RefusalReasons.DoesNotFitPlate;
        }

        if (other.GetComponent<Pot>() is { } pot)
        {
            return plate.isDirty ? RefusalReasons.PlateDirty : RefusalReasons.PourRefusal(pot);
        }

        return RefusalReasons.HandsAndCounterFull;
    }

    /// <summary>
    /// The base fire start; when it starts a fire, what lies on the counter burns. A counter that
    /// ignores the fire (cooling down, already burning) keeps what it holds as it was: nothing
    /// burns where no flames show.
    /// </summary>
    public override void CatchFire()
    {
        bool wasOnFire = isOnFire;
        base.CatchFire();
        var item = GetItem();
        if (wasOnFire || !isOnFire || item == null)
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
