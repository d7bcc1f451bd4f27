/*
 * Tests the ad countdown alone and inside a game, and the periodic report inside a game. Run feeds
 * an InterstitialCountdown steps of 0.1 seconds and records what each Tick returns. The other
 * tests step a game with a GameManager, whose timers move only once isDataLoaded is set.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Tests.Core.Services;
using Brasswick.Game.Tests.UI;

namespace Brasswick.Game.Tests.Core;

/// <summary>The app-wide interstitial countdown and the periodic "Q_" report, on game time once the catalogue has loaded.</summary>
public sealed class AppTimerTests
{
    /// <summary>Game seconds played at 10 frames a second, whether an ad is ready, and what the countdown did.</summary>
    private static (List<int> Shown, List<float> AskedAt, float Timer) Run(float seconds, Func<float, bool> ready, float period = 180f)
    {
        var countdown = new InterstitialCountdown();
        var shown = new List<int>();
        var asked = new List<float>();
        for (float t = 0f; t < seconds; t += 0.1f)
        {
            // The lambda reads t when Tick calls it, so readiness follows the seconds played so
            // far.
            var (line, ask) = countdown.Tick(0.1f, period, () => ready(t));
            // Records a number only when it differs from the last one, so the many steps that show
            // 5 add a single entry. Zero or less counts as a hidden line.
            if (line > 0 && (shown.Count == 0 || shown[^1] != line))
            {
                shown.Add(line);
            }

            if (ask)
            {
                asked.Add(t);
            }
        }

        return (shown, asked, countdown.adsTimer);
    }

    [Fact]
    public void With_an_ad_always_ready_the_line_counts_down_from_5_and_the_ad_is_asked_for_every_180_seconds()
    {
        var (shown, asked, _) = Run(370f, _ => true);
        Assert.Equal([5, 4, 3, 2, 1, 5, 4, 3, 2, 1], shown);
        Assert.Equal(2, asked.Count);
        // The margin of 0.3 covers the 0.1 step and the rounding that builds up when floats are
        // added.
        Assert.InRange(asked[0], 180f, 180.3f);
        Assert.InRange(asked[1] - asked[0], 180f, 180.3f);
    }

    [Fact]
    public void With_no_ad_ready_the_countdown_waits_at_5_seconds_left_with_the_line_hidden()
    {
        var (shown, asked, timer) = Run(400f, _ => false);
        Assert.Empty(shown);
        Assert.Empty(asked);
        // The timer counts up and stops with 5 of the 180 seconds left, so it stands near 175
        // although 400 seconds were played.
        Assert.InRange(timer, 175f, 175.1f);
    }

    [Fact]
    public void A_countdown_that_waited_asks_for_the_ad_five_seconds_after_one_becomes_ready()
    {
        var (shown, asked, _) = Run(300f, t => t >= 250f);
        Assert.Equal([5, 4, 3, 2, 1], shown);
        // The countdown is held at 5 seconds left until 250, then runs out: 250 + 5 = 255.
        Assert.InRange(Assert.Single(asked), 255f, 255.3f);
    }

    [Fact]
    public void The_periodic_event_reports_Q_1_after_240_seconds_and_Q_2_240_seconds_later_and_waits_while_paused()
    {
        using var f = new ServicesFixture();
        f.StartAnalytics();
        f.Game.FrameDelta = 0.1f;
        f.Manager.isDataLoaded = true;
        f.Game.StepSeconds(239.5f);
        Assert.DoesNotContain(f.Analytics.Names, n => n.StartsWith("Q_", StringComparison.Ordinal));

        // The timer stands half a second short of 240 here. If the 30 paused seconds counted, Q_1
        // would appear now instead of in the one second played after the pause.
        Time.TimeScale = 0f;
        f.Game.StepSeconds(30f);
        Assert.DoesNotContain(f.Analytics.Names, n => n.StartsWith("Q_", StringComparison.Ordinal));

        Time.TimeScale = 1f;
        f.Game.StepSeconds(1f);
        Assert.Equal(["Q_1"], f.Analytics.Names.Where(n => n.StartsWith("Q_", StringComparison.Ordinal)));
        f.Game.StepSeconds(240f);
        Assert.Equal(["Q_1", "Q_2"], f.Analytics.Names.Where(n => n.StartsWith("Q_", StringComparison.Ordinal)));
    }

    [Fact]
    public void Nothing_ticks_before_the_catalogue_has_loaded()
    {
        using var f = new ServicesFixture();
        f.Game.FrameDelta = 0.1f;
        f.Game.StepSeconds(300f);
        // 300 seconds is more than the first report needs, and the timers themselves must still be
        // zero, so no waiting time is carried into the start.
        Assert.Equal((0f, 0f, 0), (f.Manager.adsTimer, f.Manager.firebaseTimer, f.Manager.firebaseQuarter));
    }

    [Fact]
    public void The_in_game_screen_shows_the_last_five_seconds_and_the_ad_is_asked_for_at_0()
    {
        using var screen = new ScreenFixture();
        var manager = GameManager.instance!;
        int asked = 0;
        manager.canShowInterstitial = () => true;
        manager.showInterstitial = () => asked++;
        // With 8 seconds in all, 6 are left after the first 2 and the line is hidden. After 3.5
        // seconds 4.5 are left, shown as 5, and after 8.5 the ad has been asked for once.
        manager.inGameAdsTimer = 8f;
        manager.isDataLoaded = true;
        var line = screen.Screen.adsTimerDisplay!;

        screen.Test.StepSeconds(2f);
        Assert.False(line.Transform.Parent!.GameObject.ActiveSelf);
        screen.Test.StepSeconds(1.5f);
        Assert.True(line.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal("Displaying Ad In: 5 Seconds", line.Content);

        screen.Test.StepSeconds(5f);
        Assert.Equal(1, asked);
        Assert.False(line.Transform.Parent!.GameObject.ActiveSelf);
    }
}
