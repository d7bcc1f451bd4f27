/*
 * Runs the autoplay chef in two further restaurants, with a fresh kitchen for each case. One test
 * plays the whole first day through PlayDay. The other leaves the day's own customers out: it
 * unlocks the recipe book, seats a guest for each dish and calls Serve directly.
 */
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Kitchen;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>The trattoria and the cantina, headless: each builds, the autoplay chef wins its first day, and makes and serves every dish of its menu.</summary>
public sealed class NewRestaurantDayTests
{
    public static TheoryData<string> Restaurants => new("Restaurant_2", "Restaurant_3");

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_autoplay_chef_wins_the_first_day(string restaurant)
    {
        using var kitchen = new KitchenFixture(restaurantId: restaurant);
        Assert.Equal(restaurant, RestaurantManager.instance!.restaurantID);

        Assert.True(new AutoplayChef(kitchen).PlayDay(), $"day 1 of {restaurant} was not won");
        Assert.Equal((2, 3), (RestaurantManager.instance.currentDay, RestaurantManager.instance.chefStars));
        Assert.True(RestaurantManager.instance.restuarantXP > 0);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_dish_of_the_menu_is_made_and_served(string restaurant)
    {
        using var kitchen = new KitchenFixture(restaurantId: restaurant);
        var book = GameAssets.RecipeBook(restaurant).availableRecipes;
        foreach (var entry in book)
        {
            // Unlocking by hand keeps the test independent of the day and XP that a recipe would
            // otherwise require.
            RecipeManager.Instance!.AddUnlockedRecipe(entry.recipeSO!.recipeID);
        }

        var chef = new AutoplayChef(kitchen);
        var tables = kitchen.Test.FindAll<ServingTable>();
        for (int i = 0; i < book.Count; i++)
        {
            // Guests rotate over the tables: with four tables, the fifth dish (i = 4) is back at
            // table 0, which is why the loop has to clear each table.
            var table = tables[i % tables.Count];
            var customer = kitchen.Seat(table, GameAssets.Registry.IdOf(book[i].recipeSO!)!);
            // Serve takes its destination from targetServingTable, so this must be set before the
            // call.
            customer.targetServingTable = table;
            chef.Serve(customer);
            Assert.True(customer.isOrderServed, $"{book[i].recipeSO!.recipeName} was not served");

            // The guest has gone with the plate: the table is free for the next order.
            var plate = table.GetItem<Plate>()!.GameObject;
            // The plate was fetched first, since the table no longer leads to it once cleared.
            table.ClearItem();
            GameObject.Destroy(plate);
            table.isOccupied = false;
            table.SetCustomer(null);
        }
    }
}
