/*
 * Checks the two guides through what they put on screen. The first test sets and hides the line
 * through ControlsManagerTopDown and measures the chip around the text and the point its canvas
 * hangs from. The second starts a tutorial, moves the chef and compares the drawn path with where
 * he and the crate are, through AssertPathFromChefTo.
 */
using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Chef;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.Tests.Kitchen;

namespace Brasswick.Game.Tests.Tutorial;

/// <summary>What the player sees of the guidance: the line over the chef's head and the path on the floor.</summary>
public sealed class TutorialGuidesTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    private static ControlsManagerTopDown Controls => ControlsManagerTopDown.instance!;

    [Fact]
    public void The_line_over_the_chef_shows_follows_him_changes_in_place_sizes_to_its_text_and_hides()
    {
        var label = Controls.instructionText!;
        var chip = label.Transform.Parent!.GameObject;
        var canvas = label.GetComponentInParent<Canvas>()!;
        Assert.False(chip.ActiveSelf);

        Controls.SetInstructionText("Wash Plate");
        // The new size is measured only after a step, which gives the layout time to fit the chip
        // to its text.
        kitchen.Step();
        Assert.True(chip.ActiveSelf && Controls.isInstructionDisplayed);
        Assert.Equal("Wash Plate", label.Content);
        float shortWidth = chip.GetComponent<RectTransform>()!.Rect.Width;

        Controls.SetInstructionText("Place Tomato on Counter to free hands");
        kitchen.Step();
        Assert.Equal("Place Tomato on Counter to free hands", label.Content);
        Assert.True(chip.GetComponent<RectTransform>()!.Rect.Width > shortWidth + 100f, $"the chip did not grow with its text {shortWidth} {chip.GetComponent<RectTransform>()!.Rect.Width} {chip.GetComponent<RectTransform>()!.SizeDelta}");

        new ChefDriver(kitchen).WalkTo(kitchen.Station<SinkTable>("Sink"));
        // Worked out after the walk, so a label left where the chef set out would fail.
        var expected = kitchen.Chef.Transform.Position + new Vector3(0, InstructionLabel.Height, 0);
        Assert.True(Vector3.Distance(expected, canvas.WorldAnchor) < 0.01f, $"the label hangs at {canvas.WorldAnchor}, not over the chef at {expected}");

        Controls.HideInstruction();
        Assert.False(chip.ActiveSelf || Controls.isInstructionDisplayed);
    }

    [Fact]
    public void The_floor_path_runs_from_the_chef_to_the_target_and_follows_him_every_tenth_of_a_second()
    {
        kitchen.Tutorial.StartTutorial(KitchenFixture.Recipe("garden_salad"));
        var path = NavmeshPathDraw.Instance!;
        var crate = kitchen.Station<IngredientCrate>("Lettuce Crate");
        Assert.Same(crate.GetPathDrawPoint(), path.destination);
        // No step has run since the start, so the first path must be drawn at once and not at the
        // next recalculation.
        AssertPathFromChefTo(path, crate);

        kitchen.Steer(new Vector3(1, 0, 0));
        kitchen.StepSeconds(0.6f);
        kitchen.ReleaseStick();
        // Waits a little over one interval after the chef stops. A path drawn while he was still
        // walking could begin too far behind him.
        kitchen.StepSeconds(path.recalculationTime + 0.02f);
        AssertPathFromChefTo(path, crate);
    }

    private void AssertPathFromChefTo(NavmeshPathDraw path, KitchenTable target)
    {
        var points = path.lr!.Positions;
        // Must come first, as the checks below read the first and last points.
        Assert.True(points.Count >= 2, "no path was drawn");
        var chef = kitchen.Chef.Transform.Position;
        Assert.True(Flat(points[0], chef) < 0.3f, $"the path starts at {points[0]}, away from the chef at {chef}");
        Assert.True(Flat(points[^1], target.GetPathDrawPoint().Position) < 0.3f, $"the path ends at {points[^1]}, not at {target.Name} {target.GetPathDrawPoint().Position}");
        // Keeps each point slightly above the floor, between 0.01 and 0.1.
        Assert.All(points, p => Assert.InRange(p.Y, 0.01f, 0.1f));
    }

    /// <summary>
    /// Leaves out height, since the path floats above the floor and only the place on the ground
    /// matters.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
