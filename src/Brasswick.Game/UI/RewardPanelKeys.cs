using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// Keys of the objectives and leaderboard panels: J or the gamepad's Back open and close the
/// objectives, L the leaderboard (also over the objectives). They answer when no other panel is on
/// top, or to close their own.
/// </summary>
public sealed class RewardPanelKeys : Component
{
    public const Key ObjectivesKey = Key.J;
    public const Key LeaderboardKey = Key.L;

    private bool backWasDown;

    protected override void Update()
    {
        bool back = Input.GamepadBack;
        bool backPressed = back && !backWasDown;
        backWasDown = back;
        if (StoryManager.instance.Alive()?.IsHoldingKeys() == true)
        {
            return;
        }

        var objectives = GetComponent<ObjectivesPanel>();
        var leaderboard = GetComponent<LeaderboardPanel>();
        if (Input.GetKeyDown(ObjectivesKey) || backPressed)
        {
            Press(objectives?.objectivesPanel, objectives == null ? null : objectives.Toggle);
        }
        else if (Input.GetKeyDown(LeaderboardKey) && leaderboard != null)
        {
            // Over the objectives panel, L is its Leaderboard button.
            var top = ModalPanel.Top(World);
            if (top != null && ReferenceEquals(top.GameObject, objectives?.objectivesPanel))
            {
                leaderboard.Open();
            }
            else
            {
                Press(leaderboard.leaderboardPanel, leaderboard.Toggle);
            }
        }
    }

    // Only over the game or the panel's own card: another panel on top keeps the keys.
    private void Press(GameObject? panel, Action? toggle)
    {
        var top = ModalPanel.Top(World);
        if (toggle != null && (top == null || ReferenceEquals(top.GameObject, panel)))
        {
            toggle();
        }
    }
}
