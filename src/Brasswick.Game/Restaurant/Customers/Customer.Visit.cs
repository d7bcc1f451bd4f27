using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Customers;

/// <summary>The visit's steps: arrival with an order, being served, eating, and the two ways out.</summary>
public partial class Customer
{
    /// <summary>Head bar colour of a fresh order.</summary>
    public static readonly Color PatienceFull = PatienceBar.Green;

    /// <summary>Starts the visit at the reserved table: order, walk to the table's stand point, register with the table.</summary>
    public virtual void InitializeCustomer(ServingTable _servingTable)
    {
        OnAttachedNewComponent();
        bool ordered = DecideOrder();
        standPoint = _servingTable.GetStandingPoint();
        sitPoint = _servingTable.GetSittingPoint();
        targetServingTable = _servingTable;
        _servingTable.SetCustomer(this);
        if (patienceBarImage != null)
        {
            patienceBarImage.FillAmount = 1f;
            patienceBarImage.Color = PatienceFull;
        }

        isInitializeCustomer = true;
        if (!ordered)
        {
            // Nothing on the menu to order: the guest leaves at once and is not a failed customer.
            ReleaseTable();
            SetHeadCanvas(false);
            OnLeavingArea(null);
            return;
        }

        customerStatus = CustomerStatus.MovingToTable;
        MoveTo(standPoint ?? _servingTable.Transform);
    }

    /// <summary>Picks the order (the tutorial's dish while it runs, else a random unlocked one); false when there is none.</summary>
    public bool DecideOrder()
    {
        orderedRecipe = PickRecipe();
        if (orderedRecipe == null)
        {
            Log.Warning("No unlocked recipes available for the customer to order.");
            return false;
        }

        patienceTime = orderedRecipe.CalculatePatienceTime(basePatienceTime, complexityMultiplier);
        if (orderedRecipeImage != null)
        {
            orderedRecipeImage.Sprite = orderedRecipe.dishIcon;
        }

        if (UIController.instance.IsAlive())
        {
            UIController.instance.AddRecipeinOrderRecipePanel(this, orderedRecipe);
        }

        Log.Info("{0} ordered: {1}. Patience: {2}s", customerName, orderedRecipe.recipeName, patienceTime);
        return true;
    }

    /// <summary>The dish a new customer would order now, or none when the menu is empty.</summary>
    public static RecipeSO? PickRecipe()
    {
        if (DayManager.IsTutorialRunning())
        {
            return TutorialManager.instance!.targetRecipe;
        }

        var book = RecipeManager.Instance;
        var ids = RestaurantManager.instance.IsAlive()
            ? RestaurantManager.instance.GetUnlockedRecipeIds()
            : book?.GetUnlockedRecipeIDs() ?? new List<int>();
        if (book == null || ids.Count == 0)
        {
            return null;
        }

        int id = ids[GameRandom.Range(0, ids.Count)];
        return book.availableRecipes.FirstOrDefault(r => r.recipeSO != null && r.recipeSO.recipeID == id)?.recipeSO;
    }

    /// <summary>True when a new customer would find a dish to order.</summary>
    public static bool PickRecipeAvailable()
    {
        if (DayManager.IsTutorialRunning())
        {
            return TutorialManager.instance!.targetRecipe != null;
        }

        var book = RecipeManager.Instance;
        if (book == null)
        {
            return false;
        }

        var ids = RestaurantManager.instance.IsAlive() ? RestaurantManager.instance.GetUnlockedRecipeIds() : book.GetUnlockedRecipeIDs();
        return ids.Exists(id => book.availableRecipes.Exists(r => r.recipeSO != null && r.recipeSO.recipeID == id));
    }

    /// <summary>Called by the serving table after payment: the ordered dish starts the meal.</summary>
    public void OnOrderServed(Plate _plate)
    {
        servedPlate = _plate;
        servedRecipe = _plate.completedRecipe;
        isOrderServed = true;
        if (orderedRecipe == null || servedRecipe == null)
        {
            return;
        }

        if (servedRecipe.recipeID != orderedRecipe.recipeID)
        {
            Log.Info(customerName + " is disappointed with the order.");
            return;
        }

        Log.Info(customerName + " is satisfied with the order!");
        customerStatus = CustomerStatus.Eating;
        RemoveOrderCard();
        if (UIController.instance.IsAlive())
        {
            UIController.instance.OnUpdateCustomerServedText();
        }

        if (orderedRecipeImage != null)
        {
            orderedRecipeImage.GameObject.SetActive(false);
        }

        SetHeadCanvas(false);
    }

    /// <summary>The meal is over: the plate is emptied and dirty, the table dirty and free; the guest walks out.</summary>
    public void OnFinishEating()
    {
        customerStatus = CustomerStatus.Leaving;
        if (servedPlate.IsAlive())
        {
            servedPlate.ClearPlate();
            servedPlate.SetDirty(true);
        }

        if (targetServingTable.IsAlive())
        {
            targetServingTable.SetTableDirty();
        }

        targetServingTable = null;
        SetHeadCanvas(false);
        if (TutorialManager.instance.IsAlive())
        {
            TutorialManager.instance.RefreshTutorialState();
        }

        OnLeavingArea(null);
    }

    /// <summary>Patience ran out: a failed customer; the table is freed clean and the guest walks out angry.</summary>
    public void OnPatienceTimeOver()
    {
        customerStatus = CustomerStatus.Leaving;
        angerVfx?.SetActive(true);
        RemoveOrderCard();
        if (DayManager.instance.IsAlive())
        {
            DayManager.instance.OnCustomerFailed();
        }

        SetHeadCanvas(false);
        patienceTimer = 0f;
        ReleaseTable();
        OnLeavingArea(null);
    }

    /// <summary>Walks to <paramref name="_leavePoint"/>, or to the restaurant's entrance when none is given.</summary>
    public void OnLeavingArea(Transform? _leavePoint)
    {
        customerStatus = CustomerStatus.Leaving;
        var manager = CustomerManager.instance.Alive();
        var exit = _leavePoint ?? manager?.customerSpwanPoint;
        manager?.RemoveCustomerFromList(GameObject);

        // A seated guest stands up first, so the walk out starts on the walkable floor.
        bool seated = sitPoint != null && System.Numerics.Vector3.Distance(Transform.Position, sitPoint.Position) < 0.01f;
        if (agent != null && standPoint != null && seated)
        {
            agent.Enabled = true;
            agent.Warp(standPoint.Position);
        }

        if (exit == null)
        {
            targetPoint = null;
            StartCoroutine(LeaveArea());
            return;
        }

        MoveTo(exit);
    }

    /// <summary>Removes the guest at the exit.</summary>
    public IEnumerator LeaveArea()
    {
        ManagedObjectDestruction.ScheduleDestruction(GameObject);
        GameObject.SetActive(false);
        yield return new WaitForSeconds(1f);
    }

    // The table forgets this guest completely, so it is free, clean and nobody counts as seated.
    private void ReleaseTable()
    {
        if (targetServingTable.IsAlive())
        {
            targetServingTable.isOccupied = false;
            targetServingTable.isCustomerSit = false;
            if (ReferenceEquals(targetServingTable.customerRef, this))
            {
                targetServingTable.customerRef = null;
            }
        }

        targetServingTable = null;
    }

    private void RemoveOrderCard()
    {
        if (UIController.instance.IsAlive())
        {
            UIController.instance.RemoveRecipeFromOrderRecipePanel(this);
        }
    }

    private void SetHeadCanvas(bool visible) => customerCanvas?.SetActive(visible);
}
