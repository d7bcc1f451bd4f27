/*
 * Runs SimulatedAdNetwork inside a TestGame and counts the callbacks that reach a caller. Start
 * builds the game, network and Adapter, initialises the network and requests the first ad.
 * Adapter.ShowRewarded then opens a RewardedShowGate, the network's events feed that gate, and
 * Update polls it until the show is settled as one success or one failure. Results therefore
 * appear only after the game has been stepped, which is why tests advance time before they count.
 * Time.TimeScale and ScreenOverlays are static, so they are shared beyond a single game.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Services;

/// <summary>The simulated ad networks: one callback per rewarded show, late notices, the in-window ad and the instant and none modes.</summary>
public sealed class AdStandInTests
{
    private const string Unit = "rewarded-unit";

    /// <summary>Wires a network to the gate the way an ad adapter does.</summary>
    private sealed class Adapter : Component
    {
        /// <summary>
        /// Must be set before the component is enabled, because OnEnable subscribes to its events.
        /// </summary>
        public IAdNetwork Network = null!;
        public readonly RewardedShowGate Gate = new();
        public int Successes;
        public int Failures;

        public void ShowRewarded()
        {
            // The gate opens before the network is asked, so a notice from Show, or the Fail
            // below, finds both callbacks in place.
            Gate.Begin(() => Successes++, () => Failures++);
            if (Network.IsReady(AdFormat.Rewarded, Unit))
            {
                Network.Show(AdFormat.Rewarded, Unit, "store");
            }
            else
            {
                Gate.Fail();
            }
        }

        protected internal override void OnEnable()
        {
            Network.RewardEarned += OnReward;
            Network.Hidden += OnHidden;
            Network.DisplayFailed += OnDisplayFailed;
        }

        /// <summary>
        /// Mirrors OnEnable; a handler left behind would let a disabled adapter go on feeding its
        /// gate.
        /// </summary>
        protected internal override void OnDisable()
        {
            Network.RewardEarned -= OnReward;
            Network.Hidden -= OnHidden;
            Network.DisplayFailed -= OnDisplayFailed;
        }

        /// <summary>
        /// A reward may arrive after the ad has closed, so the hidden notice alone cannot settle
        /// the show; polling each frame lets the gate decide later.
        /// </summary>
        protected internal override void Update() => Gate.Poll();

        private void OnReward(AdEvent e) => Gate.RewardEarned();

        /// <summary>
        /// The gate is told first, then the next ad is requested. Plans with several shows rely on
        /// this reload, as the tests load only the first ad themselves.
        /// </summary>
        private void OnHidden(AdEvent e)
        {
            Gate.Hidden();
            Network.Load(AdFormat.Rewarded, Unit);
        }

        private void OnDisplayFailed(AdEvent e)
        {
            Gate.Fail();
            Network.Load(AdFormat.Rewarded, Unit);
        }
    }

    private static (TestGame Game, Adapter Adapter, SimulatedAdNetwork Network) Start(AdsMode mode, AdScript? script = null)
    {
        // The full fill rate and fixed seed keep chance out of the results. The three rewarded
        // seconds are what the watch times in the tests are measured against.
        var settings = new AdNetworkSettings { networkName = "SimNet", sdkKey = "key-from-settings", rewardedAdUnitId = Unit, rewardedSeconds = 3f, fillRate = 1f, seed = 7 };
        var network = new SimulatedAdNetwork(settings, mode, script);
        var game = new TestGame();
        game.World.Systems.Add(network);
        Adapter? adapter = null;
        game.LoadScene("ads", () =>
        {
            var a = new Adapter { Network = network };
            adapter = new GameObject("ads").AddComponent(a);
        });
        bool initialised = false;
        network.Initialize(settings.sdkKey, () => initialised = true);
        Assert.True(game.StepUntil(() => initialised, 2f));
        network.Load(AdFormat.Rewarded, Unit);
        // The result is not asserted, because a scripted failed load and the None mode never
        // become ready and their tests still need the returned objects.
        game.StepUntil(() => network.IsReady(AdFormat.Rewarded, Unit), 3f);
        return (game, adapter!, network);
    }

    /// <summary>
    /// Columns are the scripted shows, the scripted load results, and the expected successes and
    /// failures. In the row with a false load no ad is ever ready, so the adapter fails the gate
    /// itself. In the last row the early close and the display failure give two failures, the
    /// duplicate and late notices two successes.
    /// </summary>
    public static TheoryData<ScriptedShow[], bool[], int, int> Plans => new()
    {
        { [ScriptedShow.WatchToEnd], [], 1, 0 },
        { [ScriptedShow.CloseEarly], [], 0, 1 },
        { [ScriptedShow.DisplayFail], [], 0, 1 },
        { [ScriptedShow.LateReward], [], 1, 0 },
        { [ScriptedShow.DuplicateNotices], [], 1, 0 },
        { [], [false], 0, 1 },
        { [ScriptedShow.CloseEarly, ScriptedShow.DuplicateNotices, ScriptedShow.DisplayFail, ScriptedShow.LateReward], [], 2, 2 },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void Every_rewarded_show_ends_in_exactly_one_callback(ScriptedShow[] shows, bool[] loads, int successes, int failures)
    {
        var script = new AdScript();
        foreach (var l in loads)
        {
            script.Loads.Enqueue(l);
        }

        foreach (var s in shows)
        {
            script.Shows.Enqueue(s);
        }

        var (game, adapter, network) = Start(AdsMode.Scripted, script);
        // A plan without shows still makes one request, so the failed load is tested too.
        for (int i = 0; i < Math.Max(1, shows.Length); i++)
        {
            game.StepUntil(() => network.IsReady(AdFormat.Rewarded, Unit), 1f);
            int before = adapter.Successes + adapter.Failures;
            adapter.ShowRewarded();
            game.StepSeconds(0.5f);
            // Checked after each show, so a missing callback in one cannot be hidden by an extra
            // one in another.
            Assert.Equal(before + 1, adapter.Successes + adapter.Failures);
        }

        // Leaves time for stray late or repeated notices, which would raise the totals.
        game.StepSeconds(1f);
        Assert.Equal((successes, failures), (adapter.Successes, adapter.Failures));
    }

    [Fact]
    public void A_reward_notice_after_the_check_is_ignored()
    {
        // Half a second is later than the gate waits after closing, so it has already reported
        // failure when the reward comes. Stepping a full second takes in both events and shows the
        // result does not change.
        var script = new AdScript { LateRewardSeconds = 0.5f };
        script.Shows.Enqueue(ScriptedShow.LateReward);
        var (game, adapter, _) = Start(AdsMode.Scripted, script);

        adapter.ShowRewarded();
        game.StepSeconds(1f);

        Assert.Equal((0, 1), (adapter.Successes, adapter.Failures));
    }

    /// <summary>
    /// The ad lasts 3 seconds: 3.5 passes its end and earns the reward, 1 does not.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 1, 0)]
    [InlineData(1f, 0, 1)]
    public void The_in_window_rewarded_ad_pays_only_when_watched_to_the_end(float watchSeconds, int successes, int failures)
    {
        var (game, adapter, network) = Start(AdsMode.Simulated);
        var screen = new Vector2(1280, 720);
        adapter.ShowRewarded();
        game.Step();
        Assert.True(network.IsShowingFullScreen);
        Assert.True(network.IsVisible);

        game.StepSeconds(watchSeconds);
        Assert.True(network.HandleClick(SimulatedAdNetwork.CloseButtonRect(screen).Center, screen));
        // Closing does not report at once; the gate needs a few more frames to settle.
        game.StepSeconds(0.3f);

        Assert.False(network.IsShowingFullScreen);
        Assert.Equal((successes, failures), (adapter.Successes, adapter.Failures));
    }

    [Fact]
    public void Instant_and_none_modes_fill_and_refuse()
    {
        var (game, instant, _) = Start(AdsMode.Instant);
        instant.ShowRewarded();
        game.StepSeconds(0.3f);
        Assert.Equal((1, 0), (instant.Successes, instant.Failures));

        var (game2, none, network) = Start(AdsMode.None);
        // The None mode still completes initialisation, so callers waiting for it are not stuck;
        // it simply never has an ad to show.
        Assert.True(network.IsInitialized);
        Assert.False(network.IsReady(AdFormat.Rewarded, Unit));
        network.ShowBanner("banner-unit");
        Assert.False(network.IsBannerShowing);
        none.ShowRewarded();
        game2.StepSeconds(0.3f);
        Assert.Equal((0, 1), (none.Successes, none.Failures));
    }

    /// <summary>
    /// The starting scale of 0 stands for a game already paused, which must stay paused after the
    /// ad instead of being set to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, "mouse")]
    [InlineData(1f, "escape")]
    [InlineData(0f, "enter")]
    [InlineData(0.5f, "gamepad")]
    public void A_full_screen_ad_pauses_the_game_keeps_its_keys_from_the_game_and_closes_back_to_the_time_scale_it_found(float found, string closeBy)
    {
        var (game, adapter, network) = Start(AdsMode.Simulated);
        var screen = new Vector2(1280, 720);
        // Set before the show, since the ad has to put back the scale it finds on opening.
        Time.TimeScale = found;
        adapter.ShowRewarded();
        game.Step();
        Assert.Equal(0f, Time.TimeScale);

        // Space must be kept from the game, but Enter held with Alt is a window shortcut: it must
        // stay visible and must not close the ad.
        game.Input.Hold(Key.Space);
        game.Input.Hold(Key.LeftAlt);
        game.Input.Hold(Key.Enter);
        game.Step();
        Assert.True(network.IsShowingFullScreen, "Alt+Enter belongs to the window");
        var input = game.World.GetSystem<InputSystem>()!;
        Assert.False(input.GetKey(Key.Space) || input.Taps > 0);
        Assert.True(input.GetKey(Key.Enter));
        // Releasing and stepping clears the held keys, so the Enter used for closing later counts
        // as a new press.
        game.Input.ReleaseAll();
        game.Step();

        // The time scale is 0 here, yet the ad must still run past its 3 seconds and earn the
        // reward, so its countdown cannot depend on scaled time.
        game.StepSeconds(3.5f);
        Close(game, network, closeBy, screen);
        Assert.False(network.IsShowingFullScreen);
        Assert.Equal(found, Time.TimeScale);
        var after = game.World.GetSystem<InputSystem>()!;
        // The press that closed the ad must not also act in the game, for example by opening a
        // menu.
        Assert.False(after.GetKeyDown(Key.Escape) || after.GetKeyDown(Key.Enter) || after.GamepadB);
        game.StepSeconds(0.3f);
        Assert.Equal((1, 0), (adapter.Successes, adapter.Failures));
    }

    [Fact]
    public void A_banner_takes_presses_only_inside_its_rectangle_and_a_full_screen_ad_takes_them_all()
    {
        var (game, adapter, network) = Start(AdsMode.Simulated);
        // Registers the network as an overlay, and the Remove at the end undoes it so the static
        // registry does not carry it into another test.
        ScreenOverlays.Add(network, game.World);
        var screen = new Vector2(1280, 720);
        var banner = SimulatedAdNetwork.BannerRect(screen);
        network.ShowBanner("banner-unit");
        Assert.True(ScreenOverlays.Covers(banner.Center, screen));
        Assert.False(ScreenOverlays.Covers(new Vector2(640, 300), screen));
        Assert.Equal(banner, network.BannerLayout("banner-unit", screen));

        adapter.ShowRewarded();
        // The same point that was free beside the banner is now covered, without a step in
        // between, so the ad blocks presses as soon as it is shown.
        Assert.True(ScreenOverlays.Covers(new Vector2(640, 300), screen));
        ScreenOverlays.Remove(network);
    }

    /// <summary>
    /// The mouse case calls the network directly and needs no frame, whereas keys and the gamepad
    /// button are seen only when the game steps. Any name other than mouse, gamepad or escape is
    /// treated as Enter.
    /// </summary>
    private static void Close(TestGame game, SimulatedAdNetwork network, string closeBy, Vector2 screen)
    {
        if (closeBy == "mouse")
        {
            Assert.True(network.HandleClick(SimulatedAdNetwork.CloseButtonRect(screen).Center, screen));
            return;
        }

        if (closeBy == "gamepad")
        {
            game.Input.SetGamepadB(true);
        }
        else
        {
            game.Input.Hold(closeBy == "escape" ? Key.Escape : Key.Enter);
        }

        game.Step();
        // Released after the step, so the caller still sees the input state of the frame that
        // closed the ad.
        game.Input.ReleaseAll();
    }
}
