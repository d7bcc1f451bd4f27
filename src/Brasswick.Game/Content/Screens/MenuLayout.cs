/*
 * Builds the menu canvas and returns the MainMenu component that runs it. The component goes onto
 * the canvas first, because the play button binds to its method; the labels it writes to are
 * handed over once they exist. The update prompt is built the same way around a Checkforupdate
 * component, and the welcome-back offer is built last by its own layout.
 */
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.Content.Screens;

/// <summary>The menu scene's screen: the profile's cash, the play button, the update prompt and the welcome-back offer (mostly behind the loading screen).</summary>
public static class MenuLayout
{
    public static MainMenu Build()
    {
        var canvas = ScreenStyle.Canvas("MainMenu", 0);
        var menu = canvas.Object.AddComponent<MainMenu>();
        var back = Ui.Image("Backdrop", null, ScreenStyle.Toffee).Anchor(UiAnchor.Stretch).Stretch();
        var title = Ui.Text("Brasswick Chef", 110, "GameTitle", 1400, 150).Anchor(UiAnchor.Top).Pos(0, -80)
            .Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Cream).Plain().Localized();
        var cash = ScreenStyle.Chip("ProfileCash", "$", ScreenStyle.Basil, out var cashValue, 300).Anchor(UiAnchor.TopRight).Pos(-30, -30);
        var play = ScreenStyle.BigButton("PlayButton", "PLAY", ScreenStyle.Basil, menu.OnStartGame, 480, 130).Anchor(UiAnchor.Center).Pos(0, -60);
        var response = Ui.Panel("ResponseLine", 900, 80).Anchor(UiAnchor.Bottom).Pos(0, 80).Color(ScreenStyle.ChipBack).Rounded(40)
            .Add(Ui.Text("", 34, "Response").Stretch().Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Cream).Plain().Localized());
        // The update check sits on the canvas, not on its prompt, because the prompt starts
        // inactive and the check must be able to open it.
        canvas.Add(back, title, cash, play, response, UpdatePrompt(canvas.Object.AddComponent<Checkforupdate>()));
        menu.CashText = cashValue;
        menu.playBtnText = play.Object.GetComponentInChildren<Text>();
        menu.rvResponseContianer = response.Object;
        WelcomeBackLayout.Build();
        return menu;
    }

    /// <summary>
    /// Binds the two buttons to the check, then gives it the panel, the later button and the text
    /// to fill in.
    /// </summary>
    private static UiBuilder UpdatePrompt(Checkforupdate check)
    {
        var modal = ScreenStyle.Modal("UpdatePanel", "Update available", 900, 480, out var card, out _);
        var text = Ui.Text("", 34, "UpdateText", 740, 120).Anchor(UiAnchor.Top).Pos(0, -120).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Ink).Plain().Localized();
        // On the 900-wide card the buttons span 60 to 500 less a gap: 60 to 400 here, 500 to 840
        // for the other.
        var update = ScreenStyle.BigButton("UpdateButton", "Update", ScreenStyle.Basil, check.OnUpdateClick, 340).Anchor(UiAnchor.BottomLeft).Pos(60, 40);
        var later = ScreenStyle.BigButton("LaterButton", "Later", ScreenStyle.Tomato, check.hideOptionalUpdatePanel, 340).Anchor(UiAnchor.BottomRight).Pos(-60, 40);
        card.Add(text, update, later);
        // Confirming without choosing postpones the update; starting it takes a press on its own
        // button.
        ScreenStyle.SetDefault(modal, later);
        check.updateRequiredPanel = modal.Object;
        check.laterButton = later.Object;
        check.updateText = text.Object.GetComponent<Text>();
        modal.Active(false);
        return modal;
    }
}
