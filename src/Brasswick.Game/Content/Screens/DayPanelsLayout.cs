/*
 * Builds the five modal panels up front and hands their objects, labels and buttons to the
 * screen's components, which fill and show them later. Each method follows the same path: make a
 * modal with its card, add rows and buttons, choose the default button, then store the references
 * on DayPanels, DayRecovery, RecipePanels or DayFailureDisplay. Those components must already be
 * on the screen when Build runs, because button handlers are bound to them and references are
 * written to them straight away.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The day's panels: start, end summary, next day, recovery after a failed day, and the dish-unlocked panel.</summary>
public static class DayPanelsLayout
{
    /// <summary>
    /// Shared by the five cards. Rows and notes use CardWidth - 160 = 700, which leaves 80 free on
    /// each side when centred.
    /// </summary>
    private const float CardWidth = 860;

    public static void Build(UiBuilder canvas, UIController screen) => canvas.Add(DayStart(screen), DayEnd(screen), NextDay(screen), Recovery(screen), DishUnlocked(screen));

    /// <summary>
    /// The title and both row values are placeholders handed to DayPanels, which needs the
    /// references to write the current day's figures.
    /// </summary>
    private static UiBuilder DayStart(UIController screen)
    {
        var modal = ScreenStyle.Modal("DayStartPanel", "Day 1", CardWidth, 560, out var card, out var title);
        var rows = Ui.Column("Rows", 6).Anchor(UiAnchor.Top).Pos(0, -130).Size(CardWidth - 160, 240).Add(
            ScreenStyle.InfoRow("Customers to serve", CardWidth - 160, out var customers),
            ScreenStyle.InfoRow("Time on the clock", CardWidth - 160, out var time),
            Ui.Text("Serve them all before the clock runs out to earn 3 ChefStars.", 30, "Goal", CardWidth - 160, 90)
                .TextColor(ScreenStyle.Toffee).Align(TextAnchor.MiddleCenter).Plain().Localized().LayoutSize(CardWidth - 160, 90));
        // The manager is looked up at the click, not while building, and a press does nothing if
        // there is none.
        var start = ScreenStyle.BigButton("StartDayButton", "Start Day", ScreenStyle.Basil, () => DayManager.instance?.OnPressDayStartBtn())
            .Anchor(UiAnchor.Bottom).Pos(0, 44);
        card.Add(rows, start);
        ScreenStyle.SetDefault(modal, start);
        // A field left unset here leaves DayPanels without that object, so a new row needs both
        // its out variable and an assignment.
        screen.DayPanels.dayStartPanel = modal.Object;
        screen.DayPanels.dayStartTitleText = title;
        screen.DayPanels.customerServeText = customers;
        screen.DayPanels.dayCompleteTimeText = time;
        return modal;
    }

    /// <summary>
    /// The five rows come in the order they are read on screen; each value label goes out through
    /// its own variable and is stored below.
    /// </summary>
    private static UiBuilder DayEnd(UIController screen)
    {
        var modal = ScreenStyle.Modal("DayEndPanel", "Day Complete!", CardWidth, 680, out var card, out _);
        var rows = Ui.Column("Rows", 4).Anchor(UiAnchor.Top).Pos(0, -120).Size(CardWidth - 160, 370).Add(
            ScreenStyle.InfoRow("Customers served", CardWidth - 160, out var served),
            ScreenStyle.InfoRow("Customers missed", CardWidth - 160, out var missed),
            ScreenStyle.InfoRow("Cash earned", CardWidth - 160, out var cash),
            ScreenStyle.InfoRow("XP earned", CardWidth - 160, out var xp),
            ScreenStyle.InfoRow("ChefStars", CardWidth - 160, out var stars));
        // Binds the method of the DayPanels object that exists now; replacing that object later
        // would leave the button calling the old one.
        var next = ScreenStyle.BigButton("ContinueButton", "Continue", ScreenStyle.Basil, screen.DayPanels.HideDayEndPanel).Anchor(UiAnchor.Bottom).Pos(0, 40);
        card.Add(rows, next);
        ScreenStyle.SetDefault(modal, next);
        screen.DayPanels.dayEndPanel = modal.Object;
        screen.DayPanels.orderServedText = served;
        screen.DayPanels.orderMissedText = missed;
        screen.DayPanels.dayEndCashEarnText = cash;
        screen.DayPanels.dayEndXpEarnText = xp;
        // The ChefStars row feeds the field named for coins, so a value written to
        // dayEndCoinsEarnText shows up beside "ChefStars".
        screen.DayPanels.dayEndCoinsEarnText = stars;
        return modal;
    }

    /// <summary>
    /// The Restaurants button's visibility is decided once, while building: it is active if a
    /// RestaurantEnvironmentHandler is alive at that moment. The menu scene creates one, so a
    /// restaurant started without the menu gets the panel with that button hidden.
    /// RestaurantSelectionPanel must already be on the screen object, since its Open method is
    /// bound here.
    /// </summary>
    private static UiBuilder NextDay(UIController screen)
    {
        var modal = ScreenStyle.Modal("NextDayPanel", "Ready for tomorrow?", CardWidth, 540, out var card, out _);
        var note = Ui.Text("Your progress is saved when the next day starts.", 32, "Note", CardWidth - 160, 90).Anchor(UiAnchor.Top).Pos(0, -130)
            .TextColor(ScreenStyle.Toffee).Align(TextAnchor.MiddleCenter).Plain().Localized();
        // Next Day and Upgrades share a row: with widths 380 and 360 centred at +195 and -195,
        // they leave a gap of 20 between them. Widening either one means moving the offsets.
        var next = ScreenStyle.BigButton("NextDayButton", "Next Day", ScreenStyle.Basil, screen.DayPanels.OnClickStartNextDayButton, 380)
            .Anchor(UiAnchor.Bottom).Pos(195, 44);
        var upgrades = ScreenStyle.BigButton("UpgradesButton", "Upgrades (U)", ScreenStyle.Plum, screen.OnClickUpgradeButton, 360)
            .FontSize(40).Anchor(UiAnchor.Bottom).Pos(-195, 44);
        // Choosing a restaurant needs the environment list the menu loads.
        var restaurants = ScreenStyle.BigButton("RestaurantsButton", "Restaurants", ScreenStyle.Plum, screen.GetComponent<RestaurantSelectionPanel>()!.Open)
            .Anchor(UiAnchor.Bottom).Pos(0, 164).Active(RestaurantEnvironmentHandler.instance.IsAlive());
        card.Add(note, restaurants, next, upgrades);
        ScreenStyle.SetDefault(modal, next);
        // Lets the key press this button through the modal. The "(U)" in the label is plain text,
        // so changing StatsUpgradeKey.UpgradeKey means changing the label as well.
        modal.Object.GetComponent<ModalPanel>()!.shortcuts.Add((StatsUpgradeKey.UpgradeKey, upgrades.Object.GetComponent<Button>()!));
        screen.DayPanels.nextDayStartPanel = modal.Object;
        return modal;
    }

    /// <summary>
    /// Offers two ways to go on with the day and one to restart it. The reason label is kept so
    /// that DayFailureDisplay can write why the day failed.
    /// </summary>
    private static UiBuilder Recovery(UIController screen)
    {
        var modal = ScreenStyle.Modal("DayRecoveryPanel", "The day slipped away", CardWidth, 630, out var card, out _);
        var reason = Ui.Text("", 34, "FailureReason", CardWidth - 160, 90).Anchor(UiAnchor.Top).Pos(0, -106).Bold()
            .TextColor(ScreenStyle.Tomato).Align(TextAnchor.MiddleCenter).Plain().Localized().Keep(out Text reasonLabel);
        var note = Ui.Text("Take two more minutes with a clean slate, or start the day again.", 32, "Note", CardWidth - 160, 100)
            .Anchor(UiAnchor.Top).Pos(0, -200).TextColor(ScreenStyle.Toffee).Align(TextAnchor.MiddleCenter).Plain().Localized();
        var video = ScreenStyle.BigButton("RecoveryVideoButton", "Watch a video: +2:00", ScreenStyle.Plum, screen.DayRecovery.OnPressDayRecoveryRV, 560)
            .Anchor(UiAnchor.Bottom).Pos(0, 170);
        // Sits at the same position and width as the video button, so the two cover each other if
        // both are active. DayRecovery receives both buttons below and can switch between them.
        var free = ScreenStyle.BigButton("RecoveryFreeButton", "Keep going: +2:00", ScreenStyle.Basil, screen.DayRecovery.OnPressDayRecoverySpecial, 560)
            .Anchor(UiAnchor.Bottom).Pos(0, 170);
        // Reloads the scene rather than resetting the panel, so the restaurant is built again.
        var again = ScreenStyle.BigButton("StartAgainButton", "Start the day again", ScreenStyle.Tomato, screen.DayPanels.ReloadScene, 560)
            .Anchor(UiAnchor.Bottom).Pos(0, 44);
        card.Add(reason, note, video, free, again);

        // Enter, Space and the gamepad's A keep the day; throwing it away takes a deliberate click.
        ScreenStyle.SetDefault(modal, free);
        // The display component must have been added to the screen before this layout runs;
        // otherwise this line throws.
        screen.GetComponent<DayFailureDisplay>()!.failureReasonText = reasonLabel;
        screen.DayRecovery.dayRecoveryPanel = modal.Object;
        screen.DayRecovery.dayRecoveryRVBtn = video.Object.GetComponent<Button>();
        screen.DayRecovery.dayRecoverySpecialBtn = free.Object.GetComponent<Button>();
        return modal;
    }

    private static UiBuilder DishUnlocked(UIController screen)
    {
        var modal = ScreenStyle.Modal("DishUnlockedPanel", "New dish unlocked!", CardWidth, 620, out var card, out _);
        // Created without a sprite: the picture has to be set through dishUnlockedIamge before the
        // panel is shown, or no dish appears on it.
        var dish = Ui.Image("DishPicture", null, Color.White, 300, 300).Anchor(UiAnchor.Top).Pos(0, -110);
        var claim = ScreenStyle.BigButton("ClaimButton", "Let's cook it", ScreenStyle.Basil, screen.RecipePanels.OnClickClaimButtonDishUnlockedPanel)
            .Anchor(UiAnchor.Bottom).Pos(0, 40);
        card.Add(dish, claim);
        ScreenStyle.SetDefault(modal, claim);
        screen.RecipePanels.dishUnlockedPanel = modal.Object;
        // The field's spelling is part of its name, so searches and renames must use it as
        // written.
        screen.RecipePanels.dishUnlockedIamge = dish.Object.GetComponent<Image>();
        return modal;
    }
}
