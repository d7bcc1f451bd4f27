/*
 * Takes in dirty plates, hands out clean ones and keeps both stacks in place. Interact adds a held
 * dirty plate to dirtyPlateStack or, for empty hands, gives the top of cleanPlateStack; the
 * washing tick moves plates from the first stack to the second. In both lists the last element is
 * the top plate. washTimer links the two halves: while it is above zero no clean plate is given
 * out.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The sink: takes dirty empty plates and washes them one by one, top first, while the chef stands
/// still at it with empty hands; washed plates wait on the clean stack, the last one of a batch goes
/// straight into the chef's hands.
/// </summary>
public sealed partial class SinkTable : KitchenTable
{
    public const float DefaultWashTime = 1f;

    public float plateHeightOffset = 0.05f;
    public Transform? cleanHoldPoint;
    public float washDuration = DefaultWashTime;
    public List<GameObject> dirtyPlateStack = new();
    public List<GameObject> cleanPlateStack = new();
    public float washTimer;

    public SinkTable() => tableType = TableType.Sink;

    public override void Initialize()
    {
        base.Initialize();
        washDuration = GetStatValue(StatType.WashTime, DefaultWashTime);
    }

    /// <summary>
    /// Reads the wash time again after the base has taken the tier, since TableTick compares
    /// against the stored washDuration and not the stat itself.
    /// </summary>
    public override void UpdateStats(StatTierData? tier)
    {
        base.UpdateStats(tier);
        washDuration = GetStatValue(StatType.WashTime, DefaultWashTime);
    }

    /// <summary>
    /// Raises only the level and stops at the maximum; washDuration changes when UpdateStats or
    /// Initialize runs.
    /// </summary>
    public override void UpgradeStats()
    {
        if (currentStatLevel < GetMaxStatLevel())
        {
            currentStatLevel++;
        }
    }

    public override void Interact(PlayerInventory player)
    {
        if (!TutorialAllows())
        {
            InteractWhileBlocked(player);
            return;
        }

        var held = player.GetHeldItem();
        if (held == null)
        {
            GiveCleanPlate(player);
            return;
        }

        var plate = held.GetComponent<Plate>();
        if (plate == null || !plate.isDirty || plate.hasFood)
        {
            Log.Info("Sink only accepts dirty plates (no food, not clean).");
            // Picks the sentence by what is wrong with the item: not a plate, then not empty, then
            // clean. A dirty plate with food on it is therefore told to be emptied first.
            Refuse(plate == null ? RefusalReasons.OnlyDirtyPlatesInSink : !plate.IsEmpty ? RefusalReasons.PlateNotEmpty : RefusalReasons.PlateAlreadyClean);
            return;
        }

        AddDirtyPlate(held);
        player.ClearHeldItem();
        NotifyTutorial(TutorialInteractionType.Place, held);
        PlayPickAndPlaceSound();
        Log.Info("Added dirty plate to sink. Total dirty: {0}", dirtyPlateStack.Count);
    }

    /// <summary>
    /// Looks only at the sink's single item slot, not at the stacks, so plates waiting on either
    /// stack stay put while the tutorial blocks the sink.
    /// </summary>
    private void InteractWhileBlocked(PlayerInventory player)
    {
        var onSink = GetItem();
        if (onSink != null)
        {
            Log.Info("Item Found");
            var plate = onSink.GetComponent<Plate>();
            if (plate != null && !plate.isDirty && !player.HasItem())
            {
                player.SetHeldItem(onSink);
                ClearItem();
                NotifyTutorial(TutorialInteractionType.Pickup, onSink);
                PlayPickAndPlaceSound();
                Log.Info("Plate pick");
            }
        }

        Log.Info("stop Interact");
    }

    private void GiveCleanPlate(PlayerInventory player)
    {
        cleanPlateStack.RemoveAll(p => !p.IsAlive());
        // A started wash holds back the clean plates even when it is paused, because a chef with a
        // plate in his hands could not finish it.
        if (cleanPlateStack.Count == 0 || washTimer > 0f)
        {
            return;
        }

        var top = cleanPlateStack[^1];
        cleanPlateStack.RemoveAt(cleanPlateStack.Count - 1);
        // Stops any slide still running towards the stack and detaches the plate before the chef
        // gets it, so the old motion does not compete with his hold.
        ItemMotion.Stop(top);
        top.Transform.SetParent(null, true);
        top.Transform.LocalScale = Vector3.One;
        player.SetHeldItem(top);
        NotifyTutorial(TutorialInteractionType.Pickup, top);
        PlayPickAndPlaceSound();
        Log.Info("Picked up clean plate from Sink.");
    }

    /// <summary>
    /// The plate is added before its height is worked out, hence the minus one: at an offset of
    /// 0.05 the first lies at 0 and the third at 0.10.
    /// </summary>
    private void AddDirtyPlate(GameObject plate)
    {
        dirtyPlateStack.Add(plate);
        ItemMotion.MoveTo(plate, GetHoldPoint(), new Vector3(0f, plateHeightOffset * (dirtyPlateStack.Count - 1), 0f), 1f, false);
    }

    private void MoveToCleanStack(GameObject plate)
    {
        cleanPlateStack.Add(plate);
        var parent = cleanHoldPoint ?? GetHoldPoint();
        // Without a clean hold point both stacks share one parent, so the clean one is shifted 0.5
        // sideways to keep it from overlapping the dirty one.
        float x = cleanHoldPoint == null ? 0.5f : 0f;
        ItemMotion.MoveTo(plate, parent, new Vector3(x, plateHeightOffset * (cleanPlateStack.Count - 1), 0f), 1f, false);
    }

    /// <summary>
    /// Empties the sink's slot. Stacked plates are not orphaned: the sink keeps them (they are its
    /// real contents, and each is still reachable through the sink).
    /// </summary>
    public override void ClearItem()
    {
        washTimer = 0f;
        base.ClearItem();
    }
}
