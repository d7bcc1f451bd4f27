/*
 * Covers the tutorial's gate and its guidance for full hands. The first test writes a step and
 * target straight into TutorialManager and asks CanInteract about one station. The second fills
 * the hands and counters before StartTutorial and reads the hint, target and arrow that come out.
 * The last calls OnPlayerEnter on real stations, so that gate, station and step changes are seen
 * working together.
 */
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Tests.Kitchen;
using static Brasswick.Game.Restaurant.Tutorial.TutorialManager;

namespace Brasswick.Game.Tests.Tutorial;

/// <summary>Which stations a step lets the chef use, and where it sends a chef whose hands do not fit the step.</summary>
public sealed class TutorialGateTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    // The target is always Cutting Table 1; "target" is that board, "same kind" the other board, "other kind" a stove.
    [Theory]
    [InlineData(GenericStep.None, "none", "other kind", true)]
    [InlineData(GenericStep.TakeIngredient, "none", "target", false)]
    [InlineData(GenericStep.ProcessAtTable, "board", "target", true)]
    [InlineData(GenericStep.ProcessAtTable, "board", "same kind", true)]
    [InlineData(GenericStep.ProcessAtTable, "board", "other kind", false)]
    [InlineData(GenericStep.WaitingForProcess, "board", "same kind", true)]
    [InlineData(GenericStep.PickupProcessedItem, "board", "same kind", true)]
    [InlineData(GenericStep.PlaceOnPotOrPlate, "board", "same kind", true)]
    [InlineData(GenericStep.PlaceOnPotOrPlate, "board", "other kind", false)]
    [InlineData(GenericStep.TakeIngredient, "board", "target", true)]
    [InlineData(GenericStep.TakeIngredient, "board", "same kind", false)]
    [InlineData(GenericStep.TakePlate, "board", "same kind", false)]
    [InlineData(GenericStep.Serve, "board", "target", true)]
    [InlineData(GenericStep.Serve, "board", "other kind", false)]
    [InlineData(GenericStep.ReturnPlateToRack, "board", "same kind", false)]
    public void The_gate_lets_through_the_target_its_kind_in_the_processing_steps_or_anything_without_a_step(GenericStep step, string target, string station, bool allowed)
    {
        var tutorial = kitchen.Tutorial;
        // Step and target are written directly, so the pair under test stands as given and no
        // search for a target replaces it.
        tutorial.currentStep = step;
        // Without a target the outcome depends on the step: None lets the stove through, while
        // TakeIngredient refuses even Cutting Table 1.
        tutorial.targetTable = target == "board" ? kitchen.Station<CuttingTable>("Cutting Table 1") : null;
        KitchenTable asked = station switch
        {
            "target" => kitchen.Station<CuttingTable>("Cutting Table 1"),
            "same kind" => kitchen.Station<CuttingTable>("Cutting Table 2"),
            _ => kitchen.Station<StoveTable>("Stove 1"),
        };

        Assert.Equal(allowed, tutorial.CanInteract(asked));
    }

    /// <summary>
    /// Counters are tried in order, so with Counter 1 full the tomato goes to Counter 2. With all
    /// three full there is nowhere to put it, and the guidance falls back to the step's own target,
    /// the lettuce crate, though the hands are still full.
    /// </summary>
    [Theory]
    [InlineData("raw:tomato", "", "Place Tomato on Counter to free hands", "Counter 1")]
    [InlineData("plate:clean", "", "Place Plate on Counter to free hands", "Counter 1")]
    [InlineData("raw:tomato", "Counter 1", "Place Tomato on Counter to free hands", "Counter 2")]
    [InlineData("raw:tomato", "Counter 1,Counter 2,Counter 3", "Take Lettuce", "Lettuce Crate")]
    [InlineData("none", "", "Take Lettuce", "Lettuce Crate")]
    public void Hands_that_do_not_fit_the_step_are_freed_on_the_first_empty_counter(string held, string fullCounters, string hint, string target)
    {
        // Dropping empty entries makes an empty list mean no full counters, where a plain split
        // would give one blank station name.
        foreach (var name in fullCounters.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            kitchen.Station<UniversalTable>(name).SetItem(kitchen.MakePlate().GameObject);
        }

        // The code "none" makes no item, which leaves the hands empty.
        if (ItemCode.Make(kitchen, held) is { } item)
        {
            kitchen.Hands.SetHeldItem(item);
        }

        // Comes after the hands and counters are set up, because starting picks the hint and
        // target from them and the game is not stepped before the checks.
        kitchen.Tutorial.StartTutorial(KitchenFixture.Recipe("garden_salad"));

        Assert.Equal(GenericStep.TakeIngredient, kitchen.Tutorial.currentStep);
        Assert.Equal(hint, TutorialDriver.Hint);
        Assert.Equal(target, kitchen.Tutorial.targetTable?.Name);
        Assert.Same(kitchen.Tutorial.targetTable!.Transform, kitchen.Tutorial.arrow!.Transform.Parent);
    }

    [Fact]
    public void In_the_processing_steps_any_cutting_board_will_do_but_only_the_pointed_crate_hands_out()
    {
        var tutorial = kitchen.Tutorial;
        tutorial.StartTutorial(KitchenFixture.Recipe("garden_salad"));
        // The salad needs tomato too, but the step points at the lettuce crate, so this one must
        // hand out nothing.
        kitchen.Station<IngredientCrate>("Tomato Crate").OnPlayerEnter(kitchen.Hands);
        Assert.False(kitchen.Hands.HasItem());
        kitchen.Station<IngredientCrate>("Lettuce Crate").OnPlayerEnter(kitchen.Hands);
        Assert.Equal(GenericStep.ProcessAtTable, tutorial.currentStep);
        Assert.Equal("Cutting Table 1", tutorial.targetTable!.Name);

        kitchen.Station<CuttingTable>("Cutting Table 2").OnPlayerEnter(kitchen.Hands);

        Assert.Equal(GenericStep.WaitingForProcess, tutorial.currentStep);
        // The target moves to the board the chef really used, so the guidance follows his choice.
        Assert.Equal("Cutting Table 2", tutorial.targetTable!.Name);
        Assert.Equal("Waiting for Cutting...", TutorialDriver.Hint);
        Assert.False(tutorial.arrow!.ActiveSelf);
    }
}
