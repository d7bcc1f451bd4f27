using Brasswick.Engine;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The endless plate box: hands out a clean plate to empty hands and takes any plate back (destroying it).</summary>
public sealed class PlateBox : KitchenTable
{
    public Template? platePrefab;

    public PlateBox() => tableType = TableType.PlateTable;

    public override void Interact(PlayerInventory player)
    {
        base.Interact(player);
        var held = player.GetHeldItem();
        if (held != null)
        {
            if (held.GetComponent<Plate>() == null)
            {
                Log.Info("Only plates can be placed on the plate box.");
                return;
            }

            Destroy(held);
            player.ClearHeldItem();
            NotifyTutorial(TutorialInteractionType.Place, null);
            Log.Info("Returned plate to box.");
            return;
        }

        if (platePrefab == null)
        {
            return;
        }

        var obj = Instantiate(platePrefab, GetHoldPoint());
        var plate = obj.GetComponent<Plate>() ?? obj.AddComponent<Plate>();
        plate.isDirty = false;
        player.SetHeldItem(obj);
        NotifyTutorial(TutorialInteractionType.Pickup, null);
        Log.Info("Picked up clean plate.");
    }
}
