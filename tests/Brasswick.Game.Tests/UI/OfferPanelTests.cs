/*
 * Opens the rewarded-offer panels with callbacks that count their calls, presses the watch buttons
 * and checks who was paid and which panels stay open. AdsMode decides how a video ends: with
 * Instant the reward arrives within the half second stepped, with None the request fails and the
 * failure callback runs. The callbacks are local counters, so a payment to the wrong offer or a
 * second payment shows up as a wrong number.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The in-game screen's rewarded-offer panels with instant videos: each panel calls back the offer
/// it showed, once, and a missing callback is never called.
/// </summary>
public sealed class OfferPanelTests
{
    /// <summary>
    /// The text only labels the case in the test results; the flag alone decides the order in which
    /// the panels open.
    /// </summary>
    [Theory]
    [InlineData("ride then money box, watched on the money box", true)]
    [InlineData("money box then ride, watched on the ride", false)]
    public void A_video_watched_on_one_offer_panel_pays_only_that_panels_offer(string _, bool moneyBoxLast)
    {
        using var screen = new ScreenFixture(ads: AdsMode.Instant);
        var panels = screen.Screen.OfferPanels;
        int ride = 0, box = 0;
        if (moneyBoxLast)
        {
            panels.EnableMonetizationRVPanel("Scooter", null, VehicleType.Scooter, 1f, 0, () => ride++, null, 2);
            panels.EnableMoneyBoxPanel(50, 1, () => box++, null);
        }
        else
        {
            panels.EnableMoneyBoxPanel(50, 1, () => box++, null);
            panels.EnableMonetizationRVPanel("Scooter", null, VehicleType.Scooter, 1f, 0, () => ride++, null, 2);
        }

        // Opening the second kind of offer must close the first, so only one panel can be watched.
        Assert.False((moneyBoxLast ? panels.vehicleRVPanel : panels.moneyBoxPanel)!.ActiveSelf);

        // A stale press on the panel that was closed pays nobody; the open one pays its own offer once.
        if (moneyBoxLast)
        {
            panels.OnPressWatchRVMonetization();
            // Half a second is enough for an instant video, so a stale press that did start one
            // would pay here and be counted.
            screen.Test.StepSeconds(0.5f);
            panels.OnPressWatchRVMoneyBox();
        }
        else
        {
            panels.OnPressWatchRVMoneyBox();
            screen.Test.StepSeconds(0.5f);
            panels.OnPressWatchRVMonetization();
        }

        screen.Test.StepSeconds(0.5f);
        Assert.Equal(moneyBoxLast ? (0, 1) : (1, 0), (ride, box));
        Assert.False(panels.vehicleRVPanel!.ActiveSelf || panels.moneyBoxPanel!.ActiveSelf);
    }

    [Fact]
    public void An_offer_opened_with_only_a_failure_callback_takes_a_watched_video_quietly()
    {
        using var screen = new ScreenFixture(ads: AdsMode.Instant);
        var panels = screen.Screen.OfferPanels;
        int failures = 0;
        panels.ShowGameBoosterPanel(BoosterType.XP, 1, 1.5f, null, "Double XP", null, () => failures++);
        panels.OnPressWatchRVGameBooster();
        screen.Test.StepSeconds(0.5f);
        // Reports a success after the panel has closed and its video is spent. With no success
        // callback nothing may run, and the failure callback must not stand in for it.
        panels.OnSuccessGameBoosterRV("late");
        Assert.Equal(0, failures);
        Assert.False(panels.gameBoostersRVPanel!.ActiveSelf);
    }

    /// <summary>
    /// The day lasts 4 minutes and parts of a minute are dropped: 0.5 × 4 = 2 gives 2 min, and 0.4
    /// × 4 = 1.6 gives 1 min.
    /// </summary>
    public static TheoryData<float, string> RideLengths => new() { { 0.5f, "2 min" }, { 0.4f, "1 min" } };

    [Theory]
    [MemberData(nameof(RideLengths))]
    public void A_ride_offer_shows_its_length_in_whole_minutes_of_a_4_minute_day_and_keeps_the_first_offer_while_shown(float days, string shown)
    {
        using var screen = new ScreenFixture();
        var panels = screen.Screen.OfferPanels;
        int first = 0;
        panels.EnableMonetizationRVPanel("Scooter", null, VehicleType.Scooter, days, 0, () => first++, null, 3);
        // A second ride offer is ignored while the first is up. Had it won, the heading would name
        // the Hoverboard and the length would be 9 × 4 = 36 minutes.
        panels.EnableMonetizationRVPanel("Hoverboard", null, VehicleType.HoverBoard, 9f, 0, null, null, 1);
        Assert.Equal(shown, ScreenFixture.TextOf(panels.timeContainerVehicle!.Transform.GetChild(0).GameObject.GetComponent<Brasswick.Engine.UI.Text>()));
        Assert.Equal("ACQUIRE A Scooter", ScreenFixture.TextOf(panels.vehicleRVPanelHeadingText));
        panels.successRvMonetization!.Invoke();
        Assert.Equal(1, first);

        panels.ShowGameBoosterPanel(BoosterType.Speed, 1, 1.5f, null, "", null, null);
        // The booster offer states its length in days, so 1.5 is shown as it is and not turned
        // into minutes.
        Assert.Equal(("Speed Boots", "Watch and acquire 1.5-Day"), (ScreenFixture.TextOf(panels.gameBosstersRVPanelHeadingText), ScreenFixture.TextOf(panels.accuireTextGameBooster)));
    }

    [Fact]
    public void The_chefstar_offer_pays_on_a_watched_video_and_stays_open_with_its_reason_after_a_failed_one()
    {
        using var screen = new ScreenFixture(ads: AdsMode.None);
        var notEnough = screen.Screen.NotEnough;
        int paid = 0, failed = 0;
        notEnough.EnableNotEnoughCoinPanel(4, () => paid++, () => failed++);
        Assert.Equal("Get 4 ChefStars", ScreenFixture.TextOf(notEnough.notEnoughCoinRvBtnText));
        notEnough.OnClickRvButtonForChefStars();
        screen.Test.Step();
        // The failure callback ran once and nothing was paid; the panel stays open, so the player
        // can read why and try again.
        Assert.Equal((0, 1), (paid, failed));
        Assert.True(notEnough.notEnoughCoinPanel!.ActiveSelf);
        Assert.Equal("Ad Not Available!", GameFixture.Toast);

        // Opening the offer again without callbacks hides the watch button but keeps the first
        // call's success callback, so the success reported next raises paid from 0 to 1 and closes
        // the panel.
        notEnough.EnableNotEnoughCoinPanel(4, null, null);
        Assert.False(notEnough.notEnoughCoinRvButton!.GameObject.ActiveSelf);
        notEnough.OnRVSuccess("");
        Assert.Equal(1, paid);
        Assert.False(notEnough.notEnoughCoinPanel.ActiveSelf);
    }
}
