/*
 * Runs the ad manager and both adapters against networks that play back queued load and show
 * outcomes, then checks callbacks, delays and revenue records. The queues are filled in the
 * fixture's setup callback, before the ads start. Tests that time the first load create the
 * fixture with start: false, subscribe to the network's events and only then initialise. The
 * manager's mediationToUse picks the network for a show, 0 for the first and 1 for the second.
 * Setting the time scale to zero tells waits on real time from waits on game time.
 */
using System.Text.Json.Nodes;
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>
/// The two ad adapters over scripted networks: one callback per rewarded show whatever the network
/// says and when, the reward check on real time, load retries, the revenue records, and what a
/// repeated start does.
/// </summary>
public sealed class AdapterTests
{
    /// <summary>
    /// The columns are network, show plans, reward delay, whether a failure callback is passed, and
    /// the expected success and failure messages. The reward check comes 0.1 s after the close, so
    /// a reward 0.05 s late still pays. At 0.15 s it misses the check: that show has been answered
    /// as a failure, and the next one, closed early, must fail too instead of taking the stray
    /// reward.
    /// </summary>
    public static TheoryData<int, ScriptedShow[], float, bool, string[], string[]> Shows => new()
    {
        { 0, [ScriptedShow.WatchToEnd], 0f, true, ["Reward Received!"], [] },
        { 0, [ScriptedShow.CloseEarly], 0f, true, [], ["Rewarded Video Closed Early!"] },
        { 0, [ScriptedShow.CloseEarly], 0f, false, [], [] },
        { 0, [ScriptedShow.DisplayFail], 0f, true, [], ["Failed To display Rewarded Ad!"] },
        { 0, [ScriptedShow.LateReward], 0.05f, true, ["Reward Received!"], [] },
        { 0, [ScriptedShow.DuplicateNotices], 0f, true, ["Reward Received!"], [] },
        { 0, [ScriptedShow.LateReward, ScriptedShow.CloseEarly], 0.15f, true, [], ["Rewarded Video Closed Early!", "Rewarded Video Closed Early!"] },
        { 1, [ScriptedShow.WatchToEnd], 0f, true, ["Reward Earned!"], [] },
        { 1, [ScriptedShow.CloseEarly], 0f, true, [], ["Reward Failed!"] },
        { 1, [ScriptedShow.DisplayFail], 0f, true, [], ["Failed To Show Ad!"] },
        { 1, [ScriptedShow.DuplicateNotices], 0f, true, ["Reward Earned!"], [] },
        { 1, [ScriptedShow.LateReward, ScriptedShow.CloseEarly], 0.15f, true, [], ["Reward Failed!", "Reward Failed!"] },
    };

    [Theory]
    [MemberData(nameof(Shows))]
    public void Every_rewarded_show_gets_exactly_one_answer_and_a_late_reward_never_pays_the_next_video(
        int mediation, ScriptedShow[] plans, float lateSeconds, bool withFailure, string[] successes, string[] failures)
    {
        using var ads = new MediationFixture(f =>
        {
            var script = mediation == 0 ? f.MaxScript : f.AdMobScript;
            script.LateRewardSeconds = lateSeconds;
            foreach (var plan in plans)
            {
                script.Shows.Enqueue(plan);
            }
        });
        // Frames of 0.02 s are short enough to keep 0.05, 0.1 and 0.15 s apart.
        ads.Game.FrameDelta = 0.02f;
        ads.Manager.mediationToUse = mediation;
        var paid = new List<string>();
        var missed = new List<string>();
        foreach (var _ in plans)
        {
            Assert.True(ads.Game.StepUntil(ads.Manager.CanShowRewardedVideo, 1f));
            // Remembers the answers so far, so the wait below ends at this show's own answer.
            // Without a failure callback an early close gives no answer, so running out of time is
            // accepted in that case.
            int answers = paid.Count + missed.Count;
            ads.ShowRewarded(paid, missed, withFailure);
            Assert.True(ads.Game.StepUntil(() => paid.Count + missed.Count > answers, 0.5f) || !withFailure);
        }

        // Another second lets late and duplicate notices arrive, so a second answer to a show
        // would appear in the lists.
        ads.Game.StepSeconds(1f);
        Assert.Equal(successes, paid);
        Assert.Equal(failures, missed);
        // Only paid videos raise the count; failed shows leave it alone.
        Assert.Equal(successes.Length, ads.Manager.rvWatchCount);
    }

