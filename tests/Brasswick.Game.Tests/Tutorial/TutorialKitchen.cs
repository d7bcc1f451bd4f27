using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Tests.Kitchen;

namespace Brasswick.Game.Tests.Tutorial;

/// <summary>Small changes to the first restaurant's kitchen for tutorial tests: a made-up recipe on the menu, the prep table taken away.</summary>
public static class TutorialKitchen
{
    private static int nextId = 900;

    /// <summary>
    /// Adds a recipe made of <paramref name="shape"/> ("kind:State" pairs, space separated) to the book,
    /// unlocked and asking for a tutorial.
    /// </summary>
    public static RecipeSO AddRecipe(KitchenFixture kitchen, string shape)
    {
        var recipe = new RecipeSO
        {
            recipeID = Interlocked.Increment(ref nextId),
            recipeName = "Test dish (" + shape + ")",
            firebaseEventName = "TestDish",
            requirements = shape.Split(' ').Select(Requirement).ToList(),
        };
        var book = RecipeManager.Instance!;
        book.availableRecipes.Add(new RecipeUnlockData { recipeSO = recipe, requiredTutorial = true });
        book.AddUnlockedRecipe(recipe.recipeID);
        kitchen.Step();
        return recipe;
    }

    /// <summary>Takes every prep table out of the kitchen.</summary>
    public static void RemovePrepTables(KitchenFixture kitchen)
    {
        var tables = kitchen.Restaurant.kitchenArea!.kitchenTables;
        foreach (var prep in tables.OfType<PrepTable>().ToList())
        {
            tables.Remove(prep);
            GameObject.Destroy(prep.GameObject);
        }

        kitchen.Step();
    }

    private static IngredientRequirement Requirement(string pair)
    {
        var parts = pair.Split(':');
        return new IngredientRequirement(KitchenFixture.Kind(parts[0]), Enum.Parse<IngredientState>(parts[1]));
    }
}
