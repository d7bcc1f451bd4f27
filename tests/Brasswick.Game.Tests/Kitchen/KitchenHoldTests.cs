/*
 * Checks which input still reaches the cutting board while something holds the kitchen. The
 * constructor walks the chef to the board with empty hands and then lays a cut lettuce on it, so
 * an interaction that gets through shows as the lettuce moving from the board into his hands. Open
 * brings up a blocking situation by name and Press plays one key or button press over two frames;
 * the tests then compare the board, the hands and the chef's position. Disposing the fixture also
 * clears the static station and movement state that it shares with other kitchen tests.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// The kitchen waits while the game is paused and behind the pause, recovery and recipe panels: the
/// chef at a cutting board with a cut lettuce on it neither walks nor takes the lettuce, whatever
/// he is told; under the day-start panel he works as before.
/// </summary>
public sealed class KitchenHoldTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly ChefDriver driver;
    private readonly CuttingTable board;
    private readonly Ingredient lettuce;

    public KitchenHoldTests()
    {
        driver = new ChefDriver(kitchen);
        board = kitchen.Station<CuttingTable>("Cutting Table 1");
        driver.WalkTo(board);
        // The lettuce goes on the board after the walk, because arriving at a station interacts by
        // itself: one already lying there would be in the chef's hands before the test began.
        lettuce = kitchen.MakeIngredient("lettuce", IngredientState.Prepared);
        board.SetItem(lettuce.GameObject);
        kitchen.StepSeconds(0.5f); // the chef comes to rest
    }

    private static UIController Screen => UIController.instance!;

    public void Dispose() => kitchen.Dispose();

    private static void Open(string panel)
    {
        switch (panel)
        {
            case "pause":
                Screen.OnPressPause();
                break;
            case "failed day":
                // The day is started and ended at once as out of time, so the panel comes up
                // through the day manager and is not opened directly.
                DayManager.instance!.OnPressDayStartBtn();
                DayManager.instance.EndDay(DayEndReason.TimeUp);
                break;
            case "recipe book":
                Screen.EnableRecipeStepsInstructionBtnPanel();
                break;
            case "recipe steps":
                Screen.EnableRecipeStepsInstructionPanel(KitchenFixture.Recipe("garden_salad"), true);
                break;
            default:
                // Names without a case of their own, such as "time scale 0", end up here and stop
                // time with no panel on screen.
                Time.TimeScale = 0f;
                break;
        }
    }

    /// <summary>
    /// "A" means the gamepad button, not the keyboard key. Other names must be members of Key, or
    /// Enum.Parse throws. The press lasts one frame, and a second frame lets the release be seen
    /// before the test looks at the result.
    /// </summary>
    private void Press(string key)
    {
        if (key == "A")
        {
            kitchen.Input.SetGamepadA(true);
            kitchen.Step();
            kitchen.Input.SetGamepadA(false);
        }
        else
        {
            var k = Enum.Parse<Key>(key);
            kitchen.Input.Hold(k);
            kitchen.Step();
            kitchen.Input.Release(k);
        }

        kitchen.Step();
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("failed day")]
    [InlineData("recipe book")]
    [InlineData("recipe steps")]
    public void Behind_a_panel_that_holds_the_kitchen_the_chef_neither_walks_nor_uses_the_station(string panel)
    {
        Open(panel);
        // Taken after the panel opens, so that movement before it does not count.
        var at = driver.ChefPosition;

        kitchen.Steer(new Vector3(1, 0, 0));
        kitchen.StepSeconds(0.5f);
        kitchen.ReleaseStick();
        kitchen.Input.Tap();
        kitchen.Step();
        Press("E");

        Assert.True(Vector3.Distance(at, driver.ChefPosition) < 0.01f, $"the chef walked {Vector3.Distance(at, driver.ChefPosition):0.00} m");
        Assert.Same(lettuce.GameObject, board.GetItem());
    }

    [Theory]
    [InlineData("time scale 0", "E")]
    [InlineData("time scale 0", "Space")]
    [InlineData("time scale 0", "A")]
    [InlineData("pause", "Space")]
    [InlineData("pause", "A")]
    [InlineData("failed day", "E")]
    public void While_the_game_is_paused_E_Space_and_the_gamepads_A_leave_the_station_alone(string paused, string key)
    {
        Open(paused);

        Press(key);

        // Under the pause panel Space and A press Resume; the same press must not reach the board too.
        Assert.Same(lettuce.GameObject, board.GetItem());
        // An empty hand together with the lettuce on the board rules out a pick-up as well as a
        // swap.
        Assert.Null(kitchen.Hands.GetHeldItem());
    }

    [Fact]
    public void Under_the_day_start_panel_a_tap_still_uses_the_station()
    {
        Assert.True(Screen.dayStartPanel!.ActiveSelf);

        kitchen.Input.Tap();
        kitchen.Step();

        Assert.Same(lettuce.GameObject, kitchen.Hands.GetHeldItem());
    }

    [Fact]
    public void A_chef_stopped_at_a_station_by_the_recipe_book_arrives_only_once_it_closes()
    {
        driver.StepAway();
        var into = ChefDriver.ApproachPoint(board);
        // Stops in the frame where the board becomes the pending station, before the arrival delay
        // has run out. The direction is worked out again for each frame, and the limit of 300
        // frames turns a missed board into a failed assert instead of an endless loop.
        for (int i = 0; i < 300 && !ReferenceEquals(KitchenTable.pendingTable, board); i++)
        {
            kitchen.Steer(Vector3.Normalize(into - driver.ChefPosition));
            kitchen.Step();
        }

        Assert.Same(board, KitchenTable.pendingTable);
        Screen.EnableRecipeStepsInstructionBtnPanel();
        kitchen.ReleaseStick();
        // Half a second is far longer than the 0.1 s arrival delay, so with the stick released it
        // is the open book that keeps the board from becoming active.
        kitchen.StepSeconds(0.5f);
        Assert.Null(KitchenTable.GetActiveTable());
        Assert.Same(lettuce.GameObject, board.GetItem());

        Screen.CloseRecipeStepsBtnPanel();
        Assert.True(kitchen.Test.StepUntil(() => ReferenceEquals(KitchenTable.GetActiveTable(), board), 0.5f));
        Assert.Same(lettuce.GameObject, kitchen.Hands.GetHeldItem()); // the arrival's own interaction
    }
}
