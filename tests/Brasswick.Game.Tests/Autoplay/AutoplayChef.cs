using System.Numerics;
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

    /// <summary>Starts the day and serves customers until it ends; true when the day was won.</summary>
    public bool PlayDay(float maxSeconds = 600f)
    {
        int day = RestaurantManager.instance!.currentDay;
        StartDay();
        double until = Time.GameTime + maxSeconds;
        while (Day.isDayRunning && Time.GameTime < until)
        {
            var customer = NextCustomer();
            if (customer == null)
            {
                if (!TidyUp())
                {
                    kitchen.StepSeconds(0.25f);
                }

                continue;
            }

            Serve(customer);
        }

        kitchen.ReleaseStick();
        return !Day.isDayRunning && RestaurantManager.instance!.currentDay == day + 1;
    }

    /// <summary>The first customer in the restaurant, in arrival order, whose order is still open.</summary>
    public static Customer? NextCustomer() =>
        CustomerManager.instance?.customersList
            .Select(o => o.GetComponent<Customer>())
            .FirstOrDefault(c => c != null && c.orderedRecipe != null && !c.isOrderServed && c.targetServingTable != null
                && c.customerStatus is CustomerStatus.MovingToTable or CustomerStatus.Sit);

    /// <summary>Makes the customer's dish and hands it over at its table.</summary>
    public void Serve(Customer customer)
    {
        var table = customer.targetServingTable!;
        var plate = kitchen.Hands.GetHeld<Plate>();
        if (plate == null || !ReferenceEquals(plate.completedRecipe, customer.orderedRecipe))
        {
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
