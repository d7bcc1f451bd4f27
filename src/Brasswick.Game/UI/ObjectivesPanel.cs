using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>
/// The objectives panel: the current objective's rows and the challenges' rows (kept up to date by
/// their row managers while it is closed), with a button to the leaderboard. Opened from the HUD
/// button, J or the gamepad's Back; Escape, J or Back close it.
/// </summary>
public sealed class ObjectivesPanel : Component
{
    public GameObject? objectivesPanel;

    public bool IsOpen => objectivesPanel.IsAlive() && objectivesPanel.ActiveSelf;

    public void Open()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(objectivesPanel, true);
    }

    public void Close()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(objectivesPanel, false);
    }

    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    /// <summary>The Leaderboard button: the leaderboard opens over this panel.</summary>
    public void OpenLeaderboard() => GetComponent<LeaderboardPanel>()?.Open();
}
