/*
 * Runs the start of remote configuration against a scripted service and reads the outcome from the
 * game manager's fields and the log. Starting analytics sets off three requests in turn: defaults,
 * fetch and activate. Tests without the menu call StartAnalytics themselves; those with the menu
 * leave that to its start-up and step until a field changes. Remote values and starting fields
 * have to be set before the requests are answered.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>Remote configuration: the one 10 s real-time budget, what a success applies, the fallback values and the floor under remote ad timings.</summary>
public sealed class RemoteConfigTests
{
    private const string Success = "RemoteConfig: Data successfully activated!";
    private const string Fallback = "RemoteConfig: Initialization failed. Falling back to defaults.";
    /// <summary>
    /// 77, 45 and the fallback's 100 all differ, so the delay alone tells whether nothing was
    /// applied yet, the fetch succeeded or the fallback ran. 45 also lies above the 30 s floor,
    /// which therefore does not alter it.
    /// </summary>
    private const float Authored = 77f;
    private const float Fetched = 45f;

    /// <summary>
    /// Fast answers after 0.1 s; a null answer means the callback is never called, so only the
    /// budget can end that request.
    /// </summary>
    private static readonly RemoteAnswer Fast = new(0.1f);
    private static readonly RemoteAnswer? Never = null;

    // Script of the three requests, the line that says how it ended, the delay in force at 9.9 s and at 12 s of real time.
    public static TheoryData<RemoteAnswer?[], string, float, float> Budgets => new()
    {
        { [Fast, Fast, Fast], Success, Fetched, Fetched },
        { [Fast, new(9f), new(0.5f)], Success, Fetched, Fetched },
        { [Fast, new(9f), Never], "RemoteConfig: Activation failed. Using default values.", Authored, 100f },
        { [Fast, new(9f), new(1.5f)], "RemoteConfig: Activation failed. Using default values.", Authored, 100f },
        { [Fast, Fast, new(0.1f, ServiceOutcome.Faulted)], "RemoteConfig: Activation failed. Using default values.", 100f, 100f },
        { [Fast, Never], "RemoteConfig: Fetch failed or timed out. Using default values.", Authored, 100f },
        { [Fast, new(0.1f, ServiceOutcome.Cancelled)], "RemoteConfig: Fetch failed or timed out. Using default values.", 100f, 100f },
        { [Never], "RemoteConfig: Failed to set defaults. Loading default values.", Authored, 100f },
        { [new(10.5f)], "RemoteConfig: Failed to set defaults. Loading default values.", Authored, 100f },
    };

    /// <summary>
    /// The answer times add up: 0.1 + 9 + 0.5 = 9.6 s fits the budget, while 0.1 + 9 + 1.5 = 10.6 s
    /// does not, although no single request takes 10 s. A faulted or cancelled request does not
    /// wait for the budget, so its fallback value of 100 is already there at 9.9 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Budgets))]
    public void The_three_requests_share_one_10_second_budget_of_real_time_even_while_paused(RemoteAnswer?[] script, string ending, float at9_9, float at12)
    {
        using var log = new LogCapture();
        using var f = new ServicesFixture(remote: new ScriptedRemoteConfig(script));
        f.Remote.Values["interstitialDelay"] = (int)Fetched;
        // Written before the start, so finding 77 at 9.9 s means that neither a success nor the
        // fallback has touched the delay.
        f.Manager.interDalayTime = Authored;
        // With scaled time stopped, a budget counted in game time would never run out and the rows
        // that end in a timeout would fail.
        Time.TimeScale = 0f;
        f.StartAnalytics();

        f.Game.StepSeconds(9.9f);
        Assert.Equal(at9_9, f.Manager.interDalayTime);
        f.Game.StepSeconds(2.1f);
        Assert.Equal(at12, f.Manager.interDalayTime);
        Assert.True(log.Contains(ending));
        Assert.Equal(ending != Success, log.Contains(Fallback, LogLevel.Warning));
        Assert.Equal(ending == Success, log.Contains(Success));
    }

    /// <summary>
    /// The fallback's ads timer depends on the player: 240 s before the intro has been played, 180
    /// s after.
    /// </summary>
    [Theory]
    [InlineData(false, 240f)]
    [InlineData(true, 180f)]
    public void The_fallback_sets_its_fixed_values_where_their_targets_are(bool introPlayed, float adsTimer)
    {
        using var f = new ServicesFixture(remote: new ScriptedRemoteConfig(new RemoteAnswer(0f, ServiceOutcome.Faulted)), withMenu: true);
        var m = f.Manager;
        // The fallback reads isIntroPlayed, so the flag is set once the player data is ready and
        // before the fallback runs.
        Assert.True(f.Game.StepUntil(() => PlayerDataManager.instance!.isDataInitialized, 1f));
        PlayerDataManager.instance!.playerData.isIntroPlayed = introPlayed;
        (m.interDalayTime, m.inGameAdsTimer, m.tournamentEnabled, m.rewardDelivered, m.showPelloryPromo, m.showQuarrowPromo) = (Authored, 1f, true, true, 5, 6);
        var menu = MainMenu.instance!;
        var updatePrompt = Checkforupdate.instance!;
        // A starting amount other than the fallback's 300 makes the change visible.
        menu.UpdateRVCashAmount(40);

        // The only scripted request faults, so the fallback is what fills requiredVersion and its
        // text marks that it has run.
        Assert.True(f.Game.StepUntil(() => m.requiredVersion.Length > 0, 3f));

        Assert.Equal((100f, adsTimer), (m.interDalayTime, m.inGameAdsTimer));
        Assert.Equal(("nan", "nan", "nan"), (m.requiredVersion, m.latestVersion, updatePrompt.updatePanelTextString));
        Assert.Equal(300, menu.rvCashAmount);
        Assert.Equal(("2025-03-19T00:00:00Z", false, false, -1, -1), (m.tournament_end_date, m.tournamentEnabled, m.rewardDelivered, m.showPelloryPromo, m.showQuarrowPromo));
    }

    [Fact]
    public void A_successful_fetch_registers_every_key_and_applies_only_the_mediation_timer_and_delay()
    {
        using var f = new ServicesFixture(withMenu: true);
        var m = f.Manager;
        Assert.True(f.Game.StepUntil(() => PlayerDataManager.instance!.isDataInitialized, 1f));
        PlayerDataManager.instance!.playerData.isIntroPlayed = true;
        foreach (string key in new[] { "rvAmount", "rTDBRecordLimit", "showPelloryPromo", "showQuarrowPromo", "connectivity", "theifPercentage" })
        {
            // No default or expected value is 999, so a key applied by mistake would show up in
            // the checks below.
            f.Remote.Values[key] = 999;
        }

        (f.Remote.Values["adsTimer"], f.Remote.Values["interstitialDelay"], f.Remote.Values["requiredVersion"], f.Remote.Values["tournamentEnabled"]) = (200, 45, "9.9", true);
        var menu = MainMenu.instance!;
        menu.UpdateRVCashAmount(40);

        // 45 is the remote interstitialDelay, so reaching it means the success has been applied
        // and the untouched fields can be checked.
        Assert.True(f.Game.StepUntil(() => m.interDalayTime == 45f, 3f));

        // The comparison is ordered: a key added, dropped or moved in the registration fails it.
        Assert.Equal(
            ["mediation", "adsTimer", "deliveryMode", "requiredVersion", "latestVersion", "updateMsg", "connectivity", "rvAmount", "theifPercentage",
             "theifMinAmount", "rTDBRecordLimit", "tournament_end_date", "tournamentEnabled", "rewardDelivered", "showPelloryPromo", "showQuarrowPromo",
             "customNotificationMsg", "interstitialDelay"],
            f.Remote.DefaultKeys);
        Assert.Equal(200f, m.inGameAdsTimer);
        Assert.Equal(40, menu.rvCashAmount);
        Assert.Equal(("", "", false, -1), (m.requiredVersion, m.tournament_end_date, m.tournamentEnabled, m.showPelloryPromo));
    }

    /// <summary>
    /// 29 is raised to 30 with a warning, while 30 itself passes without one. The text "soon" does
    /// not parse, so the scripted service returns 0 for it and it is treated like the 0 row.
    /// </summary>
    [Theory]
    [InlineData(-5, 30, true)]
    [InlineData(0, 30, true)]
    [InlineData(29, 30, true)]
    [InlineData(30, 30, false)]
    [InlineData(600, 600, false)]
    [InlineData("soon", 30, true)]
    public void Remote_ad_timings_below_the_minimum_are_held_at_it(object remote, float applied, bool warned)
    {
        using var log = new LogCapture();
        using var f = new ServicesFixture();
        PlayerDataManager.instance!.playerData.isIntroPlayed = true;
        f.Remote.Values["adsTimer"] = remote;
        f.Remote.Values["interstitialDelay"] = remote;
        f.StartAnalytics();
        // No script was given, so the three requests answer without delay and half a second is
        // enough.
        f.Game.StepSeconds(0.5f);

        Assert.Equal((applied, applied), (f.Manager.inGameAdsTimer, f.Manager.interDalayTime));
        Assert.Equal(warned, log.Contains("below the 30 s minimum", LogLevel.Warning));
    }
}
