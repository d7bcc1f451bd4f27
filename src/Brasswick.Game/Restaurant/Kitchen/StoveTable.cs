/*
 * Handles what a chef does at the stove and keeps the state that the per-frame tick works on.
 * Interact hands the pot to empty hands, offers a carried item to the pot, or takes a carried pot
 * back onto a potless stove. The last two reach StartCooking, which marks the food as timed;
 * TableTick then advances the cook timer, and once the food is cooked, the burn timer. Both timers
 * belong to the food in timedIngredient, not to the pot, so they survive the pot being lifted off.
 * ResetStove ends that ownership, whereas handing the pot over only hides the effects.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The stove and its pot: cooks a cut ingredient, hands the cooked pot to an empty-handed chef, and
/// left alone smokes, warns and catches fire (the base fire model), ruining the food.
/// </summary>
public sealed partial class StoveTable : KitchenTable
{
    public float cookingTime = 4f;
    public float smokeThreshold = 8f;
    public float fireThreshold = 15f;
    /// <summary>
    /// Null while the chef carries the pot; Interact uses this to choose between offering an item
    /// and taking a pot.
    /// </summary>
    public Pot? potOnStove;
    public Image? warningImage;
    public GameObject? steamEffect;
    public GameObject? smokeEffect;
    public GameObject? fireEffect;
    /// <summary>
    /// Set when a cook starts, so a stat change during a cook counts only from the next
    /// StartCooking.
    /// </summary>
    public float currentRequiredCookingTime;
    public float cookTimer;
    /// <summary>
    /// Seconds of overheating, counted only while the pot's food is cooked and the stove neither
    /// burns nor cools down. With thresholds 8 and 15, smoke starts at 8, the warning bar is half
    /// full at 11.5, and 15 starts the fire.
    /// </summary>
    public float burnTimer;
    public bool isCooking;
    public bool isCooked;
    public bool isSmoking;

    /// <summary>The food the cook and burn timers belong to; a pot with other content starts them afresh.</summary>
    private Ingredient? timedIngredient;

    public StoveTable() => tableType = TableType.Stove;

    public float GetCookingTime() => GetStatValue(StatType.CookingTime, cookingTime);

    public float GetSmokeThreshold() => GetStatValue(StatType.SmokeThreshold, smokeThreshold);

    public float GetFireThreshold() => GetStatValue(StatType.FireThreshold, fireThreshold);

    protected override void Start() => warningImage?.GameObject.SetActive(false);

    public override void Initialize()
    {
        base.Initialize();
        potOnStove ??= GetComponentInChildren<Pot>(true);
        // Each result is stored in the same field its getter passes to GetStatValue, so later
        // lookups pass on the value found here.
        cookingTime = GetCookingTime();
        smokeThreshold = GetSmokeThreshold();
        fireThreshold = GetFireThreshold();
        PlacePot();
        ResetStove();
    }

    public override void LoadTableData(TableData? data)
    {
        base.LoadTableData(data);
        potOnStove ??= GetComponentInChildren<Pot>(true);
        PlacePot();
    }

    private void PlacePot()
    {
        if (potOnStove == null)
        {
            return;
        }

        // Links both ways: the pot learns its station and the stove holds the pot as its item.
        // TableTick cooks only when both the item and the pot are present.
        potOnStove.SetKitchenTable(this);
        SetItem(potOnStove.GameObject);
    }

    public override void UpdateStats(StatTierData? tier)
    {
        base.UpdateStats(tier);
        cookingTime = GetStatValue(StatType.CookingTime, cookingTime);
    }

    /// <summary>
    /// Clears timers, flags and effects but leaves the pot's food and the fire state alone.
    /// Forgetting timedIngredient means food left in the pot is no longer timed until StartCooking
    /// claims it.
    /// </summary>
    public void ResetStove()
    {
        cookTimer = 0f;
        isCooking = false;
        isCooked = false;
        timedIngredient = null;
        steamEffect?.SetActive(false);
        SetProgressBarVisibility(false);
        ClearHeat();
        Movement?.SetPlayerCookingState(false);
        Movement?.SetPlayerCleaning(false);
    }

    /// <summary>Ends the overheating: burn timer, smoke, warning sign and warning sound go together.</summary>
    private void ClearHeat()
    {
        burnTimer = 0f;
        isSmoking = false;
        smokeEffect?.SetActive(false);
        warningImage?.GameObject.SetActive(false);
        SoundController.instance.Alive()?.StopWarningSoundPlayer();
    }

    public override void Interact(PlayerInventory player)
    {
        if (isBurnt)
        {
            Log.Info(Name + " is burnt and cannot be used.");
            return;
        }

        var pot = potOnStove.IsAlive() ? potOnStove : null;
        if (pot != null && !player.HasItem())
        {
            HandPotOver(player, pot);
            return;
        }

        bool started = pot != null ? OfferToPot(player, pot) : TakePot(player);
        // Reads the field again because TakePot may just have filled it, while the local pot is
        // still null.
        if (started && potOnStove.IsAlive() && !potOnStove.IsEmpty)
        {
            Log.Info("Waiting to start cutting...");
            FocusCamera();
        }
    }

    private void HandPotOver(PlayerInventory player, Pot pot)
    {
        if (pot.IsEmpty)
        {
            return;
        }

        if (!TutorialAllows())
        {
            Log.Info("Interaction with " + Name + " blocked by tutorial.");
            return;
        }

        // The timers and timedIngredient stay as they are, so the same food resumes where it
        // stopped when the pot comes back.
        GivePot(player, pot);
        PlayPickAndPlaceSound();
        SoundController.instance.Alive()?.StopWarningSoundPlayer();
        SetProgressBarVisibility(false);
        steamEffect?.SetActive(false);
        smokeEffect?.SetActive(false);
    }

    private void GivePot(PlayerInventory player, Pot pot)
    {
        player.SetHeldItem(pot.GameObject);
        // Both references go together; TableTick then sees a potless stove and runs only its fire.
        potOnStove = null;
        heldItem = null;
        NotifyTutorial(TutorialInteractionType.Pickup, pot.GameObject);
        StopCameraFocus(true);
    }

    /// <summary>An ingredient into the pot, or a plate to pour into; true when a new cook started.</summary>
    private bool OfferToPot(PlayerInventory player, Pot pot)
    {
        var food = player.GetHeld<Ingredient>();
        if (food != null)
        {
            if (!pot.IsEmpty)
            {
                Refuse(RefusalReasons.PotFull);
                return false;
            }

            if (!food.CanBeCooked())
            {
                warningImage?.GameObject.SetActive(true);
                SoundController.instance.Alive()?.OnPlayWarningSound();
                Refuse(RefusalReasons.CookRefusal(food));
                return false;
            }

            // The food must be in the pot before StartCooking, which reads it from there.
            pot.AddIngredient(food.GameObject);
            player.ClearHeldItem();
            NotifyTutorial(TutorialInteractionType.Place, food.GameObject);
            PlayPickAndPlaceSound();
            cookTimer = 0f;
            ClearHeat();
            StartCooking();
            return true;
        }

        var plate = player.GetHeld<Plate>();
        if (plate == null)
        {
            return false;
        }

        if (!pot.IsCooked)
        {
            Refuse(RefusalReasons.PourRefusal(pot));
        }
        else if (pot.Pour(plate))
        {
            NotifyTutorial(TutorialInteractionType.Place, plate.GameObject);
            PlayPickAndPlaceSound();
            // A pour may leave food behind; its timers then run on, and only an emptied pot resets
            // the stove.
            if (pot.IsEmpty)
            {
                ResetStove();
            }
        }
        else
        {
            RefusePlating(plate, pot.CurrentIngredient!);
        }

        // Pouring starts no cook, so even a successful pour returns false and Interact leaves the
        // camera alone.
        return false;
    }

    /// <summary>A carried pot back onto a potless stove; true when it holds food (cooking resumes or starts).</summary>
    private bool TakePot(PlayerInventory player)
    {
        var pot = player.GetHeld<Pot>();
        if (pot == null)
        {
            if (player.HasItem())
            {
                Refuse(RefusalReasons.StoveNeedsPot);
            }

            return false;
        }

        potOnStove = pot;
        SetItem(pot.GameObject);
        player.ClearHeldItem();
        NotifyTutorial(TutorialInteractionType.Place, pot.GameObject);
        PlayPickAndPlaceSound();
        if (!ReferenceEquals(pot.CurrentIngredient, timedIngredient))
        {
            // Another pot's food (or food cooked elsewhere): this stove's timers belong to something else.
            cookTimer = 0f;
            ClearHeat();
            // Taken from the pot because StartCooking returns early for food that can't be cooked
            // and would leave the previous food's flag standing.
            isCooked = pot.IsCooked;
        }

        if (!pot.IsEmpty)
        {
            StartCooking();
        }

        return !pot.IsEmpty;
    }

    /// <summary>
    /// Does nothing without a pot holding cookable food. It leaves cookTimer alone, so the caller
    /// decides between a fresh start and resuming: food lifted off at 3 of 4 seconds shows an empty
    /// bar here, then about three quarters on the next cooking tick.
    /// </summary>
    public void StartCooking()
    {
        var food = potOnStove.IsAlive() ? potOnStove.CurrentIngredient : null;
        if (food == null || !food.CanBeCooked())
        {
            return;
        }

        timedIngredient = food;
        isCooking = true;
        isCooked = false;
        steamEffect?.SetActive(true);
        currentRequiredCookingTime = GetCookingTime();
        SetProgressBarVisibility(true);
        FillBarImage(0f);
        SoundController.instance.Alive()?.OnPlayCookingSound();
        FocusCamera();
    }
}
