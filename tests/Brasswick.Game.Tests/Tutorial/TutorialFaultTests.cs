/*
 * Pushes the tutorial off its planned course and checks that it still finds a target, shows a
 * fitting hint and reaches its end. Some tests jump to a situation with SetStep or by putting
 * items straight into the chef's hands, then read the step and target from TutorialManager. Others
 * send the chef astray with AutoplayChef or ChefDriver and leave the rest to TutorialDriver, whose
 * PlayToEnd fails on a standstill. The tutorial must be started before the driver plays it, and
 * StartDay comes before PlayToEnd.
 */
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.Tests.Autoplay;
using Brasswick.Game.Tests.Kitchen;
using static Brasswick.Game.Restaurant.Tutorial.TutorialManager;

namespace Brasswick.Game.Tests.Tutorial;

/// <summary>
/// The ways a guided tutorial could strand the player: a step that finds nothing to point at, an
/// arrival the gate held back, and a second start while a dish is half made.
/// </summary>
public sealed class TutorialFaultTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    private TutorialManager Tutorial => kitchen.Tutorial;

    private RecipeSO Salad => KitchenFixture.Recipe("garden_salad");

    [Fact]
    public void After_the_meal_the_clear_plate_step_points_at_the_dirty_plate_at_once()
    {
        Tutorial.StartTutorial(Salad);
        var table = kitchen.Station<ServingTable>("Dining Table 2");
        var customer = kitchen.Seat(table, "garden_salad");
        // A plate holding all the salad needs, so the refresh below goes straight to Serve without
        // playing the steps before it.
        kitchen.Give(ItemCode.Make(kitchen, "plate:clean+cut:lettuce+cut:tomato")!.GetComponent<Plate>()!);
        Tutorial.RefreshTutorialState();
        Assert.Equal(GenericStep.Serve, Tutorial.currentStep);
        table.Interact(kitchen.Hands);
        Assert.Equal(GenericStep.CleanDirtyPlate, Tutorial.currentStep);
        // The guest is still eating, so there is no dirty plate yet and nothing to point at.
        Assert.Null(Tutorial.targetTable);

        // No game step follows this call, so the new target must be set within it and not by a
        // later retry.
        customer.OnFinishEating();

        Assert.Equal(GenericStep.CleanDirtyPlate, Tutorial.currentStep);
        Assert.Same(table, Tutorial.targetTable);
        Assert.Same(table.Transform, Tutorial.arrow!.Transform.Parent);
        Assert.Equal("Clear Plate", TutorialDriver.Hint);
    }

    [Fact]
    public void A_step_with_nothing_to_point_at_finds_its_target_once_it_appears()
    {
        Tutorial.StartTutorial(Salad);
        // Nobody is seated yet, so the Serve step finds no table.
        Tutorial.SetStep(GenericStep.Serve);
        Assert.Null(Tutorial.targetTable);

        var table = kitchen.Station<ServingTable>("Dining Table 3");
        kitchen.Seat(table, "garden_salad");
        // The step is not set again here. The tutorial looks for a target by itself every
        // TargetRetrySeconds, and the extra 0.05 s carries the clock past that moment.
        kitchen.StepSeconds(TargetRetrySeconds + 0.05f);

        Assert.Same(table, Tutorial.targetTable);
        Assert.Same(table.GetPathDrawPoint(), NavmeshPathDraw.Instance!.destination);
    }

    [Fact]
    public void A_chef_waiting_at_the_rack_while_the_food_cooks_gets_his_plate_when_it_is_done()
    {
        // One cooked ingredient and no cutting, so cooking is the only process to wait for.
        var recipe = TutorialKitchen.AddRecipe(kitchen, "patty:Processed");
        Tutorial.StartTutorial(recipe);
        var driver = new TutorialDriver(kitchen);
        driver.StartDay();
        var legs = new AutoplayChef(kitchen);
        while (!TutorialDriver.Hint.StartsWith("Waiting for Cooking", StringComparison.Ordinal))
        {
            legs.WalkTo(TutorialDriver.PointedStation()!);
        }

        var rack = kitchen.Station<PlateTable>("Plate Rack");
        legs.WalkTo(rack);
        // The rack is not what the cooking step points at, so the gate holds the chef's arrival
        // back and he gets no plate.
        Assert.True(rack.IsArrivalHeld);
        Assert.False(kitchen.Hands.HasItem());

        // The chef does not move during this wait. The plate can only come from the held arrival
        // being let through once the cooking is done.
        Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Plate>() != null, 15f), "the rack never let the waiting chef in");
        Assert.False(rack.IsArrivalHeld);
        Assert.Equal(GenericStep.PickupProcessedItem, Tutorial.currentStep);
        Assert.Equal("Bring Plate to Stove to collect item", TutorialDriver.Hint);
        driver.PlayToEnd();
    }

    [Fact]
    public void A_cutting_board_the_step_forbade_starts_cutting_once_allowed_without_walking_away()
    {
        Tutorial.StartTutorial(Salad);
        // Serve without a guest has no target, so the gate refuses the board although the chef
        // brings lettuce to it.
        Tutorial.SetStep(GenericStep.Serve);
        kitchen.Give(kitchen.MakeIngredient("lettuce"));
        var board = kitchen.Station<CuttingTable>("Cutting Table 2");
        new ChefDriver(kitchen).WalkTo(board);
        Assert.True(board.IsArrivalHeld);

        // This step allows cutting boards, so the arrival held above now counts and the cutting
        // begins without a second walk.
        Tutorial.SetStep(GenericStep.ProcessAtTable);

        Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Ingredient>()?.CurrentState == IngredientState.Prepared, 5f), "the board never cut");
        Assert.Equal(GenericStep.PlaceOnPotOrPlate, Tutorial.currentStep);
    }

    [Fact]
    public void Once_a_tutorial_ends_the_next_one_starts_and_the_last_recipe_is_still_named()
    {
        Assert.False(Tutorial.IsTutorialActive);
        Tutorial.StartTutorial(Salad);
        Tutorial.EndTutorial();
        Assert.False(Tutorial.IsTutorialActive);
        // The recipe outlives its tutorial, so IsTutorialActive, not TargetRecipe, tells whether
        // one is running.
        Assert.Same(Salad, Tutorial.TargetRecipe);
        Assert.True(RecipeManager.Instance!.IsTutorialCompleted(Salad));

        var soup = KitchenFixture.Recipe("tomato_soup");
        Tutorial.StartTutorial(soup);
        Assert.True(Tutorial.IsTutorialActive);
        Assert.Same(soup, Tutorial.GetCurrentTutorialRecipe());
        Assert.Equal(GenericStep.TakeIngredient, Tutorial.currentStep);
    }

    [Fact]
    public void Taking_a_plate_that_holds_two_of_three_ingredients_asks_for_the_third()
    {
        kitchen.Unlock("rice_bowl");
        var bowl = KitchenFixture.Recipe("rice_bowl");
        Tutorial.StartTutorial(bowl);
        var counter = kitchen.Station<UniversalTable>("Counter 2");
        // Rice and carrot meet two of the bowl's three requirements, and the plate waits on a
        // counter for the chef to take.
        counter.SetItem(ItemCode.Make(kitchen, "plate:clean+cooked:rice+cut:carrot"));
        Tutorial.SetStep(GenericStep.TakePlate);
        Assert.Same(counter, Tutorial.targetTable);

        counter.Interact(kitchen.Hands);

        // Indices count from zero, so 2 is the third requirement. The step already asks for that
        // ingredient, but the chef holds the plate, so the hint first has him put it down.
        Assert.Equal(2, Tutorial.currentIngredientIndex);
        Assert.Same(bowl.requirements[2], Tutorial.currentRequirement);
        Assert.Equal(GenericStep.TakeIngredient, Tutorial.currentStep);
        Assert.Equal("Place Plate on Counter to free hands", TutorialDriver.Hint);
    }

    [Theory]
    [InlineData("tomato_soup", "lift the pot while it cooks")]
    [InlineData("burger", "lift the pot while it cooks")]
    [InlineData("tomato_soup", "fetch a plate while it cooks")]
    [InlineData("garden_salad", "walk away while it is cut")]
    [InlineData("tomato_soup", "walk away while it is cut")]
    [InlineData("garden_salad", "start with something else in hand")]
    public void A_detour_from_the_guidance_never_strands_the_tutorial(string recipeId, string detour)
    {
        var recipe = KitchenFixture.Recipe(recipeId);
        kitchen.Unlock(recipeId);
        if (detour == "start with something else in hand")
        {
            // Onion is not part of the salad, and he holds it before the tutorial starts, so the
            // very first guidance has to deal with full hands.
            kitchen.Give(kitchen.MakeIngredient("onion"));
        }

        Tutorial.StartTutorial(recipe);
        var driver = new TutorialDriver(kitchen);
        driver.StartDay();
        var legs = new AutoplayChef(kitchen);
        // Detours ending in "cooks" start at the stove's wait, the others at the board's. The one
        // with something in hand also gets a value here, but the loop below skips it.
        string until = detour.EndsWith("cooks", StringComparison.Ordinal) ? "Waiting for Cooking" : "Waiting for Cutting";
        while (detour != "start with something else in hand" && !TutorialDriver.Hint.StartsWith(until, StringComparison.Ordinal))
        {
            legs.WalkTo(TutorialDriver.PointedStation()!);
        }

        // Lets the cooking or cutting get under way, so the detour breaks into it partway.
        kitchen.StepSeconds(0.3f);
        // Starting with something else in hand has no case, as that detour was already made before
        // the tutorial began.
        switch (detour)
        {
            case "lift the pot while it cooks":
                legs.Tap();
                Assert.NotNull(kitchen.Hands.GetHeld<Pot>());
                break;
            case "fetch a plate while it cooks":
                legs.WalkTo(kitchen.Station<PlateTable>("Plate Rack"));
                // Whether this yields a plate is left open. What counts is that the tutorial can
                // still be finished afterwards.
                legs.Tap();
                break;
            case "walk away while it is cut":
                new ChefDriver(kitchen).StepAway();
                break;
        }

        driver.PlayToEnd();
        Assert.True(RecipeManager.Instance!.IsTutorialCompleted(recipe));
    }
}
