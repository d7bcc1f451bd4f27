/*
 * Checks the ad policy by building a MediationFixture, setting the manager's fields by hand and
 * reading back the analytics events, the networks' Displayed events and the manager's timers. The
 * fixture's constructor already starts mediation 0 and loads the first ads, so scripted load
 * results go into its callback, while mediationToUse and the timers are changed afterwards. Time
 * passes only as the test steps the game, in frames of 0.1 s.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>
/// The mediation policy over two scripted networks: which network shows an interstitial and what
/// it reports, the spacing of interstitials, the rewarded count with its groups and cooldown, and
/// the fallback that rewarded videos do not have.
/// </summary>
public sealed class MediationPolicyTests
{
    /// <summary>
    /// Columns are the mediation, whether each network's interstitial loads, the expected policy
    /// events, who shows, and what CanShowInterstitial answers. That answer covers the chosen
    /// network alone: with 0 and only the second network ready it is false, yet the fallback still
    /// shows the second network's ad. Mediation 2 behaves here as 1 does.
    /// </summary>
    public static TheoryData<int, bool, bool, string[], string, bool> Interstitials => new()
    {
        { 0, true, true, ["AdTimeChckPsd", "MaxAdAvl"], "max", true },
        { 0, true, false, ["AdTimeChckPsd", "MaxAdAvl"], "max", true },
        { 0, false, true, ["AdTimeChckPsd", "MaxAdNotAvl", "AdmobAvl"], "admob", false },
        { 0, false, false, ["AdTimeChckPsd", "MaxAdNotAvl", "AdmobNotAvl"], "none", false },
        { 1, true, true, ["AdTimeChckPsd"], "admob", true },
        { 1, true, false, ["AdTimeChckPsd"], "none", false },
        { 2, false, true, ["AdTimeChckPsd"], "admob", true },
    };

    [Theory]
    [MemberData(nameof(Interstitials))]
    public void An_interstitial_comes_from_the_chosen_network_and_with_0_falls_back_to_the_second(
        int mediation, bool maxReady, bool admobReady, string[] events, string shownBy, bool canShow)
    {
        using var ads = new MediationFixture(f =>
        {
            // The first network loads its interstitial first, the second its rewarded video first.
            f.MaxScript.Loads.Enqueue(maxReady);
            // The second network's rewarded load takes this first answer, so admobReady on the
            // next line decides its interstitial.
            f.AdMobScript.Loads.Enqueue(true);
            f.AdMobScript.Loads.Enqueue(admobReady);
        });
        var shown = new List<string>();
        ads.MaxNetwork.Displayed += e => shown.Add("max");
        ads.AdMobNetwork.Displayed += e => shown.Add("admob");
        ads.Manager.mediationToUse = mediation;
        // The start leaves a gap of about 100 s running, which would refuse the show.
        ads.Manager.interAdDelayTimer = 0f;
        ads.Events.Clear();

        // Asked before the show, because the show puts the gap back to 100 s and the answer would
        // then be false.
        Assert.Equal(canShow, ads.Manager.CanShowInterstitial());
        ads.Manager.ShowInterstitial();
        ads.Game.Step(2);

        // The adapters add the first-interstitial events of the app run; the policy's own come in order.
        Assert.Equal(events, ads.Events.Where(e => !e.StartsWith("Usr_", StringComparison.Ordinal)));
        Assert.Equal(shownBy == "none" ? [] : [shownBy], shown);
        // The gap restarts even in the rows where no network had an ad. Two frames take 0.2 s off
        // it, so about 99.8 is within the tolerance.
        Assert.Equal(100f, ads.Manager.interAdDelayTimer, 0.5f);
    }

    [Theory]
    [InlineData("start")]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void No_interstitial_shows_within_100_s_of_the_start_or_of_the_last_attempt_or_rewarded_show(string since)
    {
        using var ads = new MediationFixture();
        if (since != "start")
        {
            // With the gap at zero, only the show that follows can have started the one tested
            // below.
            ads.Manager.interAdDelayTimer = 0f;
            if (since == "interstitial")
            {
                ads.Manager.ShowInterstitial();
            }
            else
            {
                ads.Manager.ShowRewardedVideo(_ => { }, _ => { });
            }

            ads.Game.StepSeconds(1f);
        }

        // After a show this makes 1 + 97 = 98 s, just inside the gap; the 3.5 s further down bring
        // it to 101.5 s, just past it.
        ads.Game.StepSeconds(97f);
        ads.Events.Clear();
        ads.Manager.ShowInterstitial();
        // A refused attempt logs nothing. It does not restart the gap either, or the attempt 3.5 s
        // later would be refused too.
        Assert.Empty(ads.Events);

        ads.Game.StepSeconds(3.5f);
        ads.Manager.ShowInterstitial();
        Assert.Equal("AdTimeChckPsd", ads.Events[0]);
    }

    [Fact]
    public void Neither_the_interstitial_gap_nor_the_rewarded_cooldown_runs_while_the_game_is_paused()
    {
        using var ads = new MediationFixture();
        ads.Manager.rvCoolDownTimer = 30f;
        float gap = ads.Manager.interAdDelayTimer;
        Time.TimeScale = 0f;
        // Frames still run at time scale 0, so timers counted in real time or in frames would move
        // here.
        ads.Game.StepSeconds(60f);
        Assert.Equal((gap, 30f), (ads.Manager.interAdDelayTimer, ads.Manager.rvCoolDownTimer));

        Time.TimeScale = 1f;
        ads.Game.StepSeconds(10f);
        Assert.Equal(20f, ads.Manager.rvCoolDownTimer, 0.2f);
    }

    [Fact]
    public void The_25th_paid_video_starts_a_cooldown_that_refuses_videos_until_it_has_run_out()
    {
        // The first show closes before its reward: it calls the failure callback and leaves the
        // watch count at 0, so the 25 counted videos start after it.
        using var ads = new MediationFixture(f => f.MaxScript.Shows.Enqueue(ScriptedShow.CloseEarly));
        var successes = new List<string>();
        var failures = new List<string>();
        ads.ShowRewarded(successes, failures);
        ads.Game.StepSeconds(0.5f);
        Assert.Equal(0, ads.Manager.rvWatchCount);
        for (int i = 1; i <= 25; i++)
        {
            // Each show uses up the loaded video, so the loop waits for the next one to load
            // before asking again.
            Assert.True(ads.Game.StepUntil(ads.Manager.CanShowRewardedVideo, 1f));
            ads.ShowRewarded(successes, failures);
            Assert.True(ads.Game.StepUntil(() => successes.Count == i, 1f));
        }

        Assert.Single(failures);
        // Exactly five group events come from the 25 paid videos, in rising order and with no
        // repeats.
        Assert.Equal(["RVWatch_Grp_1", "RVWatch_Grp_2", "RVWatch_Grp_3", "RVWatch_Grp_4", "RVWatch_Grp_5"], ads.Events.Where(e => e.StartsWith("RVWatch_Grp_", StringComparison.Ordinal)));
        Assert.False(ads.Manager.CanShowRewardedVideo());

        ads.Game.StepSeconds(0.5f);
        ads.ShowRewarded(successes, failures);
        Assert.StartsWith("You Are On Cooldown Time! \n Rewarded Video Will Be Available In ", failures[^1]);
        // Half a second into a cooldown of about 720 s, the remaining 719.5 s are shown as 11:59,
        // with the fraction cut off.
        Assert.EndsWith("11:59", failures[^1]);

        // 0.5 + 719 = 719.5 s have now passed, so the cooldown is in its last half second and must
        // still refuse. It then has to end at exactly 0, not below.
        ads.Game.StepSeconds(719f);
        Assert.False(ads.Manager.CanShowRewardedVideo());
        Assert.True(ads.Game.StepUntil(() => ads.Manager.rvCoolDownTimer == 0f, 1f));
        Assert.True(ads.Manager.CanShowRewardedVideo());
        ads.ShowRewarded(successes, failures);
        ads.Game.StepSeconds(0.5f);
        Assert.Equal(26, successes.Count);
    }

    /// <summary>
    /// The first and third rows have a video ready on the other network only and still answer that
    /// none is available. The two reward texts differ by network, so the answer also tells which
    /// one paid.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, "Ad Not Available!")]
    [InlineData(0, true, false, "Reward Received!")]
    [InlineData(1, true, false, "Ad Not Available!")]
    [InlineData(1, false, true, "Reward Earned!")]
    public void A_rewarded_video_comes_only_from_the_chosen_network(int mediation, bool maxReady, bool admobReady, string answer)
    {
        using var ads = new MediationFixture(f =>
        {
            // The first network's interstitial takes this answer, leaving maxReady for its
            // rewarded video. The second network loads its rewarded video first and needs no such
            // filler.
            f.MaxScript.Loads.Enqueue(true);
            f.MaxScript.Loads.Enqueue(maxReady);
            f.AdMobScript.Loads.Enqueue(admobReady);
        });
        ads.Manager.mediationToUse = mediation;
        var answers = new List<string>();
        // Both callbacks write to one list, so the single expected entry also proves that only one
        // of them ran, and only once.
        ads.Manager.ShowRewardedVideo(answers.Add, answers.Add);
        ads.Game.StepSeconds(0.5f);
        Assert.Equal([answer], answers);
    }
}
