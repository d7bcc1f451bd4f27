/*
 * Puts plates, ingredients, counters, a stove and the trash bin directly into the states under
 * test and checks what they accept, show and report. Most tests call the station's or plate's own
 * methods without walking the chef there, so the results do not depend on movement or arrival.
 * Recipes decide what a plate accepts, which is why the constructor unlocks three of them first.
 * Fire tests set the cool-down timer before calling CatchFire, since a station that is still
 * cooling down ignores the call.
 */
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>Plates stacking by recipe place, what a completed plate names, and the mended edge cases of the counters, trash and stove.</summary>
public sealed class PlateAndFaultTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public PlateAndFaultTests()
    {
        foreach (var id in new[] { "tomato_soup", "burger", "fries" })
        {
            kitchen.Unlock(id);
        }
    }

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// An added ingredient travels to its place over some frames, so time must run before its
    /// height is read. The height is local to the ingredient's parent, so it does not matter where
    /// the plate stands.
    /// </summary>
    private float Height(Ingredient i)
    {
        kitchen.StepSeconds(0.3f); // the hand-over move
        return i.Transform.LocalPosition.Y;
    }

    [Fact]
    public void Each_ingredient_sits_at_the_height_of_its_place_in_the_recipe()
    {
        var plate = kitchen.MakePlate();
        var patty = kitchen.MakeIngredient("patty", IngredientState.Processed);
        var bun = kitchen.MakeIngredient("bun");
        Assert.True(plate.AddIngredient(patty.GameObject));
        Assert.True(plate.AddIngredient(bun.GameObject));
        // The patty went on first and still lies above the bun, so the height follows the recipe's
        // order and not the order of adding.
        Assert.Equal(0.05f, Height(patty), 3);
        Assert.Equal(0f, Height(bun), 3);
    }

    [Fact]
    public void A_recipe_listing_the_same_ingredient_twice_stacks_the_two_apart()
    {
        var plate = kitchen.MakePlate();
        var first = kitchen.MakeIngredient("potato", IngredientState.Processed);
        var second = kitchen.MakeIngredient("potato", IngredientState.Processed);
        Assert.True(plate.AddIngredient(first.GameObject));
        Assert.True(plate.AddIngredient(second.GameObject));
        Assert.NotEqual(Height(first), Height(second), 3);
        Assert.Same(KitchenFixture.Recipe("fries"), plate.completedRecipe);
        // Both potato places are taken and the recipe is complete, so a third potato is refused.
        Assert.False(plate.AddIngredient(kitchen.MakeIngredient("potato", IngredientState.Processed).GameObject));
    }

    [Fact]
    public void A_completed_plate_without_a_dish_model_takes_nothing_more_so_its_recipe_stays_true()
    {
        var salad = KitchenFixture.Recipe("garden_salad");
        var model = salad.dishVisualPrefab;
        // The recipe comes from the shared asset registry, so the model is put back in the finally
        // block even when an assert fails; otherwise later tests would see a salad without a dish.
        salad.dishVisualPrefab = null;
        try
        {
            var plate = kitchen.MakePlate();
            plate.AddIngredient(kitchen.MakeIngredient("lettuce", IngredientState.Prepared).GameObject);
            plate.AddIngredient(kitchen.MakeIngredient("tomato", IngredientState.Prepared).GameObject);
            Assert.Same(salad, plate.completedRecipe);
            // Without a model the plate names its recipe while this flag stays false, so code that
            // asks whether a plate is finished cannot go by the flag alone. The refused cheese
            // below shows that the plate is closed all the same.
            Assert.False(plate.isRecipeCompleted);
            Assert.False(plate.AddIngredient(kitchen.MakeIngredient("cheese", IngredientState.Prepared).GameObject));
            Assert.Equal(2, plate.ingredientsOnPlate.Count);
        }
        finally
        {
            salad.dishVisualPrefab = model;
        }
    }

    [Fact]
    public void The_day_recovery_clears_a_burnt_plate_on_a_universal_counter()
    {
        var counter = kitchen.Station<UniversalTable>("Counter 3");
        // Zero means not cooling down; with time left on the timer CatchFire would do nothing and
        // the plate would never burn.
        counter.fireCoolDownTimer = 0f;
        var plate = ItemCode.Make(kitchen, "plate:clean+cut:lettuce")!.GetComponent<Plate>()!;
        counter.SetItem(plate.GameObject);
        counter.CatchFire();
        Assert.True(plate.isBurn);

        counter.ResetTableDuringDayRecover();

        Assert.False(plate.isBurn);
        Assert.Empty(plate.ingredientsOnPlate);
        Assert.False(counter.isOnFire);
    }

    [Fact]
    public void A_finished_dish_that_burns_looks_burnt_and_takes_nothing_until_the_trash_bin_empties_it()
    {
        var counter = kitchen.Station<UniversalTable>("Counter 3");
        counter.fireCoolDownTimer = 0f;
        var plate = ItemCode.Make(kitchen, "plate:clean+cut:lettuce+cut:tomato")!.GetComponent<Plate>()!;
        // Fetched before the fire, while the dish is the one active child. Single also throws if
        // ingredient models are still showing beside it, so this line checks that the dish has
        // taken their place.
        var dish = plate.ingredientHoldPoint!.Children.Single(c => c.GameObject.ActiveSelf).GameObject;
        counter.SetItem(plate.GameObject);
        counter.CatchFire();

        Assert.True(plate.isBurn);
        Assert.False(dish.ActiveSelf);
        Assert.True(plate.burntFood!.ActiveSelf);
        Assert.False(plate.AddIngredient(kitchen.MakeIngredient("onion", IngredientState.Processed).GameObject));

        kitchen.Give(plate);
        kitchen.Station<TrashBin>("Trash Bin").Interact(kitchen.Hands);
        Assert.False(plate.burntFood.ActiveSelf);
        // Accepting lettuce again shows that the bin emptied the plate and cleared its burnt
        // state, not just the burnt model.
        Assert.True(plate.AddIngredient(kitchen.MakeIngredient("lettuce", IngredientState.Prepared).GameObject));
    }

    [Fact]
    public void A_state_change_hides_the_old_model_at_once()
    {
        var tomato = kitchen.MakeIngredient("tomato");
        // Kept before the change, because currentVisual may point to the new model afterwards. No
        // frame runs before the asserts, so a model hidden a frame late would fail.
        var raw = tomato.currentVisual!;
        tomato.SetState(IngredientState.Prepared);
        Assert.False(raw.ActiveSelf);
        // Label children are left out of the count, as they may be active beside the model.
        Assert.Single(tomato.Transform.Children, c => c.GameObject.ActiveSelf && c.GameObject.Tag != Ingredient.LabelTag);
    }

    [Fact]
    public void A_trashed_ingredient_disappears_at_once()
    {
        var lettuce = kitchen.MakeIngredient("lettuce");
        kitchen.Give(lettuce);
        kitchen.Station<TrashBin>("Trash Bin").Interact(kitchen.Hands);
        Assert.False(lettuce.GameObject.ActiveInHierarchy);
        Assert.False(kitchen.Hands.HasItem());
    }

    [Fact]
    public void A_refused_pour_is_not_reported_as_a_placement()
    {
        var stove = kitchen.Station<StoveTable>("Stove 1");
        var reports = new List<TutorialInteractionType>();
        kitchen.Tutorial.SetStep(TutorialManager.GenericStep.PlaceOnPotOrPlate);
        // Step and target are set so that this stove is the one where the tutorial expects a
        // placement; a wrongly reported pour would then count as progress.
        kitchen.Tutorial.targetTable = stove;
        kitchen.Tutorial.Interacted += (_, type, _) => reports.Add(type);
        // The onion already in the pot is what makes the stove refuse the plate of lettuce.
        stove.potOnStove!.currentIngredient = kitchen.MakeIngredient("onion", IngredientState.Processed);
        kitchen.Hands.SetHeldItem(ItemCode.Make(kitchen, "plate:clean+cut:lettuce"));

        stove.Interact(kitchen.Hands);

        Assert.False(stove.potOnStove.IsEmpty);
        Assert.DoesNotContain(TutorialInteractionType.Place, reports);
    }

    [Theory]
    [InlineData(5f, false)] // cooling down: no fire, so nothing burns
    [InlineData(0f, true)]
    public void A_counter_burns_what_it_holds_only_when_it_catches_fire(float coolDown, bool burns)
    {
        var counter = kitchen.Station<UniversalTable>("Counter 3");
        counter.fireCoolDownTimer = coolDown;
        var plate = ItemCode.Make(kitchen, "plate:clean+cut:lettuce")!.GetComponent<Plate>()!;
        counter.SetItem(plate.GameObject);

        counter.CatchFire();

        Assert.Equal(burns, counter.isOnFire);
        Assert.Equal(burns, plate.isBurn);
        Assert.Equal(burns, counter.fireParticleSystem!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_stove_cooling_down_ignores_the_fire_and_its_food_is_not_ruined()
    {
        var stove = kitchen.Station<StoveTable>("Stove 1");
        stove.fireCoolDownTimer = 5f;
        // Placed in the processed state, the onion counts as cooked, so IsCooked below tells
        // whether the fire spoiled it.
        stove.potOnStove!.currentIngredient = kitchen.MakeIngredient("onion", IngredientState.Processed);
        stove.CatchFire();
        Assert.False(stove.isOnFire);
        Assert.False(stove.fireEffect!.ActiveSelf);
        Assert.True(stove.potOnStove.IsCooked);
        Assert.False(FireExtinguisher.instance!.showInstruction);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_fire_hint_shows_at_most_twice_per_device(int shownBefore, bool shown)
    {
        // The count lives in a shared preference store, so each case writes its own starting value
        // instead of relying on what ran before. From 1 the hint shows and the count becomes 2;
        // from 2 it stays hidden and the count remains 2.
        Brasswick.Engine.PreferenceStore.Shared.SetInt(FireExtinguisher.FireInstructionKey, shownBefore);
        var stove = kitchen.Station<StoveTable>("Stove 1");
        stove.fireCoolDownTimer = 0f;
        stove.CatchFire();
        Assert.Equal(shown, ControlsManagerTopDown.instance!.isInstructionDisplayed);
        Assert.Equal(Math.Min(shownBefore + 1, 2), Brasswick.Engine.PreferenceStore.Shared.GetInt(FireExtinguisher.FireInstructionKey));
    }
}
