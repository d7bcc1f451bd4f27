/*
 * Plays tutorial dishes from their first hint to the last one and checks the state left behind.
 * The theories take their cases from the recipe books in the asset registry or from shapes written
 * as text; the fact plays a new profile's first day and then day two. Teach makes a recipe the
 * current target, and PlayAndCheck lets a TutorialDriver start the day and follow the guidance.
 * Teach has to come first unless the fixture is already teaching the dish. The checks read the
 * managers' static instances, so a kitchen fixture must be alive while they run.
 */
using Brasswick.Game.Content;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.Tests.Autoplay;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Tutorial;

/// <summary>
/// Every dish a tutorial teaches is played to its end by a player who follows only the arrow, the
/// floor path and the hint: each tutorial recipe of every restaurant in the game's data, and small
/// recipes of every shape the steps must handle, in a kitchen with and without its prep table.
/// </summary>
public sealed class TutorialPlaythroughTests
{
    /// <summary>(restaurant id, recipe id) of every recipe whose book asks for a tutorial.</summary>
    public static TheoryData<string, string> TutorialRecipes()
    {
        // Cases carry ids, not assets, because xUnit can serialise strings and so list each pair
        // as its own test; the test looks the recipe up again by its id.
        var data = new TheoryData<string, string>();
        var assets = GameAssets.Registry;
        foreach (var book in assets.All<RecipeBookSO>())
        {
            // The null check on recipeSO drops book entries without a recipe, which have no id to
            // look up below.
            foreach (var entry in book.availableRecipes.Where(e => e.requiredTutorial && e.recipeSO != null))
            {
                data.Add(assets.IdOf(book)!, assets.IdOf(entry.recipeSO!)!);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(TutorialRecipes))]
    public void Every_tutorial_recipe_of_every_restaurant_is_taught_to_its_end(string restaurantId, string recipeId)
    {
        using var kitchen = new KitchenFixture(tutorials: true, restaurantId: restaurantId);
        var recipe = KitchenFixture.Recipe(recipeId);
        Teach(kitchen, recipe);
        PlayAndCheck(kitchen, recipe);
    }

    /// <summary>Recipe shapes by (ingredient, state) pairs; none is a real dish, so the plate completes only this one.</summary>
    public static TheoryData<string, bool> Shapes() => new()
    {
        { "lettuce:Prepared", true },
        { "lettuce:Prepared", false },
        { "patty:Processed", true },
        { "patty:Processed", false },
        { "cheese:Prepared fish:Processed", true },
        { "cheese:Prepared fish:Processed", false },
        { "carrot:Processed carrot:Processed", true },
        { "carrot:Processed carrot:Processed", false },
        { "mushroom:Processed rice:Processed", true },
        { "mushroom:Processed rice:Processed", false },
        { "bun:Unprocessed cheese:Prepared", true },
        { "bun:Unprocessed cheese:Prepared", false },
        { "bun:Unprocessed egg:Processed onion:Prepared", true },
        { "bun:Unprocessed egg:Processed onion:Prepared", false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_recipe_of_any_shape_is_taught_to_its_end_with_or_without_a_prep_table(string shape, bool prepTable)
    {
        using var kitchen = new KitchenFixture();
        // The tables go before the recipe is added and taught, so the tutorial picks its stations
        // in the kitchen as it will be played.
        if (!prepTable)
        {
            TutorialKitchen.RemovePrepTables(kitchen);
        }

        var recipe = TutorialKitchen.AddRecipe(kitchen, shape);
        Teach(kitchen, recipe);
        PlayAndCheck(kitchen, recipe);
    }

    [Fact]
    public void A_new_profiles_first_day_teaches_the_first_dish_and_the_next_day_is_played_without_a_tutorial()
    {
        using var kitchen = new KitchenFixture(tutorials: true);
        var book = RecipeManager.Instance!;
        // The expected dish is the first in book order that both asks for a tutorial and is
        // already unlocked; a locked entry earlier in the book is passed over.
        var first = book.availableRecipes.First(e => e.requiredTutorial && book.IsRecipeUnlocked(e.recipeSO)).recipeSO!;
        Assert.Same(first, kitchen.Tutorial.targetRecipe);
        Assert.True(kitchen.Tutorial.IsTutorialActive);
        Assert.Equal("Take " + first.requirements[0].ingredient!.ingredientName, TutorialDriver.Hint);

        // Enter is held for one frame and then released, which makes a single press; the three
        // further frames give the panel time to open.
        kitchen.Input.Hold(Brasswick.Engine.Key.Enter);
        kitchen.Step();
        kitchen.Input.Release(Brasswick.Engine.Key.Enter);
        kitchen.Step(3);
        Assert.True(UIController.instance!.RecipePanels.dishUnlockedPanel!.ActiveSelf, "the day-start button did not show the dish to be taught");
        // The press has shown the dish but not begun the day, so the StartDay call inside
        // PlayAndCheck still has a day to start.
        Assert.False(DayManager.instance!.isDayRunning);
        PlayAndCheck(kitchen, first);
        // The counter already reads 2 here, so playing the tutorial to its end also carries the
        // first day to its close.
        Assert.Equal(2, RestaurantManager.instance!.currentDay);

        // Saving before the scene is loaded again is what lets the finished tutorial be known
        // afterwards; the check for no active tutorial rests on that saved progress.
        GameController.instance!.SaveData(true);
        kitchen.Test.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        kitchen.Game.StartGame();
        Assert.False(TutorialManager.instance!.IsTutorialActive);
        Assert.True(new AutoplayChef(kitchen).PlayDay(), "day two was not won");
    }

    /// <summary>Makes <paramref name="recipe"/> the dish being taught, as the recipe book does when it unlocks it.</summary>
    private static void Teach(KitchenFixture kitchen, RecipeSO recipe)
    {
        var tutorial = kitchen.Tutorial;
        // A running tutorial is not replaced by StartTutorial with another recipe, so a different
        // dish must be ended first. If the same dish is already being taught it is left alone, and
        // the start below changes nothing.
        if (tutorial.IsTutorialActive && !ReferenceEquals(tutorial.targetRecipe, recipe))
        {
            tutorial.EndTutorial();
        }

        RecipeManager.Instance!.AddUnlockedRecipe(recipe.recipeID);
        tutorial.StartTutorial(recipe);
        Assert.Same(recipe, tutorial.targetRecipe);
    }

    private static void PlayAndCheck(KitchenFixture kitchen, RecipeSO recipe, TutorialDriver? started = null)
    {
        var driver = started ?? new TutorialDriver(kitchen);
        if (started == null)
        {
            driver.StartDay();
        }

        // From here the driver acts on the guidance by itself and records the hints it met, which
        // the last two checks read back.
        driver.PlayToEnd();

        Assert.Equal(TutorialManager.GenericStep.None, kitchen.Tutorial.currentStep);
        Assert.True(RecipeManager.Instance!.IsTutorialCompleted(recipe), $"{recipe.recipeName} was not marked as taught");
        Assert.Equal(1, DayManager.instance!.customersServed);
        // The guidance must be gone as well as the step: no arrow, no path target, no points left
        // in the drawn line and no instruction on display.
        Assert.False(kitchen.Tutorial.arrow!.ActiveSelf);
        Assert.Null(NavmeshPathDraw.Instance!.destination);
        Assert.Equal(0, NavmeshPathDraw.Instance.lr!.PositionCount);
        Assert.False(ControlsManagerTopDown.instance!.isInstructionDisplayed);
        Assert.Contains("Serve Customer", driver.Hints);
        // Returning the plate comes after serving, so it has to be the last hint recorded; ending
        // on "Serve Customer" would mean that the washing-up leg was never taught.
        Assert.Equal("Return Plate", driver.Hints[^1]);
    }
}
