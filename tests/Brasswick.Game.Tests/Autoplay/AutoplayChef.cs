using Brasswick.Engine;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Kitchen;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>
/// A test chef that plays whole days with the joystick and taps only: it presses the day's start,
/// takes the waiting customers in arrival order, makes each order on a plate at a free universal
/// counter (ingredients from their crates, cut on a cutting table and cooked in a stove's pot as
/// the recipe asks), walks every leg along a path planned on the navigation grid, and serves the
/// dish at the customer's table. It fails the test when the chef gets stuck or a station refuses.
/// Asked to, it takes the free recovery of a lost day and starts over the dish the recovery voided.
/// </summary>
public sealed partial class AutoplayChef(KitchenFixture kitchen)
{
    private DayManager Day => DayManager.instance!;

    /// <summary>Presses the day-start button and waits until the clock runs.</summary>
    public void StartDay()
    {
        Assert.True(kitchen.Test.StepUntil(() => DayManager.instance.IsAlive() && Day.currentDayData != null, 5f), "the day was never planned");
        Day.OnPressDayStartBtn();
        Assert.True(Day.isDayRunning, "the day did not start");
    }

    /// <summary>Free recoveries taken in the last <see cref="PlayDay"/>.</summary>
    public int RecoveriesTaken { get; private set; }

    /// <summary>
    /// Starts the day and serves customers until it ends; true when the day was won. With
    /// <paramref name="takeFreeRecovery"/> a lost day is recovered for free and played on.
    /// </summary>
    public bool PlayDay(float maxSeconds = 600f, bool takeFreeRecovery = false)
    {
        int day = RestaurantManager.instance!.currentDay;
        var reflex = takeFreeRecovery ? new GameObject("FreeRecoveryReflex").AddComponent<FreeRecoveryReflex>() : null;
        StartDay();
        double until = Time.GameTime + maxSeconds;
        while (Day.isDayRunning && Time.GameTime < until)
        {
            int recoveries = reflex?.recoveriesTaken ?? 0;
            try
            {
                ServeOrTidy();
            }
            catch (Exception) when (reflex != null && reflex.recoveriesTaken > recoveries)
            {
                StartOverAfterRecovery();
            }
        }

        kitchen.ReleaseStick();
        RecoveriesTaken = reflex?.recoveriesTaken ?? 0;
        return !Day.isDayRunning && RestaurantManager.instance!.currentDay == day + 1;
    }

    // One step of the day: the next open order, or tidying up (or a short wait) when there is none.
    private void ServeOrTidy()
    {
        var customer = NextCustomer(kitchen.Hands.GetHeld<Plate>()?.completedRecipe);
        if (customer != null)
        {
            Serve(customer);
        }
        else if (!TidyUp())
        {
            kitchen.StepSeconds(0.25f);
        }
    }

    /// <summary>
    /// The first customer in the restaurant, in arrival order, whose order is still open; one who
    /// ordered <paramref name="dishInHand"/> comes first, so a dish whose guest walked out is not wasted.
    /// </summary>
    public static Customer? NextCustomer(RecipeSO? dishInHand = null)
    {
        var open = CustomerManager.instance?.customersList
            .Select(o => o.GetComponent<Customer>())
            .Where(c => c != null && c.orderedRecipe != null && !c.isOrderServed && c.targetServingTable != null
                && c.customerStatus is CustomerStatus.MovingToTable or CustomerStatus.Sit)
            .ToList() ?? [];
        return open.FirstOrDefault(c => dishInHand != null && ReferenceEquals(c!.orderedRecipe, dishInHand)) ?? open.FirstOrDefault();
    }

    /// <summary>Makes the customer's dish and hands it over at its table.</summary>
    public void Serve(Customer customer)
    {
        var table = customer.targetServingTable!;
        var plate = kitchen.Hands.GetHeld<Plate>();
        if (plate == null || !ReferenceEquals(plate.completedRecipe, customer.orderedRecipe))
        {
            if (plate != null)
            {
                ThrowAwayLeftover();
            }

            MakeDish(customer.orderedRecipe!);
        }

        if (!customer.IsAlive() || customer.customerStatus == CustomerStatus.Leaving)
        {
            return;
        }

        WalkTo(table);
        kitchen.Test.StepUntil(() => customer.isOrderServed || table.isCustomerSit || !customer.IsAlive(), 30f);
        if (!customer.isOrderServed && table.isCustomerSit)
        {
            Tap();
        }

        Assert.True(customer.isOrderServed || !customer.IsAlive() || customer.customerStatus == CustomerStatus.Leaving, $"{customer.customerName} was not served");
    }

    /// <summary>Builds <paramref name="recipe"/> on a plate at a free counter and ends with the plate in hand.</summary>
    public void MakeDish(RecipeSO recipe)
    {
        var counter = FreeCounter();
        WalkTo(Station<PlateTable>());
        Assert.NotNull(kitchen.Hands.GetHeld<Plate>());
        WalkTo(counter);
        var plate = counter.GetItem<Plate>();
        Assert.NotNull(plate);

        foreach (var requirement in recipe.requirements)
        {
            Prepare(requirement.ingredient!, requirement.requiredState);
            AddToPlate(counter);
        }

        Assert.Same(recipe, plate!.completedRecipe);
        WalkTo(counter);
        Assert.Same(plate.GameObject, kitchen.Hands.GetHeldItem());
    }
}
