/*
 * Runs a dining table from the guest's reservation until the plate is cleared. SetCustomer records
 * the guest, and serving is refused until isCustomerSit is true. On arrival Interact either takes
 * back an unserved plate or hands the held item to TryServe, which checks it against the order and
 * lets ServePlate pay out. SetTableDirty ends the meal, and ClearItem lifts the dirty flag when
 * the plate leaves. The item slot, customerRef and isCustomerSit together decide what an arrival
 * can do.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// A dining table: a customer reserves it and sits at it, the chef serves the ordered dish here and
/// the table pays the recipe's cash and XP; after the meal it stays dirty until the plate is taken.
/// </summary>
public class ServingTable : KitchenTable
{
    public Customer? customerRef;
    public Transform? standingPoint;
    public Transform? sittingPoint;
    public int recipeIndex;
    public bool isOccupied;
    public bool isTableDirty;
    public bool isCustomerSit;

    public ServingTable() => tableType = TableType.Serving;

    public ServingTableSO? ServingData => tableDataSO as ServingTableSO;

    public Transform? GetStandingPoint() => standingPoint;

    public Transform? GetSittingPoint() => sittingPoint;

    public bool IsTableDirty() => isTableDirty;

    public bool IsTableOccupied() => isOccupied;

    /// <summary>
    /// Reserving is not sitting: the seated flag drops with each change of guest, so a dish cannot
    /// be served while the new one is still on the way. isOccupied is left for the caller to set.
    /// </summary>
    public void SetCustomer(Customer? customer)
    {
        customerRef = customer;
        isCustomerSit = false;
    }

    /// <summary>
    /// Arrival without the tutorial gate or haptics. The chef is recorded at the table, so a dining
    /// table set on fire by a neighbour can be put out like any other station.
    /// </summary>
    public override void OnPlayerEnter(PlayerInventory player)
    {
        SetOutline(true);
        Interact(player);
        tableStatsUpgradeButton?.EnableUpgradeButton();
        isPlayerInside = true;
        playerAtTable = player;
        if (isBurnt)
        {
            StartExtinguishing();
        }
    }

    public override void Interact(PlayerInventory player)
    {
        var onTable = GetItem();
        // While the tutorial blocks this table the chef can still take an unserved plate back, but
        // the method returns before any serving.
        if (!TutorialAllows())
        {
            if (onTable != null)
            {
                Log.Info("Item Found");
                if (TryTakeUnservedPlate(player, onTable))
                {
                    Log.Info("Plate pick");
                }

                PlayPickAndPlaceSound();
            }

            Log.Info("stop Interact");
            return;
        }

        // An item on the table ends the visit here, taken or not, so a second dish is never placed
        // over the first.
        if (onTable != null)
        {
            if (TryTakeUnservedPlate(player, onTable))
            {
                PlayPickAndPlaceSound();
            }

            return;
        }

        var held = player.GetHeldItem();
        if (held != null)
        {
            TryServe(player, held);
        }
    }

    /// <summary>
    /// Returns true only when the plate changed hands. A served plate belongs to the guest's meal
    /// and stays, and a chef already holding something cannot take one.
    /// </summary>
    private bool TryTakeUnservedPlate(PlayerInventory player, GameObject onTable)
    {
        var plate = onTable.GetComponent<Plate>();
        if (plate == null || plate.isPlateServed || player.HasItem())
        {
            return false;
        }

        player.SetHeldItem(onTable);
        ClearItem();
        NotifyTutorial(TutorialInteractionType.Pickup, onTable);
        return true;
    }

    private void TryServe(PlayerInventory player, GameObject held)
    {
        var plate = held.GetComponent<Plate>();
        // A guest destroyed in the meantime counts as no guest, so the checks below need only a
        // null test.
        var customer = customerRef.IsAlive() ? customerRef : null;
        if (plate == null || plate.isBurn || plate.isDirty || plate.completedRecipe == null || !isCustomerSit || customer == null)
        {
            Log.Info("Only completed plates can be served here!");
            Refuse(ServingRefusal(plate, customer));
            return;
        }

        // Compares the recipe objects themselves, not their ids, so plate and order must point to
        // the same RecipeSO instance.
        if (!ReferenceEquals(plate.completedRecipe, customer.orderedRecipe))
        {
            Log.Info("This customer did not order this dish!");
            Refuse(RefusalReasons.WrongDish);
            return;
        }

        // The plate enters the table's slot before the payout and leaves the chef's hands after
        // it, so it already lies on the table when the guest is told of the serving.
        SetItem(held);
        ServePlate(plate, customer);
        player.ClearHeldItem();
        PlayPickAndPlaceSound();
        NotifyTutorial(TutorialInteractionType.Place, held);
    }

    /// <summary>
    /// The first failing check wins, in the order plate, burnt, dirty, unfinished, guest: an
    /// unfinished dish brought to an empty table is reported as unfinished, not as nobody waiting.
    /// </summary>
    private string ServingRefusal(Plate? plate, Customer? customer) =>
        plate == null ? RefusalReasons.ServeOnPlate
        : plate.isBurn ? RefusalReasons.DishBurnt
        : plate.isDirty ? RefusalReasons.PlateDirty
        : plate.completedRecipe == null ? RefusalReasons.DishNotFinished
        : customer == null || !isCustomerSit ? RefusalReasons.NobodyWaiting
        : RefusalReasons.WrongDish;

    /// <summary>
    /// Pays for a dish TryServe has accepted, which is why completedRecipe is taken as non-null.
    /// Without a live restaurant nothing is paid and the plate is not marked served.
    /// </summary>
    private static void ServePlate(Plate plate, Customer customer)
    {
        var restaurant = RestaurantManager.instance;
        if (!restaurant.IsAlive())
        {
            return;
        }

        var recipe = plate.completedRecipe!;
        PulseMedium();
        SoundController.instance.Alive()?.OnPlayCashCollectSound();
        plate.isPlateServed = true;
        // The streak grows only above half patience: a fill of 0.51 counts, exactly 0.5 does not.
        if (customer.GetPatienceFill() > 0.5f)
        {
            restaurant.IncreamentComboServingStreak();
        }

        restaurant.AddCash(recipe.rewardCash);
        restaurant.AddXP(recipe.rewardXP);
        DayManager.instance?.AddCashEarned(recipe.rewardCash);
        // This call is given the day's new total, not the gain: with 20 XP earned and a reward of
        // 5 it passes 25.
        DayManager.instance?.SetDayEarnXp(DayManager.instance.dayXpEarn + recipe.rewardXP);
        DayManager.instance?.OnCustomerServed();
        customer.OnOrderServed(plate);
        GameManager.CallFireBase("CustomerServed", recipe.firebaseEventName, 1);
        restaurant.ReportProgress(RestaurantProgress.DishServed);
    }

    /// <summary>The meal is over: the table is free and dirty; an empty-handed chef standing at it takes the plate at once.</summary>
    public void SetTableDirty()
    {
        isOccupied = false;
        // Must come before the pickup below, because ClearItem resets this flag; set afterwards,
        // it would leave a table dirty with no plate on it.
        isTableDirty = true;
        customerRef = null;
        isCustomerSit = false;
        var player = ScenePlayer;
        var onTable = GetItem();
        if (isPlayerInside && player != null && !player.HasItem() && onTable != null)
        {
            Log.Info("Item Found");
            player.SetHeldItem(onTable);
            ClearItem();
            NotifyTutorial(TutorialInteractionType.Pickup, onTable);
            Log.Info("Plate pick");
        }
    }

    /// <summary>Taking the plate away is what cleans the table.</summary>
    public override void ClearItem()
    {
        base.ClearItem();
        isTableDirty = false;
    }

    public override void ResetForNewDay()
    {
        base.ResetForNewDay();
        isOccupied = false;
        isTableDirty = false;
        customerRef = null;
        Log.Info("[ServingTable] " + Name + " reset — unoccupied & clean.");
    }
}
