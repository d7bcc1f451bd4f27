using Brasswick.Engine;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The endless plate box: hands out a clean plate to empty hands and takes empty plates back
/// (destroying them). A plate with food on it, finished, burnt or not, stays in the hands: the
/// chef stops here on his way past, and a dish is thrown away only at the trash bin.
/// </summary>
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
            TakeBack(player, held);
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

    private void TakeBack(PlayerInventory player, GameObject held)
    {
        var plate = held.GetComponent<Plate>();
        if (plate == null)
        {
            Log.Info("Only plates can be placed on the plate box.");
            Refuse(RefusalReasons.OnlyPlatesInBox);
            return;
        }

        if (!plate.IsEmpty)
        {
            Log.Info("Only empty plates can be returned to the plate box.");
            Refuse(RefusalReasons.PlateNotEmpty);
            return;
        }

        Destroy(held);
        player.ClearHeldItem();
        NotifyTutorial(TutorialInteractionType.Place, null);
        Log.Info("Returned plate to box.");
    }
}