    [Theory]
    [InlineData(null, "Ad Not Available!")]
    [InlineData(30f, "You Are On Cooldown Time! \n Rewarded Video Will Be Available In 00:30")]
    public void A_refused_request_answers_once_at_once_and_silently_without_a_failure_callback(float? cooldown, string message)
    {
        using var ads = new MediationFixture(f =>
        {
            f.MaxScript.Loads.Enqueue(true);
            // The second load fills only in the cooldown row. In the other row it fails, which
            // leaves no video to show.
            f.MaxScript.Loads.Enqueue(cooldown != null);
        });
        ads.Manager.rvCoolDownTimer = cooldown ?? 0f;
        var paid = new List<string>();
        var missed = new List<string>();
        ads.ShowRewarded(paid, missed);
        // The second request is refused as well but has no failure callback, so the list still
        // holds one message after two requests.
        ads.ShowRewarded(paid, missed, withFailure: false);
        ads.Game.StepSeconds(1f);
        Assert.Empty(paid);
        Assert.Equal([message], missed);
    }

    [Fact]
    public void The_reward_check_comes_a_tenth_of_a_second_of_real_time_after_the_close_while_the_game_is_paused()
    {
        using var ads = new MediationFixture();
        // Short frames keep the measured delay close to 0.1 s. The range below allows for rounding
        // under it and about two frames over it.
        ads.Game.FrameDelta = 0.01f;
        float closedAt = -1f;
        float answeredAt = -1f;
        ads.MaxNetwork.Hidden += _ => closedAt = Time.RealtimeSinceStartup;
        // With the game stopped, a check that waited on game time would never come: answeredAt
        // would stay at -1 and fall outside the range.
        Time.TimeScale = 0f;
        ads.Manager.ShowRewardedVideo(_ => answeredAt = Time.RealtimeSinceStartup, null);
        ads.Game.StepSeconds(0.5f);
        Assert.InRange(answeredAt - closedAt, 0.099f, 0.12f);
    }

    [Fact]
    public void The_first_network_retries_a_failed_load_after_2_4_and_8_s_of_real_time_and_starts_again_at_2_after_a_fill()
    {
        var outcomes = new List<float>();
        using var ads = new MediationFixture(
            f =>
            {
                f.MaxSettings.rewardedAdUnitId = "";
                // Three failures and a fill, then, after the show, one more failure and a fill:
                // six outcomes in all.
                foreach (bool fills in new[] { false, false, false, true, false, true })
                {
                    f.MaxScript.Loads.Enqueue(fills);
                }
            },
            start: false);
        // Subscribed before the ads are initialised, so the first failure is timed too.
        ads.MaxNetwork.LoadFailed += _ => outcomes.Add(Time.RealtimeSinceStartup);
        ads.MaxNetwork.Loaded += _ => outcomes.Add(Time.RealtimeSinceStartup);
        Time.TimeScale = 0f;
        ads.Manager.InitializeMediationAds(0);
        Assert.True(ads.Game.StepUntil(ads.Max.IsInterstitialLoaded, 20f));
        // Four outcomes so far give three gaps, one for each retry.
        Assert.Equal([2f, 4f, 8f], Gaps(outcomes));

        // Showing uses up the interstitial and leads to the next load. It fails, and the last gap
        // of 2 s rather than 16 shows that the fill had reset the count.
        ads.Max.ShowInterstitial();
        Assert.True(ads.Game.StepUntil(() => outcomes.Count == 6, 5f));
        Assert.Equal(2f, Gaps(outcomes)[^1]);
        Assert.Equal(0, ads.Max.interstitialRetryAttempt);
    }

