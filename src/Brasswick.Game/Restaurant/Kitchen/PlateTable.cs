using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The plate rack: a stack of clean plates, refilled to its limit at every restaurant load; the
/// chef takes the top plate, puts empty plates back and can put an ingredient on the top plate.
/// </summary>
public sealed class PlateTable : KitchenTable
{
    /// <summary>Vertical step between stacked plates.</summary>
    public const float StackHeight = 0.05f;

    public int currentPlateCount;

    /// <summary>The stack, bottom first; the last entry is the top.</summary>
    public List<Plate> plateRack = new();

    private PlateTableSO? PlateData => tableDataSO as PlateTableSO;

    public PlateTable() => tableType = TableType.PlateTable;

    public override void Initialize()
    {
        base.Initialize();
        Refill();
    }

    public override void LoadTableData(TableData? data)
    {
        base.LoadTableData(data);
        Refill();
    }

    private void Refill()
    {
        if (PlateData == null)
        {
            return;
        }

        currentPlateCount = PlateData.maxPlates;
        SpawnAllPlates();
    }

    /// <summary>
    /// Fills the rack with fresh plates. The plates still standing in it go first: records load by
    /// kind, so a load may refill the rack more than once, and each refill must leave one full stack.
    /// </summary>
    public void SpawnAllPlates()
    {
        foreach (var old in plateRack.Where(p => p.IsAlive()))
        {
            old.GameObject.SetActive(false);
            Destroy(old.GameObject);
        }

        if (heldItem.IsAlive() && heldItem.IsDestroyQueued)
        {
            heldItem = null;
        }

        plateRack.Clear();
        for (int i = 0; i < currentPlateCount; i++)
        {
            SpawnPlate();
        }

        UpdateStackVisual();
    }

    public void SpawnPlate()
    {
        var template = PlateData?.platePrefab;
        if (template == null)
        {
            return;
        }

        var obj = Instantiate(template, GetHoldPoint());
        var plate = obj.GetComponent<Plate>() ?? obj.AddComponent<Plate>();
        plate.isDirty = false;
        plateRack.Add(plate);
        ItemMotion.MoveTo(obj, GetHoldPoint(), new Vector3(0f, plateRack.Count * StackHeight, 0f), plate.GetItemPickDefaultScale());
        plate.SetKitchenTable(this);
    }

    public void UpdateStackVisual()
    {
        plateRack.RemoveAll(p => !p.IsAlive());
        for (int i = 0; i < plateRack.Count; i++)
        {
            ItemMotion.Slide(plateRack[i].GameObject, new Vector3(0f, i * StackHeight, 0f));
        }
    }

    public void AddPlateToRack(Plate plate) => plateRack.Add(plate);

    public bool HasPlates() => plateRack.Count > 0;

    public bool IsAtLimit() => PlateData != null && plateRack.Count >= PlateData.maxPlates;

    /// <summary>The plate-fit test: a clean, unfinished plate and an ingredient some unlocked recipe can still take.</summary>
    public bool CanAddToPlate(Plate plate, Ingredient ingredient) => PlateFit.CanAddToPlate(plate, ingredient);

    public override void Interact(PlayerInventory player)
    {
        if (!TutorialAllows())
        {
            return;
        }

        var heldPlate = player.GetHeld<Plate>();
        var heldIngredient = player.GetHeld<Ingredient>();
        if (!player.HasItem() && HasPlates())
        {
            GiveTopPlate(player);
        }
        else if (heldPlate != null && !heldPlate.hasFood && !heldPlate.isBurn)
        {
            TakeBackPlate(player, heldPlate);
        }
        else if (heldIngredient != null && HasPlates() && CanAddToPlate(plateRack[^1], heldIngredient))
        {
            var top = plateRack[^1];
            top.AddIngredient(heldIngredient.GameObject);
            player.ClearHeldItem();
            NotifyInteraction(player, TutorialInteractionType.Place, top.GameObject);
            PlayPickAndPlaceSound();
        }
        else
        {
            Log.Info("Cannot interact with plate table.");
            Refuse(RefusalFor(player));
        }
    }

    /// <summary>Why the rack refused what the chef holds (or his empty hands).</summary>
    private string RefusalFor(PlayerInventory player)
    {
        if (player.GetHeld<Plate>() != null)
        {
            return RefusalReasons.PlateNotEmpty;
        }

        var food = player.GetHeld<Ingredient>();
        if (food == null)
        {
            return player.HasItem() ? RefusalReasons.OnlyPlatesOnRack : RefusalReasons.RackEmpty;
        }

        return HasPlates() ? PlateFit.RefusalReason(plateRack[^1], food) ?? RefusalReasons.DoesNotFitPlate : RefusalReasons.RackEmpty;
    }

    private void GiveTopPlate(PlayerInventory player)
    {
        var top = plateRack[^1];
        plateRack.RemoveAt(plateRack.Count - 1);
        player.SetHeldItem(top.GameObject);
        UpdateStackVisual();
        NotifyInteraction(player, TutorialInteractionType.Pickup, top.GameObject);
        PlayPickAndPlaceSound();
    }

    private void TakeBackPlate(PlayerInventory player, Plate plate)
    {
        if (IsAtLimit())
        {
            Log.Info("Plate stack full");
            Refuse(RefusalReasons.RackFull);
            return;
        }

        plateRack.Add(plate);
        SetItem(plate.GameObject);
        plate.Transform.LocalScale = Vector3.One;
        player.ClearHeldItem();
        UpdateStackVisual();
        NotifyInteraction(player, TutorialInteractionType.Place, plate.GameObject);
        PlayPickAndPlaceSound();
    }

    public override void ClearItem()
    {
        base.ClearItem();
        if (HasPlates() && !HasItem())
        {
            var top = plateRack[^1];
            plateRack.RemoveAt(plateRack.Count - 1);
            SetItem(top.GameObject);
        }
    }

    /// <summary>Reports to the tutorial, when there is one.</summary>
    public void NotifyInteraction(PlayerInventory player, TutorialInteractionType type, GameObject? item) => NotifyTutorial(type, item);
}
