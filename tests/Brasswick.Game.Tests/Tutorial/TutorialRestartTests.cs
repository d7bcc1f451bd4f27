/*
 * Checks that a tutorial in progress keeps its dish, step, ingredient and target table when
 * something asks for a start again. The test walks the chef to the point where the lettuce is in
 * hand and waiting for a plate, then makes the unlock, load check and direct start calls in turn
 * and compares the state with what it was before them.
 */
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Autoplay;
using Brasswick.Game.Tests.Kitchen;
using static Brasswick.Game.Restaurant.Tutorial.TutorialManager;

namespace Brasswick.Game.Tests.Tutorial;

/// <summary>A new profile's tutorial, asked to start again by the recipe book while its dish is half made.</summary>
public sealed class TutorialRestartTests : IDisposable
{
    private readonly KitchenFixture kitchen = new(tutorials: true);

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void A_dish_half_made_is_not_started_over_by_a_later_unlock_a_load_check_or_a_direct_start()
    {
        var tutorial = kitchen.Tutorial;
        var salad = KitchenFixture.Recipe("garden_salad");
        Assert.Same(salad, tutorial.targetRecipe);
        var legs = new AutoplayChef(kitchen);
        legs.WalkTo(TutorialDriver.PointedStation()!);
        // PointedStation is asked again because the tutorial moves its target after the first leg;
        // a station kept from the first call would be out of date.
        legs.WalkTo(TutorialDriver.PointedStation()!);
        Assert.True(kitchen.Test.StepUntil(() => tutorial.currentStep == GenericStep.PlaceOnPotOrPlate, 5f));
        var rack = tutorial.targetTable;

        var restaurant = RestaurantManager.instance!;
        var soup = KitchenFixture.Recipe("tomato_soup");
        // Experience and day are set to exactly what the soup requires, so the unlock is real and
        // the later calls have a second dish to offer.
        restaurant.restuarantXP = soup.requiredUnlockedXp;
        restaurant.currentDay = soup.requiredUnlockedDay;
        var book = RecipeManager.Instance!;
        book.CheckForRecipesUnlocked();
        book.CheckForTutorialStart();
        tutorial.StartTutorial(salad);
        tutorial.StartTutorial(soup);

        Assert.True(book.IsRecipeUnlocked(soup));
        Assert.Same(salad, tutorial.targetRecipe);
        Assert.Equal(GenericStep.PlaceOnPotOrPlate, tutorial.currentStep);
        Assert.Equal(0, tutorial.currentIngredientIndex);
        Assert.Same(rack, tutorial.targetTable);
        Assert.Equal("Place Lettuce onto Plate", TutorialDriver.Hint);
        Assert.NotNull(kitchen.Hands.GetHeld<Ingredient>());
    }
}
