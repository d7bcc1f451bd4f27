/*
 * Checks that the chef stands still while the objectives or the leaderboard panel is open and
 * walks again once it has closed. Each case runs the same sequence: Toggle opens the panel, Walk
 * tries to move the chef, Toggle closes it and Walk tries again. Panel and chef are linked by the
 * static KitchenInput.IsHeld, which is checked beside the distance walked.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>The objectives and leaderboard panels hold the kitchen: walking keys pressed in them leave the chef standing.</summary>
public sealed class RewardPanelHoldTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// These strings steer the test as well as name it: a leading "objectives" selects the panel to
    /// check, and Toggle matches two of them whole and reads the key from the last letter of the
    /// others.
    /// </summary>
    public static TheoryData<string> Panels => new() { "objectives by J", "objectives by gamepad Back", "leaderboard by L", "leaderboard over the objectives" };

    [Theory]
    [MemberData(nameof(Panels))]
    public void While_the_panel_is_open_the_chef_does_not_walk_and_walks_again_once_it_closes(string how)
    {
        var screen = UIController.instance!;
        // Starts the day, so that the day start panel cannot be what holds the chef.
        Press(Key.Enter);
        Assert.False(screen.dayStartPanel!.ActiveSelf);
        var panel = how.StartsWith("objectives", StringComparison.Ordinal)
            ? screen.GetComponent<ObjectivesPanel>()!.objectivesPanel!
            : screen.GetComponent<LeaderboardPanel>()!.leaderboardPanel!;

        Toggle(how);
        Assert.True(panel.ActiveSelf);
        Assert.True(KitchenInput.IsHeld);
        // Both distances are measured from here: under 0.01 while the panel is open, over 0.3
        // after it has closed.
        var start = kitchen.Chef.Transform.Position;
        Walk();
        Assert.True(Vector3.Distance(start, kitchen.Chef.Transform.Position) < 0.01f, $"the chef walked behind the panel ({how})");

        Toggle(how);
        Assert.False(panel.ActiveSelf);
        Assert.False(KitchenInput.IsHeld);
        Walk();
        Assert.True(Vector3.Distance(start, kitchen.Chef.Transform.Position) > 0.3f, $"the chef stayed after the panel closed ({how})");
    }

    private void Walk()
    {
        kitchen.Input.Hold(Key.W);
        kitchen.StepSeconds(0.5f);
        kitchen.Input.Release(Key.W);
        kitchen.Step();
    }

    // Opening the leaderboard over the objectives, and closing it, leaves the objectives open beneath.
    private void Toggle(string how)
    {
        switch (how)
        {
            case "objectives by gamepad Back":
                kitchen.Input.SetGamepadBack(true);
                kitchen.Step();
                kitchen.Input.SetGamepadBack(false);
                kitchen.Step();
                break;
            case "leaderboard over the objectives":
                // IsOpen tells the opening call from the closing one. Closing goes in reverse
                // order, and the hold must outlast the leaderboard because the objectives are
                // still open.
                if (!UIController.instance!.GetComponent<LeaderboardPanel>()!.IsOpen)
                {
                    Press(Key.J);
                    Press(Key.L);
                }
                else
                {
                    Press(Key.L);
                    Assert.True(KitchenInput.IsHeld);
                    Press(Key.J);
                }

                break;
            default:
                Press(how.EndsWith('J') ? Key.J : Key.L);
                break;
        }
    }

    private void Press(Key key)
    {
        kitchen.Input.Hold(key);
        kitchen.Step();
        kitchen.Input.Release(key);
        kitchen.Step();
    }
}
