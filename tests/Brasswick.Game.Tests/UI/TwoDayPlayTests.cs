using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The whole loop as a player meets it: the menu starts the first restaurant, the chef (walked
/// with the joystick) serves every planned guest a garden salad, and the day's panels are
/// passed with their own buttons, for two days in a row.
/// </summary>
public sealed class TwoDayPlayTests : IDisposable
{
    private readonly KitchenFixture kitchen = new(fromMenu: true);
    private readonly ChefDriver chef;

    public TwoDayPlayTests() => chef = new ChefDriver(kitchen);

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void Two_days_are_played_from_the_menu_through_the_panels()
    {
        PlayDay(1, guests: 1);
        PlayDay(2, guests: 2);
        Assert.Equal(3, RestaurantManager.instance!.currentDay);
        Assert.Equal(6, RestaurantManager.instance.chefStars);
    }

    private void PlayDay(int day, int guests)
    {
        var screen = UIController.instance!;
        Assert.Equal("Day " + day, screen.dayStartTitleText!.Content);
        Click("StartDayButton");
        Assert.True(DayManager.instance!.isDayRunning);

        for (int served = 0; served < guests; served++)
        {
            var guest = NextSeatedGuest();
            Assert.Same(KitchenFixture.Recipe("garden_salad"), guest.orderedRecipe);
            Assert.NotNull(guest.orderRecipeDisplay);
            MakeSaladFor(guest);
            Assert.True(guest.isOrderServed, $"day {day}: guest {served + 1} was not served");
        }

        Assert.True(kitchen.Test.StepUntil(() => screen.dayEndPanel!.ActiveSelf, 2f), "the day-end summary never showed");
        Assert.Equal(guests.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.orderServedText!.Content);
        Click("ContinueButton");
        Click("NextDayButton");
        Assert.True(kitchen.Test.StepUntil(() => UIController.instance.IsAlive() && !ReferenceEquals(screen, UIController.instance), 8f), "the next day never loaded");
        kitchen.Game.StartGame();
        kitchen.Step(2);
    }

    private Customer NextSeatedGuest()
    {
        Customer? guest = null;
        Assert.True(kitchen.Test.StepUntil(() =>
        {
            guest = kitchen.Test.FindAll<Customer>().FirstOrDefault(c => c.customerStatus == CustomerStatus.Sit && !c.isOrderServed);
            return guest != null;
        }, 40f), "no guest sat down");
        return guest!;
    }

    private void MakeSaladFor(Customer guest)
    {
        foreach (var crate in new[] { "Lettuce Crate", "Tomato Crate" })
        {
            chef.WalkTo(kitchen.Station<IngredientCrate>(crate));
            chef.WalkTo(kitchen.Station<CuttingTable>("Cutting Table 1"));
            Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Ingredient>()?.CurrentState == IngredientState.Prepared, 4f));
            chef.WalkTo(kitchen.Station<PlateTable>("Plate Rack"));
            chef.StepAway();
        }

        chef.WalkTo(kitchen.Station<PlateTable>("Plate Rack"));
        Assert.Same(KitchenFixture.Recipe("garden_salad"), kitchen.Hands.GetHeld<Plate>()?.completedRecipe);
        chef.WalkTo(guest.targetServingTable!);
        chef.StepAway();
    }

    private void Click(string name)
    {
        Assert.True(kitchen.Test.StepUntil(() => FindButton(name) != null, 3f), $"no '{name}' button showed");
        UiPointer.Click(FindButton(name)!.GameObject);
        kitchen.Step();
    }

    private Button? FindButton(string name) =>
        kitchen.Test.FindAll<Button>().FirstOrDefault(b => b.Name == name && b.GameObject.ActiveInHierarchy);
}