    [Fact]
    public void The_second_network_keeps_counting_failures_across_fills_so_its_retries_keep_growing()
    {
        var outcomes = new List<float>();
        using var ads = new MediationFixture(
            f =>
            {
                f.AdMobSettings.rewardedAdUnitId = "";
                foreach (bool fills in new[] { false, false, true, false, true })
                {
                    f.AdMobScript.Loads.Enqueue(fills);
                }
            },
            start: false);
        ads.AdMobNetwork.LoadFailed += _ => outcomes.Add(Time.RealtimeSinceStartup);
        ads.AdMobNetwork.Loaded += _ => outcomes.Add(Time.RealtimeSinceStartup);
        ads.Manager.InitializeMediationAds(0);
        Assert.True(ads.Game.StepUntil(ads.AdMob.IsInterstitialLoaded, 20f));
        ads.AdMob.ShowInterstitialAd();
        Assert.True(ads.Game.StepUntil(() => outcomes.Count == 5, 20f));

        // Two failures before the first fill; the one after it waits 8 s, not 2.
        var gaps = Gaps(outcomes);
        // gaps[2] runs from the first fill to the failure after the show, so it is no retry delay
        // and is left out.
        Assert.Equal((2f, 4f, 8f), (gaps[0], gaps[1], gaps[3]));
        // Counts the failures of the whole run, two before the first fill and one after it.
        Assert.Equal(3, ads.AdMob.interRetryAttempt);
    }

    [Fact]
    public void The_second_network_replaces_an_interstitial_left_unshown_for_180_s_of_game_time()
    {
        var loads = new List<float>();
        using var ads = new MediationFixture(start: false);
        ads.AdMobNetwork.Loaded += e =>
        {
            // Both formats load on this network, and only interstitials are timed here.
            if (e.Format == AdFormat.Interstitial)
            {
                loads.Add(Time.GameTime);
            }
        };
        ads.Manager.InitializeMediationAds(0);
        Assert.True(ads.Game.StepUntil(ads.AdMob.IsInterstitialLoaded, 5f));
        // 200 s pass with game time standing still. That is longer than the 180 s limit, yet there
        // is no second load, so the age is not measured in real time.
        Time.TimeScale = 0f;
        ads.Game.StepSeconds(200f);
        Assert.Single(loads);

        Time.TimeScale = 1f;
        ads.Game.StepSeconds(181f);
        Assert.Equal(2, loads.Count);
        // Both times are taken when a load completes, so the tolerance of 0.3 s has to cover the
        // frame steps and the loading itself.
        Assert.Equal(180f, loads[1] - loads[0], 0.3f);
    }

