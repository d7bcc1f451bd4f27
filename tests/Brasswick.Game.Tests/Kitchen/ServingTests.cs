/*
 * Seats a customer at one dining table, puts an item in the chef's hands, lets the table interact
 * and then compares the order, the hands and the restaurant's counters. xUnit builds a new
 * instance for each case, so each one gets its own kitchen from the fixture and releases it in
 * Dispose. The theories cover what is accepted and how the streak counts, and the last test
 * follows the plate on past the meal, when it returns to the chef dirty.
 */
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The dining table: what it accepts, what it pays, the quick-serve streak and the dirty plate after the meal.</summary>
public sealed class ServingTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly ServingTable table;

    public ServingTests()
    {
        // One theory case seats a customer who orders tomato_soup, while garden_salad is ordered
        // without any unlock here.
        kitchen.Unlock("tomato_soup");
        table = kitchen.Station<ServingTable>("Dining Table 1");
    }

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// The second row holds a finished salad against a soup order, the third lacks the tomato, and
    /// the last has a cut ingredient with no plate. A refusal must leave the item in the hands and
    /// pay nothing.
    /// </summary>
    [Theory]
    [InlineData("plate:clean+cut:lettuce+cut:tomato", "garden_salad", true, null)]
    [InlineData("plate:clean+cut:lettuce+cut:tomato", "tomato_soup", false, RefusalReasons.WrongDish)]
    [InlineData("plate:clean+cut:lettuce", "garden_salad", false, RefusalReasons.DishNotFinished)]
    [InlineData("plate:burnt", "garden_salad", false, RefusalReasons.DishBurnt)]
    [InlineData("cut:lettuce", "garden_salad", false, RefusalReasons.ServeOnPlate)]
    public void Serves_only_the_completed_unburnt_dish_ordered(string inHand, string ordered, bool served, string? toast)
    {
        var customer = kitchen.Seat(table, ordered);
        // Cash and XP are read before serving because the reward is checked as a difference,
        // whatever the kitchen starts with.
        int cash = kitchen.Restaurant.inGameCash;
        int xp = kitchen.Restaurant.restuarantXP;
        var item = ItemCode.Make(kitchen, inHand)!;
        kitchen.Hands.SetHeldItem(item);

        table.Interact(kitchen.Hands);

        Assert.Equal(served, customer.isOrderServed);
        Assert.Equal(served, !kitchen.Hands.HasItem());
        var recipe = KitchenFixture.Recipe(ordered);
        Assert.Equal(cash + (served ? recipe.rewardCash : 0), kitchen.Restaurant.inGameCash);
        Assert.Equal(xp + (served ? recipe.rewardXP : 0), kitchen.Restaurant.restuarantXP);
        Assert.Equal(served ? 1 : 0, DayManager.instance!.customersServed);
        Assert.Equal(toast, kitchen.Toast);
    }

    [Fact]
    public void A_completed_plate_that_turned_dirty_is_never_served()
    {
        // The plate is completed first and soiled afterwards, so the dirt is the only thing that
        // separates it from the accepted salad.
        var customer = kitchen.Seat(table, "garden_salad");
        var plate = ItemCode.Make(kitchen, "plate:clean+cut:lettuce+cut:tomato")!.GetComponent<Plate>()!;
        plate.SetDirty(true);
        kitchen.Hands.SetHeldItem(plate.GameObject);

        table.Interact(kitchen.Hands);

        Assert.False(customer.isOrderServed);
        Assert.Same(plate.GameObject, kitchen.Hands.GetHeldItem());
    }

    [Fact]
    public void A_table_without_a_seated_customer_refuses_the_plate()
    {
        kitchen.Hands.SetHeldItem(ItemCode.Make(kitchen, "plate:clean+cut:lettuce+cut:tomato"));
        table.Interact(kitchen.Hands);
        Assert.True(kitchen.Hands.HasItem());
    }

    /// <summary>
    /// The streak runs 0 to 3, so a quick serve at 3 gives 0 and not 4.
    /// </summary>
    [Theory]
    [InlineData(0.51f, 0, 1)]
    [InlineData(0.5f, 0, 0)] // exactly half is not quick
    [InlineData(0.9f, 3, 0)] // the fourth quick serve wraps
    public void A_quick_serve_advances_the_streak(float patienceFill, int streakBefore, int streakAfter)
    {
        kitchen.Restaurant.comboServingStreak = streakBefore;
        kitchen.Seat(table, "garden_salad", patienceFill);
        kitchen.Hands.SetHeldItem(ItemCode.Make(kitchen, "plate:clean+cut:lettuce+cut:tomato"));
        table.Interact(kitchen.Hands);
        Assert.Equal(streakAfter, kitchen.Restaurant.comboServingStreak);
    }

    [Fact]
    public void After_the_meal_the_chef_standing_there_takes_the_dirty_plate_and_the_table_is_clean()
    {
        var chef = new ChefDriver(kitchen);
        kitchen.Seat(table, "garden_salad");
        kitchen.Hands.SetHeldItem(ItemCode.Make(kitchen, "plate:clean+cut:lettuce+cut:tomato"));
        // Walking up is enough to serve: there is no Interact call, yet the plate is on the table
        // afterwards and the hands are free for its return.
        chef.WalkTo(table);
        // Fetched before SetTableDirty, which moves the plate from the table into the hands.
        var plate = table.GetItem<Plate>()!;
        plate.ClearPlate();
        plate.SetDirty(true);

        table.SetTableDirty();

        Assert.Same(plate.GameObject, kitchen.Hands.GetHeldItem());
        Assert.False(table.isTableDirty);
        Assert.False(table.isOccupied);
    }
}
