/*
 * Plays two dishes through a kitchen by moving the chef alone: arriving at a station is what moves
 * items between it and his hands. The salad is built on the rack's plate, while the soup needs a
 * plate parked on a counter first, because the chef comes back carrying the pot. The two helpers
 * bring one ingredient each, and every walk relies on what the one before left in his hands, so
 * the order of calls matters.
 */
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// From crate to dining table with the joystick alone: a garden salad (two cut ingredients on a
/// rack plate) and a tomato soup (cut, cooked in a pot, poured onto a plate on a counter).
/// </summary>
public sealed class DishEndToEndTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly ChefDriver chef;

    public DishEndToEndTests() => chef = new ChefDriver(kitchen);

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void A_garden_salad_goes_from_the_crates_to_the_customer()
    {
        var table = kitchen.Station<ServingTable>("Dining Table 2");
        kitchen.Seat(table, "garden_salad");
        // Read before any walk, so the reward is checked as a difference and the starting cash
        // does not matter.
        int cash = kitchen.Restaurant.inGameCash;

        CutAndPlate("Lettuce Crate");
        CutAndPlate("Tomato Crate");

        chef.WalkTo(kitchen.Station<PlateTable>("Plate Rack"));
        var plate = kitchen.Hands.GetHeld<Plate>();
        Assert.NotNull(plate);
        Assert.Same(KitchenFixture.Recipe("garden_salad"), plate.completedRecipe);

        chef.WalkTo(table);
        Assert.False(kitchen.Hands.HasItem());
        Assert.True(plate.isPlateServed);
        Assert.Equal(cash + KitchenFixture.Recipe("garden_salad").rewardCash, kitchen.Restaurant.inGameCash);
    }

    [Fact]
    public void A_tomato_soup_is_cut_cooked_poured_and_served()
    {
        kitchen.Unlock("tomato_soup");
        var table = kitchen.Station<ServingTable>("Dining Table 3");
        var customer = kitchen.Seat(table, "tomato_soup");
        var counter = kitchen.Station<UniversalTable>("Counter 2");
        var stove = kitchen.Station<StoveTable>("Stove 1");

        chef.WalkTo(kitchen.Station<PlateTable>("Plate Rack"));
        Assert.NotNull(kitchen.Hands.GetHeld<Plate>());
        chef.WalkTo(counter);
        Assert.NotNull(counter.GetItem<Plate>());

        foreach (var crate in new[] { "Tomato Crate", "Onion Crate" })
        {
            CutAndCook(crate, stove);
            chef.WalkTo(counter);
            // Pouring leaves the emptied pot in his hands, so it must go back to the stove before
            // he can collect the next ingredient.
            Assert.True(kitchen.Hands.GetHeld<Pot>()!.IsEmpty);
            chef.WalkTo(stove);
            Assert.False(kitchen.Hands.HasItem());
        }

        Assert.Same(KitchenFixture.Recipe("tomato_soup"), counter.GetItem<Plate>()!.completedRecipe);
        // His hands are empty after returning the pot, so this walk picks up the finished plate.
        chef.WalkTo(counter);
        chef.WalkTo(table);
        Assert.True(customer.isOrderServed);
        Assert.True(Brasswick.Engine.Time.GameTime > 30f, $"only {Brasswick.Engine.Time.GameTime} s");
    }

    private void CutAndPlate(string crate)
    {
        chef.WalkTo(kitchen.Station<IngredientCrate>(crate));
        Assert.NotNull(kitchen.Hands.GetHeld<Ingredient>());
        chef.WalkTo(kitchen.Station<CuttingTable>("Cutting Table 1"));
        // While the board holds the food his hands are empty and the test reads null, so this
        // turns true only once the cut food is handed back.
        Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Ingredient>()?.CurrentState == IngredientState.Prepared, 4f), "the cut ingredient never reached the chef");
        chef.WalkTo(kitchen.Station<PlateTable>("Plate Rack"));
        Assert.False(kitchen.Hands.HasItem());
        // After the last ingredient the salad test walks to this same rack again, so the chef is
        // moved off it first.
        chef.StepAway();
    }

    private void CutAndCook(string crate, StoveTable stove)
    {
        chef.WalkTo(kitchen.Station<IngredientCrate>(crate));
        chef.WalkTo(kitchen.Station<CuttingTable>("Cutting Table 1"));
        Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Ingredient>()?.CurrentState == IngredientState.Prepared, 4f), "the cut ingredient never reached the chef");
        chef.WalkTo(stove);
        // The walk put the cut food into the pot; he then waits at the stove until the cooked pot
        // is in his hands.
        Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Pot>()?.IsCooked == true, 6f), "the cooked pot never reached the chef");
    }
}
