/*
 * Interact branches on what lies on the table and what the chef holds: a lone item changes sides,
 * two items go to Combine, and with both sides empty nothing happens. Combine tries the held
 * ingredient on the table's plate, then the table's ingredient on the held plate, with PlateFit
 * deciding each time. Whichever side gave up its ingredient is emptied afterwards, so the plate
 * alone keeps it.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The prep table: a free surface where a plate and an ingredient are combined in either direction.</summary>
public sealed class PrepTable : KitchenTable
{
    public PrepTable() => tableType = TableType.Prep;

    public bool CanAddToPlate(Plate plate, Ingredient ingredient) => PlateFit.CanAddToPlate(plate, ingredient);

    public override void Interact(PlayerInventory player)
    {
        if (!TutorialAllows())
        {
            return;
        }

        var onTable = GetItem();
        var held = player.GetHeldItem();
        if (onTable != null && held != null)
        {
            Combine(player, onTable, held);
        }
        else if (onTable != null)
        {
            // SetHeldItem refuses when the hands are full; this branch runs only with empty hands,
            // so the table can be cleared right after.
            player.SetHeldItem(onTable);
            ClearItem();
            NotifyTutorial(TutorialInteractionType.Pickup, onTable);
        }
        else if (held != null)
        {
            SetItem(held);
            player.ClearHeldItem();
            NotifyTutorial(TutorialInteractionType.Place, held);
        }
    }

    private void Combine(PlayerInventory player, GameObject onTable, GameObject held)
    {
        var tablePlate = onTable.GetComponent<Plate>();
        var heldIngredient = held.GetComponent<Ingredient>();
        // AddIngredient does not look at isDirty, so this test is what keeps food off a dirty
        // plate.
        if (tablePlate != null && heldIngredient != null && CanAddToPlate(tablePlate, heldIngredient))
        {
            tablePlate.AddIngredient(held);
            player.ClearHeldItem();
            NotifyTutorial(TutorialInteractionType.Place, held);
            Log.Info("Added ingredient to plate on table.");
            return;
        }

        var heldPlate = held.GetComponent<Plate>();
        var tableIngredient = onTable.GetComponent<Ingredient>();
        if (heldPlate != null && tableIngredient != null && CanAddToPlate(heldPlate, tableIngredient))
        {
            heldPlate.AddIngredient(onTable);
            ClearItem();
            NotifyTutorial(TutorialInteractionType.Place, onTable);
            Log.Info("Added ingredient from table to plate in hand.");
            return;
        }

        Log.Info("Cannot combine these items.");
        // A plate on the table decides the pair: with plates on both sides the food is null, which
        // gives NothingToCombine.
        Refuse(CombineRefusal(tablePlate ?? heldPlate, tablePlate != null ? heldIngredient : tableIngredient));
    }

    /// <summary>A plate and an ingredient say why they would not go together; anything else does not combine here.</summary>
    private static string CombineRefusal(Plate? plate, Ingredient? food) =>
        plate != null && food != null ? PlateFit.RefusalReason(plate, food) ?? RefusalReasons.DoesNotFitPlate : RefusalReasons.NothingToCombine;
}