    [Fact]
    public void Paid_impressions_reach_analytics_and_attribution_with_their_records_and_no_key_or_ad_unit_reaches_the_log()
    {
        // Opened before the fixture, so the lines logged while the networks start are searched for
        // secrets as well.
        using var log = new LogCapture();
        using var ads = new MediationFixture();
        // Has to come before the shows, or their impression events would be dropped.
        StartAnalytics(ads);
        ads.Max.DisplayBanner();
        ads.Manager.ShowRewardedVideo(_ => { }, _ => { });
        // Moves to the second network for the interstitial. The gap timer is set to zero next,
        // since the interstitial would otherwise not be due yet.
        ads.Manager.mediationToUse = 1;
        ads.Manager.interAdDelayTimer = 0f;
        ads.Manager.ShowInterstitial();
        ads.Game.StepSeconds(1f);

        // Three ads run, but exactly one event is expected here, for the first network's rewarded
        // video. Attribution gets that one and the second network's interstitial, while the banner
        // is looked for in the log only.
        var impressions = AnalyticsLines(ads).Where(l => (string?)l["event"] == "ad_impression").ToList();
        var parameters = Assert.Single(impressions)["params"]!.AsObject();
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], parameters.Select(p => p.Key));
        Assert.Equal((MediationFixture.MaxName, "max-rewarded-unit", "Rewarded", 0.0015, "USD"),
            ((string?)parameters["ad_source"], (string?)parameters["ad_unit_name"], (string?)parameters["ad_format"], (double?)parameters["value"], (string?)parameters["currency"]));

        Assert.Equal([AdNetworkNames.First, AdNetworkNames.Second], ads.Attribution.Impressions.Select(i => i.Network));
        var max = JsonNode.Parse(ads.Attribution.Impressions[0].Json)!.AsObject();
        Assert.Equal(["creative_id", "placement", "format", "country", "ad_revenue_currency", "network_placement", "publisher_revenue_decimal",
            "revenue_precision", "ad_unit_id", "publisher_revenue_micro", "revenue", "network_name"], max.Select(p => p.Key));
        // 0.0015 in whole currency times 1,000,000 is 1500 micros; the record carries both forms.
        Assert.Equal((1500.0, 0.0015), ((double)max["publisher_revenue_micro"]!, (double)max["revenue"]!));
        var admob = JsonNode.Parse(ads.Attribution.Impressions[1].Json)!.AsObject();
        Assert.Equal(["ad_unit_id", "currency_code", "response_id", "mediation_adapter_class_name", "precision_type", "publisher_revenue_micro",
            "publisher_revenue_decimal", "value_micros"], admob.Select(p => p.Key));
        Assert.Equal((1500.0, 0.0015, 1500.0), ((double)admob["publisher_revenue_micro"]!, (double)admob["publisher_revenue_decimal"]!, (double)admob["value_micros"]!));

        Assert.Contains(log.Lines, l => l.Text == "Banner ad revenue paid");
        Assert.DoesNotContain(log.Lines, l => ads.Secrets.Any(secret => l.Text.Contains(secret, StringComparison.Ordinal)));
    }

    [Fact]
    public void Starting_again_and_again_neither_starts_a_network_twice_nor_answers_a_show_twice()
    {
        using var log = new LogCapture();
        using var ads = new MediationFixture();
        // Repeats the start through the manager and directly on both adapters, on top of the
        // fixture's own start. Event handlers attached twice would show below as a second answer,
        // count or impression.
        for (int i = 0; i < 3; i++)
        {
            ads.Manager.InitializeMediationAds(0);
            ads.Max.InitializeAds(true);
            ads.AdMob.InitializeAds(true, false);
        }

        var paid = new List<string>();
        ads.Manager.ShowRewardedVideo(paid.Add, null);
        ads.Game.StepSeconds(1f);

        Assert.Equal(["Reward Received!"], paid);
        Assert.Equal(1, ads.Manager.rvWatchCount);
        Assert.Single(ads.Attribution.Impressions);
        Assert.Single(log.Lines, l => l.Text.StartsWith(MediationFixture.MaxName + ": initialising", StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.Text.StartsWith(MediationFixture.AdMobName + ": initialising", StringComparison.Ordinal));
    }

    // Events are dropped until analytics has started; the file service answers its start from a worker thread.
    private static void StartAnalytics(MediationFixture ads)
    {
        var analytics = FirebaseManager.instance!;
        analytics.InitializeFirebase();
        // The deadline uses the wall clock, because the worker thread does not run on stepped game
        // time. Each round steps a frame so the game can take up the answer, then sleeps 5 ms to
        // give the worker time.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!analytics.isInitialized && DateTime.UtcNow < deadline)
        {
            ads.Game.Step();
            Thread.Sleep(5);
        }

        Assert.True(analytics.isInitialized, "analytics never started");
    }

    private static List<JsonNode> AnalyticsLines(MediationFixture ads)
    {
        string path = Path.Combine(ads.Dir, "analytics.jsonl");
        // A missing file counts as no events, so a test fails on its own assertion and not on
        // reading the file.
        return File.Exists(path) ? File.ReadAllLines(path).Select(l => JsonNode.Parse(l)!).ToList() : [];
    }

    /// <summary>The gaps between the times, rounded to a tenth of a second.</summary>
    private static float[] Gaps(List<float> times) =>
        times.Zip(times.Skip(1), (a, b) => MathF.Round((b - a) * 10f) / 10f).ToArray();
}
