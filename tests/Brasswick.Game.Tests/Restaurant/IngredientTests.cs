/*
 * Spawns real ingredient prefabs in a running game and checks how state, visible model and
 * permitted actions relate. Spawn instantiates the prefab and steps the game around it, and the
 * tests then drive the component directly. Model changes are read from the transform children,
 * capabilities from the component's own answers.
 */
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Restaurant;

/// <summary>Ingredients: state changes swap the model, slice stages and capabilities.</summary>
public sealed class IngredientTests
{
    /// <summary>
    /// The step after instantiating gives the new component a frame to start before a test reads
    /// its model.
    /// </summary>
    private static Ingredient Spawn(GameFixture f, string id)
    {
        f.Game.Step();
        var asset = GameAssets.Registry.Get<IngredientSO>(id);
        var ingredient = GameObject.Instantiate(asset.basePrefab!).GetComponent<Ingredient>()!;
        f.Game.Step();
        return ingredient;
    }

    [Fact]
    public void A_state_change_swaps_the_model_and_keeps_the_label()
    {
        using var f = new GameFixture();
        var tomato = Spawn(f, "tomato");
        Assert.Equal("tomato.Unprocessed", tomato.currentVisual!.Name);
        int changes = 0;
        tomato.OnStateChanged += _ => changes++;
        using var log = new LogCapture();

        tomato.SetState(IngredientState.Prepared);
        // Setting the same state again must be silent: one event and one log line for the two
        // calls.
        tomato.SetState(IngredientState.Prepared);

        Assert.Equal(1, changes);
        Assert.Single(log.Lines, l => l.Text == "[Ingredient] Tomato transitioned to Prepared");
        Assert.Equal("tomato.Prepared", tomato.currentVisual!.Name);
        // The replaced model is checked after some frames have passed, when just the label and the
        // new model may remain as children.
        f.Game.StepSeconds(0.5f);
        Assert.Equal(["Label", "tomato.Prepared"], tomato.Transform.Children.Select(c => c.Name).Order().ToArray());
    }

    /// <summary>
    /// The tomato has four cut stages, indexes 0 to 3, so -3 is raised to 0 and 99 is lowered to 3.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(2, 2)]
    [InlineData(99, 3)]
    public void Slice_visibility_shows_one_cut_stage_clamped(int pieces, int shown)
    {
        using var f = new GameFixture();
        var tomato = Spawn(f, "tomato");
        tomato.SetSliceVisibility(pieces);
        var stages = tomato.currentVisual!.Transform.Children;
        Assert.Equal(4, stages.Count);
        // Gathers the indexes of the active stages, so a match with one number also proves that
        // the others are hidden.
        Assert.Equal([shown], Enumerable.Range(0, stages.Count).Where(i => stages[i].GameObject.ActiveSelf).ToArray());
    }

    [Theory]
    [InlineData("tomato", IngredientState.Unprocessed, true, false, true, false)]
    [InlineData("tomato", IngredientState.Prepared, false, true, true, true)]
    [InlineData("tomato", IngredientState.Ruined, false, false, false, false)]
    [InlineData("lettuce", IngredientState.Prepared, false, false, false, true)]
    [InlineData("lettuce", IngredientState.Processed, false, false, false, false)]
    [InlineData("bun", IngredientState.Unprocessed, false, false, false, true)]
    public void Capabilities_follow_the_asset_and_the_state_record(string id, IngredientState state, bool cut, bool cook, bool burn, bool plate)
    {
        using var f = new GameFixture();
        var item = Spawn(f, id);
        // Writes the field directly instead of calling SetState, so the answers depend on the
        // asset and the state and not on a transition having run.
        item.currentState = state;
        Assert.Equal((cut, cook, burn, plate), (item.CanBeCut(), item.CanBeCooked(), item.CanBurn(), item.CanBePlacedOnPlate()));
    }
}
