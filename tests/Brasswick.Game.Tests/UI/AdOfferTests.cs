/*
 * Drives the in-game screen through a ScreenFixture to check how ads and the running day affect
 * each other. One test loses a day and recovers it by video or for free, one lays an interstitial
 * over a running day, and one compares the banner's rectangle with the HUD's at several window
 * sizes. Time.TimeScale is the shared sign of a pause: 0 while an ad or the recovery panel holds
 * the day, 1 once it runs. Input is simulated, so a press takes effect when the game is next
 * stepped.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The day's recovery offer through the desktop ads (a simulated video the player watches or
/// closes, instant, none, offline), a full-screen ad over a running day, and the banner beside the HUD.
/// </summary>
public sealed class AdOfferTests
{
    private static readonly Vector2 ScreenSize = new(1280, 720);

    /// <summary>
    /// Columns are the ad mode, whether the network is unreachable, the way the player takes the
    /// offer, whether the day comes back, and the toast expected if it does not. "free" stands for
    /// the cases where no video can be offered.
    /// </summary>
    public static TheoryData<AdsMode, bool, string, bool, string> Recoveries => new()
    {
        { AdsMode.Simulated, false, "watch", true, "" },
        { AdsMode.Simulated, false, "close early", false, "Rewarded Video Closed Early!" },
        { AdsMode.Instant, false, "watch", true, "" },
        { AdsMode.None, false, "free", true, "" },
        { AdsMode.Simulated, true, "free", true, "" },
    };

    [Theory]
    [MemberData(nameof(Recoveries))]
    public void A_lost_day_is_recovered_by_a_video_watched_to_the_end_or_for_free_when_no_video_can_be_shown(
        AdsMode mode, bool offline, string take, bool recovered, string toast)
    {
        using var screen = new ScreenFixture(ads: mode);
        if (offline)
        {
            Reachability.Override = NetworkReachability.NotReachable;
            // One frame lets the game notice the lost connection before the offer is prepared.
            screen.Test.Step();
        }

        // The result is not asserted, because in the "free" cases no video becomes ready and the
        // wait simply runs out after 3 seconds.
        screen.Test.StepUntil(() => AdsMediationManager.instance!.CanShowRewardedVideo(), 3f);
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TimeUp);
        // Exactly one of the two buttons may show: with "free" the first is expected hidden and
        // the second visible, and otherwise the reverse.
        Assert.Equal(take != "free", screen.Test.FindObject("RecoveryVideoButton")!.ActiveSelf);
        Assert.Equal(take == "free", screen.Test.FindObject("RecoveryFreeButton")!.ActiveSelf);

        if (take == "free")
        {
            screen.Click("RecoveryFreeButton");
        }
        else
        {
            screen.Click("RecoveryVideoButton");
            var network = screen.Services!.AdNetworks[0];
            if (mode == AdsMode.Simulated)
            {
                screen.Test.Step();
                Assert.True(network.IsShowingFullScreen);
                // 2.2 seconds is long enough for the simulated video to count as watched, while
                // 0.5 leaves it unfinished; the same Escape press then closes it in both cases, so
                // the time watched alone decides the reward.
                screen.Test.StepSeconds(take == "watch" ? 2.2f : 0.5f);
                Assert.Equal(0f, Time.TimeScale);
                screen.Press(Key.Escape);
                // The Escape press belongs to the ad; if it also reached the screen beneath, the
                // pause panel would open.
                Assert.False(screen.Screen.pausePanel!.ActiveSelf);
            }

            screen.Test.StepSeconds(0.3f);
        }

        Assert.Equal(recovered, screen.Day.isDayRunning);
        Assert.Equal(!recovered, screen.Screen.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(recovered ? 1f : 0f, Time.TimeScale);
        if (recovered)
        {
            // A recovered day has about 120 seconds on its clock; the range allows up to 2 seconds
            // to have run since the recovery.
            Assert.InRange(screen.Day.dayTimer, 118f, 120f);
        }
        else
        {
            Assert.Equal(toast, screen.Screen.instructionsText!.Content);
            var painter = new Brasswick.Testing.RecordingPainter(ScreenSize.X, ScreenSize.Y);
            UiSystem.Install(screen.Test.World).Draw(painter);
            var texts = painter.Texts.ToList();
            // Texts are recorded in the order they are painted and later ones cover earlier ones,
            // so the toast's last index must be greater than the panel text's.
            Assert.True(texts.LastIndexOf(toast) > texts.IndexOf("Start the day again"), "the toast is drawn above the recovery panel");
        }
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("enter")]
    [InlineData("gamepad")]
    public void An_interstitial_over_a_running_day_pauses_it_holds_the_chef_and_closes_back_into_the_day(string closeBy)
    {
        using var screen = new ScreenFixture(ads: AdsMode.Simulated);
        screen.Click("StartDayButton");
        screen.Test.Step();
        var ads = AdsMediationManager.instance!;
        // Clearing the delay between interstitials lets one be shown as soon as it has loaded,
        // without waiting the delay out.
        ads.interAdDelayTimer = 0f;
        Assert.True(screen.Test.StepUntil(ads.CanShowInterstitial, 3f));
        float clock = screen.Day.dayTimer;
        ads.ShowInterstitial();
        screen.Test.Step();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(KitchenInput.IsHeld);

        // A movement key is held while the ad is up and let go before it closes, so that no key is
        // still down when the day resumes.
        screen.Keys.Hold(Key.D);
        screen.Test.StepSeconds(1.2f);
        screen.Keys.Release(Key.D);
        Close(screen, closeBy);

        Assert.False(screen.Services!.AdNetworks[0].IsShowingFullScreen);
        Assert.Equal(1f, Time.TimeScale);
        // The ad stayed up for at least 1.2 seconds, so a clock that had kept running would miss
        // the 0.05 tolerance by far.
        Assert.Equal(clock, screen.Day.dayTimer, 0.05f);
        Assert.False(screen.Screen.pausePanel!.ActiveSelf);
        Assert.True(screen.Day.isDayRunning);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(640, 360)]
    public void The_banner_keeps_clear_of_the_hud_and_its_toasts_and_a_press_beside_it_still_walks_the_chef(int width, int height)
    {
        using var screen = new ScreenFixture(ads: AdsMode.Simulated);
        Screen.Width = width;
        Screen.Height = height;
        var size = new Vector2(width, height);
        screen.Click("StartDayButton");
        screen.Screen.DisplayInstructions("Ad Not Available!");
        screen.Test.Step(3);
        // The layout is worked out again for the new window size before any rectangle is read;
        // otherwise the boxes could still be those of the old size.
        UiSystem.Install(screen.Test.World).UpdateLayout();
        var banner = screen.Services!.AdNetworks[0].BannerLayout("simulated-1-banner", size)!.Value;
        var hint = Box("KeysHint");
        var toast = screen.Screen.instructionsText!.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.ScreenRect;
        foreach (var control in new[] { hint, Box("RecipeBookButton"), toast })
        {
            // Two spans overlap sideways when each starts before the other ends. A control from 0
            // to 200 beside a banner starting at 400 does not, and may reach any height; one that
            // does overlap must end at or above the banner's top, since y grows downwards.
            bool beside = control.Right > banner.X && control.X < banner.Right;
            Assert.True(!beside || control.Bottom <= banner.Y, $"{control} reaches into the banner {banner}");
        }

        Assert.True(toast.Bottom <= hint.Y, $"the toast {toast} covers the keys hint {hint}");

        // Scaling by the window keeps the point in the same relative place: (1088, 504) at 1280 by
        // 720 and (544, 252) at 640 by 360.
        Assert.True(PressSteers(new Vector2(width * 0.85f, height * 0.7f)));
        Assert.False(PressSteers(banner.Center));

        RectF Box(string name) => screen.Test.FindObject(name)!.GetComponent<RectTransform>()!.ScreenRect;

        bool PressSteers(Vector2 at)
        {
            screen.Keys.MoveMouse(at);
            screen.Keys.SetMouseButton(MouseButton.Left, true);
            screen.Test.Step();
            // The joystick is read while the button is still down. The release gets a frame of its
            // own, so the next call starts from an unpressed button.
            bool steers = screen.Test.World.GetSystem<InputSystem>()!.Joystick.IsPressed;
            screen.Keys.SetMouseButton(MouseButton.Left, false);
            screen.Test.Step();
            return steers;
        }
    }

    private static void Close(ScreenFixture screen, string closeBy)
    {
        switch (closeBy)
        {
            case "mouse":
                // The close button is located for a 1280 by 720 screen, so this way of closing
                // fits tests that leave the window at that size.
                screen.Keys.MoveMouse(SimulatedAdNetwork.CloseButtonRect(ScreenSize).Center);
                screen.Keys.SetMouseButton(MouseButton.Left, true);
                screen.Test.Step();
                screen.Keys.SetMouseButton(MouseButton.Left, false);
                screen.Test.Step();
                break;
            case "enter":
                screen.Press(Key.Enter);
                break;
            default:
                screen.Keys.SetGamepadB(true);
                screen.Test.Step();
                screen.Keys.SetGamepadB(false);
                screen.Test.Step();
                break;
        }
    }
}
