/*
 * Runs one test per recipe of the first restaurant, taking each recipe's own requirements as the
 * script. A plate is parked on a counter, Bring is called once per requirement to add that food,
 * and the finished plate is then carried to the customer. Bring must end with empty hands, since
 * the next crate and the final pick-up of the plate both depend on it.
 */
using Brasswick.Game.Content;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// Every dish of the first restaurant, made by walking alone: a plate waits on a counter, each
/// ingredient comes from its crate, is cut and cooked as its recipe wants and goes onto the plate,
/// then the dish is served to a seated customer who ordered it.
/// </summary>
public sealed class EveryDishTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly ChefDriver chef;

    public EveryDishTests()
    {
        chef = new ChefDriver(kitchen);
        // A crate whose ingredient no unlocked recipe needs gives nothing, so the whole book is
        // unlocked before a test walks.
        foreach (var entry in GameAssets.RecipeBook("Restaurant_1").availableRecipes)
        {
            RecipeManager.Instance!.AddUnlockedRecipe(entry.recipeSO!.recipeID);
        }
    }

    public void Dispose() => kitchen.Dispose();

    [Theory]
    [MemberData(nameof(KitchenContentTests.Recipes), MemberType = typeof(KitchenContentTests))]
    public void Every_dish_can_be_made_and_served_by_walking(string recipeId)
    {
        var recipe = KitchenFixture.Recipe(recipeId);
        var table = kitchen.Station<ServingTable>("Dining Table 4");
        var customer = kitchen.Seat(table, recipeId);
        var counter = kitchen.Station<UniversalTable>("Counter 2");
        chef.WalkTo(kitchen.Station<PlateTable>("Plate Rack"));
        chef.WalkTo(counter);
        var plate = counter.GetItem<Plate>()!;

        foreach (var need in recipe.requirements)
        {
            Bring(need, counter);
        }

        Assert.Same(recipe, plate.completedRecipe);
        chef.WalkTo(counter);
        chef.WalkTo(table);
        Assert.True(customer.isOrderServed, $"{recipe.recipeName} was not served");
    }

    private void Bring(IngredientRequirement need, UniversalTable counter)
    {
        var kind = need.ingredient!;
        // Single throws unless exactly one crate holds this very ingredient object.
        chef.WalkTo(kitchen.Test.FindAll<IngredientCrate>().Single(c => ReferenceEquals(c.ingredient, kind)));
        var food = kitchen.Hands.GetHeld<Ingredient>()!;
        if (need.requiredState != IngredientState.Unprocessed && food.CanBeCut())
        {
            chef.WalkTo(kitchen.Station<CuttingTable>("Cutting Table 2"));
            // Waits for the same object to come back, not just for some ingredient; its state is
            // checked at the end.
            Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Ingredient>() == food, 4f), $"{kind.ingredientName} was not cut");
        }

        if (need.requiredState == IngredientState.Processed)
        {
            var stove = kitchen.Station<StoveTable>("Stove 3");
            chef.WalkTo(stove);
            Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Pot>()?.IsCooked == true, 6f), $"{kind.ingredientName} was not cooked");
            chef.WalkTo(counter);
            chef.WalkTo(stove); // the empty pot goes home
        }
        else
        {
            chef.WalkTo(counter);
        }

        Assert.False(kitchen.Hands.HasItem(), $"{kind.ingredientName} did not go onto the plate");
        // The food is still the object taken from the crate, so this covers cutting and cooking
        // together, including the case where cutting was skipped.
        Assert.Equal(need.requiredState, food.CurrentState);
    }
}
