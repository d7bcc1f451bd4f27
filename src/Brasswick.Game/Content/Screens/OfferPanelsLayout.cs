/*
 * Builds five hidden cards and stores their parts on the two objects that run them:
 * RewardedOfferPanels for the ride, money box and booster, NotEnoughPanels for the other two. Each
 * builder starts from Card, adds its own texts and buttons, and hands over the modal along with
 * whatever must change at run time. Line, VideosToWatch and Buttons hold the shared pieces.
 * Showing a card and filling in its offer is left to those two objects.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The rewarded-offer panels of the in-game screen (a ride, a money box, a booster) and the two
/// not-enough panels: small cards over the game, each with its texts, a watch button where a video
/// is on offer and a close button that Escape and the gamepad's B press.
/// </summary>
public static class OfferPanelsLayout
{
    private const float Width = 820;
    /// <summary>
    /// The default card height; the two not-enough cards pass smaller ones, 460 and 500.
    /// </summary>
    private const float Height = 560;

    /// <summary>
    /// Reads both owners from the screen, so they must exist before this runs: the button handlers
    /// are bound to them while the cards are built.
    /// </summary>
    public static void Build(UiBuilder canvas, UIController screen)
    {
        var offers = screen.OfferPanels;
        var notEnough = screen.NotEnough;
        canvas.Add(
            RidePanel(offers),
            MoneyBoxPanel(offers),
            BoosterPanel(offers),
            NotEnoughCash(notEnough),
            NotEnoughChefStars(notEnough));
    }

    /// <summary>
    /// The heading, picture and video count start empty and are handed to the offers object to
    /// fill.
    /// </summary>
    private static UiBuilder RidePanel(RewardedOfferPanels offers)
    {
        var modal = Card("RideOfferPanel", out var card, out var title);
        var icon = Ui.Image("RideIcon", null, Color.White, 150, 150).Anchor(UiAnchor.Top).Pos(0, -130).Keep(out Image image);
        // The container is handed over instead of its text, whose label is dropped here, so the
        // time can be shown or hidden as a whole and its text found inside.
        var time = Ui.Rect("RideTime", 600, 50).Anchor(UiAnchor.Top).Pos(0, -296)
            .Add(Line("", 36, out _).Stretch());
        var needed = VideosToWatch(-350, out var neededText);
        Buttons(modal, card, offers.OnPressWatchRVMonetization, offers.OnCloseMonetizationRV, "RideWatchButton", "RideCloseButton");
        card.Add(icon, time, needed);
        (offers.vehicleRVPanel, offers.vehicleRVPanelHeadingText, offers.vehicleIcon) = (modal.Object, title, image);
        (offers.timeContainerVehicle, offers.totalRVNeededVehicleText) = (time.Object, neededText);
        return modal;
    }

    /// <summary>
    /// Here the card's heading names the reward, and the large green text below it shows the
    /// amount.
    /// </summary>
    private static UiBuilder MoneyBoxPanel(RewardedOfferPanels offers)
    {
        var modal = Card("MoneyBoxOfferPanel", out var card, out var title);
        var amount = Line("", 72, out var amountText).Anchor(UiAnchor.Top).Pos(0, -170).Bold().TextColor(ScreenStyle.Basil);
        amount.Object.GetComponent<Text>()!.PlainText = true;
        var wallet = Line("paid into your wallet", 28, out _).Anchor(UiAnchor.Top).Pos(0, -236).TextColor(ScreenStyle.Toffee);
        // Sits 40 lower than the default row height would need: the wallet line ends at 236 + 56 =
        // 292, and this begins at 310.
        var needed = VideosToWatch(-310, out var neededText);
        Buttons(modal, card, offers.OnPressWatchRVMoneyBox, offers.OnCloseRVMoneyBox, "MoneyBoxWatchButton", "MoneyBoxCloseButton");
        card.Add(amount, wallet, needed);
        (offers.moneyBoxPanel, offers.MoneyBoxRewardNameText, offers.MoneyBoxQuantityText, offers.totalRVNeededTextMoneyBox) = (modal.Object, title, amountText, neededText);
        return modal;
    }

    /// <summary>
    /// Has no count of videos to watch; the time and a wrapped description take that space.
    /// </summary>
    private static UiBuilder BoosterPanel(RewardedOfferPanels offers)
    {
        var modal = Card("BoosterOfferPanel", out var card, out var title);
        var icon = Ui.Image("BoosterIcon", null, Color.White, 130, 130).Anchor(UiAnchor.Top).Pos(0, -130).Keep(out Image image);
        var time = Line("", 36, out var timeText).Anchor(UiAnchor.Top).Pos(0, -276).Bold();
        var info = Line("", 30, out var infoText).Anchor(UiAnchor.Top).Pos(0, -330).Wrap(true);
        Buttons(modal, card, offers.OnPressWatchRVGameBooster, offers.OnCloseGameBooster, "BoosterWatchButton", "BoosterCloseButton");
        card.Add(icon, time, info);
        (offers.gameBoostersRVPanel, offers.gameBosstersRVPanelHeadingText, offers.GameBoosterIcon) = (modal.Object, title, image);
        (offers.accuireTextGameBooster, offers.gameBoosterInfoText) = (timeText, infoText);
        return modal;
    }

    private static UiBuilder NotEnoughCash(NotEnoughPanels panels)
    {
        var modal = Card("NotEnoughCashPanel", out var card, out var title, 460);
        // Card leaves headings empty for the offers to fill; this one is fixed, so it is set at
        // once.
        UiHelpers.SetText(title, "Not enough cash");
        // Line gives a box 56 high, so it is enlarged to 120 to hold the wrapped sentence.
        var text = Line("Serve more dishes to earn the cash for this upgrade.", 34, out _).Anchor(UiAnchor.Top).Pos(0, -170).Size(700, 120).Wrap(true);
        var ok = ScreenStyle.BigButton("NotEnoughCashOkButton", "OK", ScreenStyle.Basil, panels.CloseNotEnoughCashPanel, 280, 96).Anchor(UiAnchor.Bottom).Pos(0, 40);
        card.Add(text, ok);
        ScreenStyle.SetDefault(modal, ok);
        // With a single button, confirm and cancel both do the same thing.
        ScreenStyle.SetClose(modal, ok);
        panels.notEnoughCashPanel = modal.Object;
        return modal;
    }

    private static UiBuilder NotEnoughChefStars(NotEnoughPanels panels)
    {
        var modal = Card("NotEnoughChefStarsPanel", out var card, out var title, 500);
        UiHelpers.SetText(title, "Not enough ChefStars");
        var text = Line("Win a day to earn ChefStars, or watch a video for this look.", 34, out _).Anchor(UiAnchor.Top).Pos(0, -170).Size(700, 120).Wrap(true);
        // The label starts empty and is handed over below, so the panel can write it to suit the
        // offer.
        var watch = ScreenStyle.BigButton("ChefStarsWatchButton", "", ScreenStyle.Plum, panels.OnClickRvButtonForChefStars, 380, 96)
            .Anchor(UiAnchor.Bottom).Pos(150, 40);
        var close = ScreenStyle.BigButton("ChefStarsCloseButton", "Close", ScreenStyle.Tomato, panels.CloseNotEnoughCoinPanel, 260, 96)
            .Anchor(UiAnchor.Bottom).Pos(-200, 40);
        card.Add(text, watch, close);
        ScreenStyle.SetClose(modal, close);
        // Unlike the offer cards, confirm closes this one, so a stray press doesn't start a video.
        ScreenStyle.SetDefault(modal, close);
        panels.notEnoughCoinPanel = modal.Object;
        panels.notEnoughCoinRvButton = watch.Object.GetComponent<Button>();
        // Card has already hidden the modal, so the label is inactive; passing true includes
        // inactive objects in the search.
        panels.notEnoughCoinRvBtnText = watch.Object.GetComponentInChildren<Text>(true);
        return modal;
    }

    /// <summary>
    /// Returns the modal already hidden, with an empty heading. Callers place content on card, and
    /// keep the modal for showing, hiding and key bindings.
    /// </summary>
    private static UiBuilder Card(string name, out UiBuilder card, out Text title, float height = Height)
    {
        var modal = ScreenStyle.Modal(name, "", Width, height, out card, out title);
        modal.Active(false);
        return modal;
    }

    // The count of videos still to watch, behind its caption: the caption ends just left of the
    // centre so a longer translation grows to the left, never over the number.
    private static UiBuilder VideosToWatch(float y, out Text number)
    {
        var row = Ui.Rect("VideosToWatch", 760, 56).Anchor(UiAnchor.Top).Pos(0, y);
        // Measured from the row's centre, the caption spans -380 to 100 and the number 115 to 215.
        // Right against left alignment keeps the two texts 15 apart whatever their length.
        var caption = Ui.Text("Videos to watch:", 32, "Caption", 480, 56).Pos(-140, 0).Align(TextAnchor.MiddleRight)
            .TextColor(ScreenStyle.Ink).Plain().Localized();
        var count = Ui.Text("", 32, "Count", 100, 56).Pos(165, 0).Align(TextAnchor.MiddleLeft).Bold()
            .TextColor(ScreenStyle.Ink).Plain().Keep(out number);
        return row.Add(caption, count);
    }

    /// <summary>
    /// The result has no anchor or position yet; callers set those, and may override the colour,
    /// size or wrapping chosen here.
    /// </summary>
    private static UiBuilder Line(string text, float size, out Text label) =>
        Ui.Text(text, size, "Line", 700, 56).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Ink).Plain().Localized().Keep(out label);

    /// <summary>
    /// Adds the watch and close pair to an offer card. From the centre, close spans -330 to -70 and
    /// watch 20 to 360. Confirm starts the video and cancel closes, which suits a card whose
    /// purpose is the offer.
    /// </summary>
    private static void Buttons(UiBuilder modal, UiBuilder card, Action watch, Action close, string watchName, string closeName)
    {
        var watchButton = ScreenStyle.BigButton(watchName, "Watch video", ScreenStyle.Plum, watch, 340, 96).Anchor(UiAnchor.Bottom).Pos(190, 40);
        var closeButton = ScreenStyle.BigButton(closeName, "Close", ScreenStyle.Tomato, close, 260, 96).Anchor(UiAnchor.Bottom).Pos(-200, 40);
        card.Add(watchButton, closeButton);
        ScreenStyle.SetDefault(modal, watchButton);
        ScreenStyle.SetClose(modal, closeButton);
    }
}
