/*
 * Drives the store panel through a ScreenFixture, from opening it to the payout or the refusal. A
 * request goes to StoreManager, which plays a video in the chosen ads mode; the result reaches the
 * restaurant's balance or a notice on the IAPUiManager panel. Store and Panel are static lookups
 * and need a live fixture. An open store holds the time scale at 0, so the tests tell apart what
 * happens behind it and what waits until it closes.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Rewards;
using Brasswick.Game.Tests.UI;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>
/// The store panel in the first restaurant with the desktop ads: a watched video pays the
/// restaurant's balance once and is saved, a video closed early shows its reason for 2 s of real
/// time, and the panel's tabs and refusals hold up.
/// </summary>
public sealed class StorePanelTests
{
    private static StoreManager Store => StoreManager.Instance!;

    private static IAPUiManager Panel => IAPUiManager.Instance!;

    /// <summary>
    /// Each row holds a product and the cash and stars it must add to the balance; the bundle has
    /// to pay both.
    /// </summary>
    public static TheoryData<string, int, int> Offers => new()
    {
        { "cash_pouch", 20, 0 },
        { "stars_jar", 0, 5 },
        { "bundle_chef", 25, 2 },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_watched_video_pays_its_offer_into_the_restaurant_once_and_the_balance_survives_a_relaunch(string productID, int cash, int stars)
    {
        string dataDir;
        int expectedCash;
        int expectedStars;
        using (var screen = new ScreenFixture(ads: AdsMode.Instant))
        {
            // The folder must outlive this fixture, and its path is kept outside the block so that
            // the second fixture can read the same save.
            screen.Game.KeepData = true;
            dataDir = screen.Game.DataDir;
            (expectedCash, expectedStars) = (screen.Restaurant.inGameCash + cash, screen.Restaurant.chefStars + stars);
            screen.Screen.OnPressCashContainer();
            var offer = Store.inAppProducts.Single(p => p.productID == productID);
            Assert.True(offer.displayBtnRef!.IsAlive());
            // Read before the purchase, because a paid cash reward changes its own amount for the
            // next time.
            int before = offer.FirstReward!.amount;
            Store.OnRequestPurchase(offer);
            Assert.True(screen.Test.StepUntil(() => screen.Restaurant.inGameCash == expectedCash && screen.Restaurant.chefStars == expectedStars, 3f));

            // A late or repeated success of the same video grants nothing more.
            Store.OnRVSuccess("again");
            screen.Test.StepSeconds(1.5f);
            Assert.Equal((expectedCash, expectedStars), (screen.Restaurant.inGameCash, screen.Restaurant.chefStars));
            Assert.True(Panel.successResponsePanel!.ActiveSelf);

            // The game waits behind the store; the counter moves once it closes.
            Panel.OnPressClose();
            screen.Test.StepSeconds(1.5f);
            Assert.Equal(expectedCash.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.Screen.CashText!.Content);
            // Only cash grows after a payout: the pouch goes from 20 to 24, while the jar stays at
            // 5 stars.
            Assert.Equal(offer.FirstReward.rewardType == RewardType.Currency ? StoreOfferRules.NextCashAmount(before) : before, offer.FirstReward.amount);
            // The save must be complete before the fixture closes, since the relaunch below reads
            // it.
            screen.Game.FinishSave();
        }

        using var relaunched = new ScreenFixture(dataDir: dataDir);
        Assert.Equal((expectedCash, expectedStars), (relaunched.Restaurant.inGameCash, relaunched.Restaurant.chefStars));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_video_closed_early_shows_its_reason_for_2_s_of_real_time_also_while_the_game_stands_still(float timeScale)
    {
        using var screen = new ScreenFixture(ads: AdsMode.Simulated);
        // Waits until a video can be shown, so that the failure tested is the early close and not
        // a missing video.
        screen.Test.StepUntil(() => Brasswick.Game.Core.Services.AdsMediationManager.instance!.CanShowRewardedVideo(), 3f);
        int cash = screen.Restaurant.inGameCash;
        screen.Screen.EnableInappPanel();
        Store.OnRequestPurchase(0);
        screen.Test.StepSeconds(0.5f);
        screen.Press(Key.Escape);
        screen.Test.StepSeconds(0.3f);
        // Changed only once the notice is due, so both cases reach it the same way. At 0 the game
        // clock stands still, and the notice can only go away by real time.
        Time.TimeScale = timeScale;
        Assert.True(Panel.failureResponsePanel!.ActiveSelf);
        Assert.Equal("Rewarded Video Closed Early!", Panel.failureResponseText!.Content);

        // A second failure while the notice shows is not displayed over it.
        Panel.OnFailPurchase("Ad Not Available!");
        Assert.Equal("Rewarded Video Closed Early!", Panel.failureResponseText.Content);
        // The notice is at most 0.3 s old before this step, so at 1.5 s it must still show, and at
        // 2.3 s after the next one it must be gone.
        screen.Test.StepSeconds(1.2f);
        Assert.True(Panel.failureResponsePanel.ActiveSelf);
        screen.Test.StepSeconds(0.8f);
        Assert.False(Panel.failureResponsePanel.ActiveSelf);
        Assert.Equal(cash, screen.Restaurant.inGameCash);
    }

    [Fact]
    public void Offers_that_would_pay_nothing_are_refused_without_a_video_and_a_missing_tab_changes_nothing()
    {
        using var screen = new ScreenFixture(ads: AdsMode.Instant);
        // Its only reward is of a type that would pay nothing here, so the request must be
        // refused.
        var capacity = new InAppProduct { productID = "capacity", rewards = { new RewardItem { rewardType = RewardType.PlayerPickedItem, amount = 3 } } };
        int watched = Brasswick.Game.Core.Services.AdsMediationManager.instance!.rvWatchCount;
        screen.Screen.EnableInappPanel();
        Store.OnRequestPurchase(capacity);
        Store.OnRequestPurchase(99);
        screen.Test.StepSeconds(0.5f);
        // An unchanged count shows that neither the capacity offer nor the unknown number 99 led
        // to a watched video.
        Assert.Equal(watched, Brasswick.Game.Core.Services.AdsMediationManager.instance.rvWatchCount);
        Assert.Equal(StoreManager.OfferNotAvailable, Panel.failureResponseText!.Content);

        Panel.OnSubPanelBtnPressed(2);
        // There is no tab 7 or -1, so tab 2 must stay selected and visible.
        Panel.OnSubPanelBtnPressed(7);
        Panel.OnSubPanelBtnPressed(-1);
        Assert.Equal(2, Panel.currentSubPanelId);
        Assert.True(Panel.iapSubPanels[2].subPanel!.ActiveSelf);
        Panel.OnSubPanelBtnPressed(0);
        Assert.False(Panel.iapSubPanels[2].subPanel!.ActiveSelf);
        Assert.True(Panel.iapSubPanels[0].subPanel!.ActiveSelf);
    }

    [Fact]
    public void The_store_opens_with_T_and_closes_with_Escape_and_the_game_waits_while_it_is_open()
    {
        using var screen = new ScreenFixture();
        screen.Press(Key.T);
        Assert.True(Panel.IsOpen);
        Assert.Equal(0f, Time.TimeScale);
        screen.Press(Key.Escape);
        Assert.False(Panel.IsOpen);
        Assert.Equal(1f, Time.TimeScale);
        // The Escape that closed the store must not open the pause menu as well.
        Assert.False(screen.Screen.pausePanel!.ActiveSelf);
        // X opens the store and B closes it. Each button is held for one step and released for
        // another, so the next press starts from a released state.
        foreach (var (press, open) in new (Action<bool>, bool)[] { (screen.Keys.SetGamepadX, true), (screen.Keys.SetGamepadB, false) })
        {
            press(true);
            screen.Test.Step();
            press(false);
            screen.Test.Step();
            Assert.Equal(open, Panel.IsOpen);
        }

        Assert.False(screen.Screen.pausePanel.ActiveSelf);

        // Every button of the panel clicks through the button sound.
        screen.Screen.OnPressChefStarContainer();
        var sounds = Brasswick.Game.Core.SoundController.instance!;
        var silent = new List<string>();
        // Buttons on hidden tabs are included. The close button is left out because clicking it
        // would shut the store in the middle of the loop.
        foreach (var button in Panel.GetComponentsInChildren<Button>(includeInactive: true).Where(b => b.Name != "CloseStoreButton"))
        {
            screen.Test.Step();
            // Stopped before each click, so a sound heard afterwards comes from this button and
            // not from the one before. Silent buttons are collected so that a failure names them
            // together.
            sounds.interactionSoundPlayer!.Stop();
            button.OnClick.Invoke();
            if (!sounds.interactionSoundPlayer.IsSounding(sounds.buttonSound!))
            {
                silent.Add(button.Name);
            }
        }

        Assert.True(silent.Count == 0, string.Join(", ", silent));
    }
}
