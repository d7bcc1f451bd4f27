using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The pause panel: resume, or save and go home.</summary>
public static class PausePanelLayout
{
    public static void Build(UiBuilder canvas, UIController screen)
    {
        var modal = ScreenStyle.Modal("PausePanel", "Paused", 700, 460, out var card, out _);
        var resume = ScreenStyle.BigButton("ResumeButton", "Resume", ScreenStyle.Basil, screen.Pause.OnPressResume).Anchor(UiAnchor.Top).Pos(0, -140);
        var home = ScreenStyle.BigButton("HomeButton", "Save and go home", ScreenStyle.Tomato, screen.Pause.OnPressHome, 480).Anchor(UiAnchor.Top).Pos(0, -270);
        card.Add(resume, home);
        ScreenStyle.SetDefault(modal, resume);
        ScreenStyle.SetClose(modal, resume);
        screen.Pause.pausePanel = modal.Object;
        canvas.Add(modal);
    }
}
