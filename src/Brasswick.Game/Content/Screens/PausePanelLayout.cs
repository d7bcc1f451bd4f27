/*
 * Builds the pause card, binds its three buttons to screen.Pause and stores the modal there, so
 * that object must exist first. The buttons sit 130 apart, and the wallet chip comes ready-made
 * from WalletLabel.
 */
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The pause panel: resume, the settings, or save and go home, over the profile wallet.</summary>
public static class PausePanelLayout
{
    public static void Build(UiBuilder canvas, UIController screen)
    {
        var modal = ScreenStyle.Modal("PausePanel", "Paused", 700, 680, out var card, out _);
        var resume = ScreenStyle.BigButton("ResumeButton", "Resume", ScreenStyle.Basil, screen.Pause.OnPressResume, 480).Anchor(UiAnchor.Top).Pos(0, -140);
        var settings = ScreenStyle.BigButton("SettingsButton", "Settings", ScreenStyle.Plum, screen.Pause.OnPressSetting, 480).Anchor(UiAnchor.Top).Pos(0, -270);
        var home = ScreenStyle.BigButton("HomeButton", "Save and go home", ScreenStyle.Tomato, screen.Pause.OnPressHome, 480).Anchor(UiAnchor.Top).Pos(0, -400);
        // The caption ends 20 left of the centre and the chip starts at 0, so they read as one
        // line.
        var wallet = Ui.Text("Your wallet", 30, "WalletCaption", 260, 50).Anchor(UiAnchor.Bottom).Pos(-150, 40)
            .Align(TextAnchor.MiddleRight).TextColor(ScreenStyle.Toffee).Plain().Localized();
        var chip = WalletLabel.Chip("PauseWallet", 260).Anchor(UiAnchor.Bottom).Pos(130, 26);
        card.Add(resume, settings, home, wallet, chip);
        ScreenStyle.SetDefault(modal, resume);
        // Confirm and cancel both resume; going home takes a press on its own button.
        ScreenStyle.SetClose(modal, resume);
        screen.Pause.pausePanel = modal.Object;
        canvas.Add(modal);
    }
}
