/*
 * Holds the board's cutting state and handles what the player does at it. Interact either places a
 * held ingredient or deals with the one on the board, which may be taken by hand or plated once it
 * is Prepared. PlaceOnBoard and OnPlayerEnter do not cut; they set isWaitingToCut, and TableTick
 * turns that into a wait and then a cut. The durations come from the table's stats through
 * ReadStats.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The cutting board: takes a raw ingredient that may be cut, waits a moment once the chef stands
/// still, then cuts while the chef keeps standing there (moving pauses it, progress is kept) and
/// hands the cut ingredient to empty hands.
/// </summary>
public sealed partial class CuttingTable : KitchenTable
{
    public const float DefaultCutDuration = 2f;
    public const float DefaultWaitDuration = 0.5f;

    /// <summary>The knife lying on the board; hidden while the chef cuts.</summary>
    public GameObject? knife;
    public ParticleSystem? cuttingCompleteParticle;
    public bool isCutting;
    /// <summary>
    /// Seconds of cutting done so far. A pause leaves it alone, so a chef who moves at 1.2 s of 2 s
    /// waits again and then carries on from 1.2 s.
    /// </summary>
    public float cutTimer;
    public float cutDuration = DefaultCutDuration;
    /// <summary>
    /// Slice count last sent to the ingredient, so CutStep calls SetSliceVisibility only on a
    /// change; -1 matches no count.
    /// </summary>
    public int lastPiecesShown = -1;
    public bool isWaitingToCut;
    public float waitTimer;
    public float waitDuration = DefaultWaitDuration;
    public Ingredient? ingredient;

    public CuttingTable() => tableType = TableType.Cutting;

    public override void Initialize()
    {
        base.Initialize();
        ReadStats();
        isCutting = false;
        isWaitingToCut = false;
        cutTimer = 0f;
        waitTimer = 0f;
    }

    private void ReadStats()
    {
        cutDuration = GetStatValue(StatType.MaxCuttingProgress, DefaultCutDuration);
        waitDuration = GetStatValue(StatType.WaitBeforeCutDuration, DefaultWaitDuration);
    }

    /// <summary>
    /// A new duration also applies to a cut in progress, since CutStep compares against it on each
    /// step: at 1.2 s, a drop from 2 s to 1 s finishes the cut on the next step.
    /// </summary>
    public override void UpdateStats(StatTierData? tier)
    {
        base.UpdateStats(tier);
        ReadStats();
    }

    public override void UpgradeStats()
    {
        base.UpgradeStats();
        cutDuration = GetStatValue(StatType.MaxCuttingProgress, DefaultCutDuration);
        Log.Info("Cutting Table upgraded! New Max Progress: {0}", GetMaxCuttingProgress());
    }

    /// <summary>
    /// The cast drops the fraction, so 2.7 gives 2; the cut itself is timed by the unrounded
    /// cutDuration.
    /// </summary>
    public int GetMaxCuttingProgress() => (int)GetStatValue(StatType.MaxCuttingProgress, 5f);

    public override void ClearItem() => base.ClearItem();

    public override void Interact(PlayerInventory player)
    {
        base.Interact(player);
        var onBoard = GetItem<Ingredient>();
        var held = player.GetHeldItem();
        if (onBoard != null)
        {
            InteractWithBoardItem(player, onBoard, held);
        }
        else if (held != null)
        {
            PlaceOnBoard(player, held);
        }
    }

    private void InteractWithBoardItem(PlayerInventory player, Ingredient onBoard, GameObject? held)
    {
        // A Prepared item can lie here when the chef's hands were full as the cut ended; in other
        // states it stays on the board, even for empty hands.
        if (onBoard.CurrentState != IngredientState.Prepared)
        {
            Log.Info("Ingredient is not fully cut yet. Cannot interact.");
            return;
        }

        if (held == null)
        {
            player.SetHeldItem(onBoard.GameObject);
            ClearItem();
            NotifyTutorial(TutorialInteractionType.Pickup, onBoard.GameObject);
            PlayPickAndPlaceSound();
            ResetTableStates(false);
            return;
        }

        var plate = held.GetComponent<Plate>();
        if (plate == null)
        {
            Log.Info("Player is holding an item that cannot interact with the cutting table.");
            Refuse(RefusalReasons.HandsFull);
            return;
        }

        PutOnPlate(onBoard, plate);
    }

    /// <summary>The cut item goes onto the held plate when the plate is clean and a recipe still wants it; the board is cleared.</summary>
    private void PutOnPlate(Ingredient onBoard, Plate plate)
    {
        if (!onBoard.CanBePlacedOnPlate())
        {
            RefusePlating(plate, onBoard);
            return;
        }

        if (plate.isDirty)
        {
            Log.Info("Cannot place cut ingredient on dirty plate.");
            RefusePlating(plate, onBoard);
            return;
        }

        if (!PlateFit.CanAddToPlate(plate, onBoard))
        {
            RefusePlating(plate, onBoard);
            return;
        }

        // AddIngredient has the last word even after the checks above, so the board is cleared
        // only once it returns true; each refusal leaves the ingredient where it is.
        if (plate.AddIngredient(onBoard.GameObject))
        {
            ClearItem();
            isCutting = false;
            isWaitingToCut = false;
            cutTimer = 0f;
            waitTimer = 0f;
            lastPiecesShown = -1;
            SetProgressBarVisibility(false);
            PlayPickAndPlaceSound();
        }
        else
        {
            Log.Info("Ingredient does not fit any valid recipe on this plate.");
            RefusePlating(plate, onBoard);
        }
    }

    private void PlaceOnBoard(PlayerInventory player, GameObject held)
    {
        if (held.GetComponent<Pot>() != null)
        {
            Log.Info("Pot cannot be placed on cutting board.");
            Refuse(RefusalReasons.PotNotOnBoard);
            return;
        }

        if (held.GetComponent<Plate>() != null)
        {
            Log.Info("Plate cannot be placed on cutting board.");
            Refuse(RefusalReasons.PlateNotOnBoard);
            return;
        }

        var food = held.GetComponent<Ingredient>();
        if (food == null || !food.CanBeCut())
        {
            Log.Info("This ingredient cannot be cut on the cutting board.");
            // A non-ingredient (null) or a raw ingredient that may not be cut gives NoNeedToCut;
            // Prepared, Processed and Ruined give AlreadyCut.
            Refuse(food?.CurrentState is IngredientState.Unprocessed or null ? RefusalReasons.NoNeedToCut : RefusalReasons.AlreadyCut);
            return;
        }

        PlayPickAndPlaceSound();
        SetItem(held);
        player.ClearHeldItem();
        NotifyTutorial(TutorialInteractionType.Place, held);
        // Starts the wait here because the chef is already at the board; OnPlayerEnter does it for
        // a chef who comes back to an uncut ingredient.
        waitTimer = 0f;
        isWaitingToCut = true;
        lastPiecesShown = 0;
    }

    public override void OnPlayerEnter(PlayerInventory player)
    {
        base.OnPlayerEnter(player);
        if (IsArrivalHeld)
        {
            return;
        }

        playerAtTable = player;
        if (GetItem<Ingredient>()?.CanBeCut() == true)
        {
            waitTimer = 0f;
            isWaitingToCut = true;
            Log.Info("Waiting to start cutting...");
            FocusCamera();
        }
    }

    /// <summary>
    /// Leaves cutTimer and the flags as they are, since TableTick idles while isPlayerInside is
    /// false. Clearing playerAtTable keeps Cut from handing the item to a chef who has left.
    /// </summary>
    public override void OnPlayerExit(PlayerInventory player)
    {
        base.OnPlayerExit(player);
        StopCameraFocus(true);
        playerAtTable = null;
        Log.Info("Cutting paused/reset");
    }
}
