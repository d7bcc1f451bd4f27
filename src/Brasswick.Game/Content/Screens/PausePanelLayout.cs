using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The pause panel: resume, the settings, or save and go home.</summary>
public static class PausePanelLayout
{
    public static void Build(UiBuilder canvas, UIController screen)
    {
        var modal = ScreenStyle.Modal("PausePanel", "Paused", 700, 590, out var card, out _);
        var resume = ScreenStyle.BigButton("ResumeButton", "Resume", ScreenStyle.Basil, screen.Pause.OnPressResume, 480).Anchor(UiAnchor.Top).Pos(0, -140);
        var settings = ScreenStyle.BigButton("SettingsButton", "Settings", ScreenStyle.Plum, screen.Pause.OnPressSetting, 480).Anchor(UiAnchor.Top).Pos(0, -270);
        var home = ScreenStyle.BigButton("HomeButton", "Save and go home", ScreenStyle.Tomato, screen.Pause.OnPressHome, 480).Anchor(UiAnchor.Top).Pos(0, -400);
        card.Add(resume, settings, home);
        ScreenStyle.SetDefault(modal, resume);
        ScreenStyle.SetClose(modal, resume);
        screen.Pause.pausePanel = modal.Object;
        canvas.Add(modal);
    }
}
