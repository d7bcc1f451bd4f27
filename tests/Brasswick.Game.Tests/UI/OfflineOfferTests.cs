/*
 * Takes the game offline through Reachability.Override, opens one rewarded offer per case and
 * presses its watch button. Press turns the case's name into the calls that open and press that
 * offer. Ads run in Instant mode, so a video that was requested after all would pay within the
 * half second stepped.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// Every rewarded-video button offline: the player is told "You are offline", no video is asked for,
/// nothing is paid, and the panel's own no-internet event still goes out.
/// </summary>
public sealed class OfflineOfferTests
{
    /// <summary>
    /// Pairs each button with the analytics event expected from it; null marks the store, for which
    /// no event is checked.
    /// </summary>
    public static TheoryData<string, string?> Buttons => new()
    {
        { "ride", "Clickhoverbox_no_net" },
        { "money box", "ClickMoneybox_no_net" },
        { "booster", "Clickgamebooster_no_net" },
        { "chef stars", "no_net_chef_Coins_RV_Btn" },
        { "store", null },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Offline_a_watch_button_says_so_and_asks_for_no_video(string button, string? noNetEvent)
    {
        // Set before the fixture is built, so the game is offline from its first step.
        Reachability.Override = NetworkReachability.NotReachable;
        using var screen = new ScreenFixture(ads: AdsMode.Instant, analytics: true);
        int paid = 0;
        Press(screen, button, () => paid++);
        screen.Test.StepSeconds(0.5f);

        Assert.Equal(OfflineNotice.Message, screen.Screen.instructionsText!.Content);
        Assert.False(screen.Services!.AdNetworks[0].IsShowingFullScreen);
        Assert.Equal(0, paid);
        // The store takes no callback, so the paid count cannot reveal a payout there; the balance
        // covers that case.
        Assert.Equal(0, screen.Restaurant.chefStars);
        if (noNetEvent != null)
        {
            Assert.Contains(noNetEvent, screen.Analytics!.Names);
        }
    }

    private static void Press(ScreenFixture screen, string button, Action success)
    {
        var panels = screen.Screen.OfferPanels;
        switch (button)
        {
            case "ride":
                // The offer is opened through the screen, as game code would do it, while the
                // press goes to the panel object that owns the button.
                screen.Screen.EnableMonetizationRVPanel("Hoverboard", null, VehicleType.HoverBoard, 1f, 2, success, null, 2);
                panels.OnPressWatchRVMonetization();
                break;
            case "money box":
                screen.Screen.EnableMoneyBoxPanel(150, 1, success, null);
                panels.OnPressWatchRVMoneyBox();
                break;
            case "booster":
                screen.Screen.ShowGameBoosterPanel(BoosterType.Speed, 1, 0.25f, null, "", success, null);
                panels.OnPressWatchRVGameBooster();
                break;
            case "chef stars":
                screen.Screen.EnableNotEnoughCoinPanel(5, success, null);
                screen.Screen.NotEnough.OnClickRvButtonForChefStars();
                break;
            // Handles the store, where success goes unused: the purchase is requested from
            // StoreManager by index. A misspelt case name would also end up here.
            default:
                screen.Screen.EnableInappPanel();
                StoreManager.Instance!.OnRequestPurchase(0);
                break;
        }
    }
}
