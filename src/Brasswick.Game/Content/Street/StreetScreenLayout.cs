/*
 * Assembles the street's screen on one canvas and hands the finished parts to the
 * BusinessStreetScreen component that drives them. The component is added before the widgets
 * because the choice buttons call methods on that instance. Labels whose text changes come back
 * through out parameters or Keep and are then stored in the component's fields, and the shop is
 * built onto the same canvas last.
 */
using Brasswick.Engine.UI;
using Brasswick.Game.Business;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Street;

/// <summary>The street's screen: wallet and XP chips, the message line, the back button, the variation choice and the shop.</summary>
public static class StreetScreenLayout
{
    public static BusinessStreetScreen Build(Computer computer)
    {
        var canvas = ScreenStyle.Canvas("StreetScreen", 10);
        var screen = canvas.Object.AddComponent<BusinessStreetScreen>();
        canvas.Object.AddComponent<ScreenKeys>();
        screen.computer = computer;
        var wallet = ScreenStyle.Chip("WalletContainer", "$", ScreenStyle.Basil, out var walletValue).Anchor(UiAnchor.TopRight).Pos(-24, -20);
        var xp = ScreenStyle.Chip("XpContainer", "+", ScreenStyle.Butter, out var xpValue).Anchor(UiAnchor.TopRight).Pos(-24, -112);
        // As wide as the gap the back button leaves at 4:3; a longer translation shrinks to fit it.
        var title = Ui.Text("Business Street", 44, "StreetTitle", 320, 70).Anchor(UiAnchor.Top).Pos(0, -24).Bold().TextColor(ScreenStyle.Cream).Align(TextAnchor.MiddleCenter)
            .BestFit(28, 44).Plain().Localized();
        // Starts empty; the label kept here becomes messageText, through which the screen can
        // write to it.
        var message = Ui.Text("", 36, "StreetMessage", 1100, 60).Anchor(UiAnchor.Bottom).Pos(0, 150).Bold().TextColor(ScreenStyle.Cream).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text messageLabel);
        var back = ScreenStyle.BigButton("BackToRestaurantButton", "Back to the restaurant", ScreenStyle.Tomato, BusinessStreetScreen.BackToRestaurant, 520, 90)
            .Anchor(UiAnchor.TopLeft).Pos(24, -20).FontSize(34);
        // Needs the screen component already made, since its buttons are bound to it.
        var choice = Choice(screen, out var choiceLabel);
        canvas.Add(title, wallet, xp, message, back, choice);
        // From here the component gets its references; a widget left out of these assignments
        // would still be on the canvas, but the component would have no field pointing to it.
        screen.walletText = walletValue;
        screen.xpText = xpValue;
        screen.messageText = messageLabel;
        screen.choicePanel = choice.Object;
        screen.choiceText = choiceLabel;
        screen.shop = ShopLayout.Build(canvas);
        return screen;
    }

    /// <summary>
    /// Builds the panel for stepping through variations and hands back its title label, which Build
    /// stores as choiceText.
    /// </summary>
    private static UiBuilder Choice(BusinessStreetScreen screen, out Text label)
    {
        var panel = Ui.Panel("VariationChoice", 1100, 230).Anchor(UiAnchor.Bottom).Pos(0, 24).Color(ScreenStyle.ChipBack).Rounded(30);
        var text = Ui.Text("", 40, "ChoiceTitle", 1000, 60).Anchor(UiAnchor.Top).Pos(0, -20).Bold().TextColor(ScreenStyle.Cream).Align(TextAnchor.MiddleCenter).Plain().Keep(out label);
        // The step buttons pass a direction, -1 or 1, so they need lambdas, while Choose and
        // CancelChoice are passed directly. Centres are 250 apart within a pair and 270 between
        // the pairs; with a width of 230 that leaves gaps of 20 and 40.
        var previous = ScreenStyle.BigButton("PreviousVariation", "Previous", ScreenStyle.Plum, () => screen.StepPreview(-1), 230, 90).Anchor(UiAnchor.Bottom).Pos(-390, 24).FontSize(34);
        var next = ScreenStyle.BigButton("NextVariation", "Next", ScreenStyle.Plum, () => screen.StepPreview(1), 230, 90).Anchor(UiAnchor.Bottom).Pos(-140, 24).FontSize(34);
        var choose = ScreenStyle.BigButton("ChooseVariation", "Choose", ScreenStyle.Basil, screen.Choose, 230, 90).Anchor(UiAnchor.Bottom).Pos(130, 24).FontSize(34);
        var cancel = ScreenStyle.BigButton("CancelVariation", "Cancel", ScreenStyle.Tomato, screen.CancelChoice, 230, 90).Anchor(UiAnchor.Bottom).Pos(380, 24).FontSize(34);
        // Hidden at first; the screen reaches the panel through choicePanel to show it.
        return panel.Add(text, previous, next, choose, cancel).Active(false);
    }
}
