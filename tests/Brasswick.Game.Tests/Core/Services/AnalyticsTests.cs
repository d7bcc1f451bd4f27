/*
 * Drives GameManager.CallFireBase and the Firebase component against a scripted analytics service,
 * and checks what reaches that service. ServicesFixture holds the game, the component, and the
 * recorders for analytics events and remote configuration requests. A test picks how the
 * dependency check answers, starts analytics, reports events, then reads the recorders. Order
 * matters: an event counts once the check has succeeded, and remote configuration follows that
 * success.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>Analytics: the fixed event form, events dropped before the start, the ad-revenue event, and a failed start.</summary>
public sealed class AnalyticsTests
{
    private static readonly string Name40 = new('a', 40);

    private static readonly List<AnalyticsParameter> Impression =
    [
        new("ad_platform", "Network One"), new("ad_source", "Network One"), new("ad_unit_name", "unit-7"),
        new("ad_format", "REWARDED"), new("value", 0.0015), new("currency", "USD"),
    ];

    /// <summary>
    /// Names of exactly 40 characters pass whole, and the 41st character is dropped. In the last
    /// row "RecipeCompleted_" takes 16 characters, so 24 of the recipe name remain and the cut
    /// falls just after "Brown".
    /// </summary>
    public static TheoryData<string, string> EventForms => new()
    {
        { "OnPlay", "OnPlay" },
        { "DaySuccess_" + 12, "DaySuccess_12" },
        { Name40, Name40 },
        { Name40 + "b", Name40 },
        { "RecipeCompleted_" + "Roast_Pumpkin_With_Brown_Butter_And_Sage", "RecipeCompleted_Roast_Pumpkin_With_Brown" },
    };

    [Theory]
    [MemberData(nameof(EventForms))]
    public void An_event_is_sent_cut_to_40_characters_with_its_one_parameter_set_to_1(string reported, string sent)
    {
        using var f = new ServicesFixture();
        f.StartAnalytics();

        // The three overloads must give the same event, so a parameter passed by the caller is
        // replaced, not added to.
        GameManager.CallFireBase(reported);
        GameManager.CallFireBase(reported, "ignoredParameter", 7);
        GameManager.CallFireBase(reported, new AnalyticsParameter("ignored", 3));

        Assert.Equal(3, f.Analytics.Events.Count);
        foreach (var (name, parameters) in f.Analytics.Events)
        {
            Assert.Equal(sent, name);
            var parameter = Assert.Single(parameters);
            // The suffix is added after the cut, so a 40-character event name gives a parameter
            // name of 44 characters.
            Assert.Equal(sent + "_prm", parameter.Name);
            Assert.Equal(1, parameter.Value);
        }
    }

    [Fact]
    public void Events_before_analytics_has_started_are_dropped()
    {
        // With answerAtOnce false the dependency check stays open until Answer is called, which
        // makes the time between asking and being ready testable.
        using var f = new ServicesFixture(new ScriptedAnalytics(answerAtOnce: false));
        GameManager.CallFireBase("BeforeStart");
        f.Firebase.InitializeFirebase();
        GameManager.CallFireBase("WhileStarting");
        f.Firebase.CallAdImpressionEvent("ad_impression", Impression);
        f.Analytics.Answer();
        GameManager.CallFireBase("AfterStart");

        Assert.Equal(["AfterStart"], f.Analytics.Events.Select(e => e.Name));
    }

    [Fact]
    public void The_ad_revenue_event_goes_out_with_its_fields_unchanged()
    {
        using var f = new ServicesFixture();
        f.StartAnalytics();

        f.Firebase.CallAdImpressionEvent("ad_impression", Impression);

        var (name, parameters) = Assert.Single(f.Analytics.Events);
        Assert.Equal("ad_impression", name);
        // Compared element by element, so the order of the fields counts too. This path skips the
        // single "_prm" parameter that CallFireBase puts in.
        Assert.Equal(Impression, parameters);
    }

    /// <summary>
    /// Either half of the answer is enough to fail the start: a completed check that reports
    /// Unavailable, or an Available status from a check that faulted or was cancelled.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsDependencyStatus.Unavailable, ServiceOutcome.Completed)]
    [InlineData(AnalyticsDependencyStatus.Available, ServiceOutcome.Faulted)]
    [InlineData(AnalyticsDependencyStatus.Available, ServiceOutcome.Cancelled)]
    public void A_failed_start_drops_events_skips_remote_configuration_and_can_be_asked_again(AnalyticsDependencyStatus status, ServiceOutcome outcome)
    {
        using var f = new ServicesFixture(new ScriptedAnalytics(status, outcome));
        // A marker value: if remote configuration ran and wrote its own delay, the 77 checked
        // below would be gone.
        f.Manager.interDalayTime = 77f;
        f.StartAnalytics();
        GameManager.CallFireBase("OnPlay");
        f.Game.StepSeconds(11f);

        Assert.Equal(PluginInitializationStatus.Failed, f.Firebase.initializationStatus);
        Assert.False(f.Firebase.isInitialized);
        Assert.Empty(f.Analytics.Events);
        Assert.Empty(f.Remote.Requests);
        Assert.Equal(77f, f.Manager.interDalayTime);

        // A failed start must not block the next one, so this call makes a second dependency
        // check.
        f.Firebase.InitializeFirebase();
        Assert.Equal(2, f.Analytics.Checks);
    }

    [Fact]
    public void A_start_asked_again_while_the_first_is_answering_checks_once_and_runs_remote_configuration_once()
    {
        using var f = new ServicesFixture(new ScriptedAnalytics(answerAtOnce: false));
        f.Firebase.InitializeFirebase();
        f.Firebase.InitializeFirebase();
        f.Analytics.Answer();
        // The third request comes after the answer, so it covers a start that has already
        // succeeded, while the second covers one still pending.
        f.Firebase.InitializeFirebase();
        f.Game.StepSeconds(1f);

        Assert.Equal(1, f.Analytics.Checks);
        Assert.Equal(["defaults", "fetch", "activate"], f.Remote.Requests);
    }

    [Fact]
    public void A_service_that_throws_while_starting_is_logged_and_the_start_fails()
    {
        using var log = new LogCapture();
        using var f = new ServicesFixture();
        // Swapped in before StartAnalytics, so the start meets the throwing service.
        f.Firebase.analyticsService = new ThrowingAnalytics();
        f.StartAnalytics();

        Assert.Equal(PluginInitializationStatus.Failed, f.Firebase.initializationStatus);
        Assert.True(log.Contains("Exception occured:", LogLevel.Error));
    }

    private sealed class ThrowingAnalytics : IAnalyticsService
    {
        /// <summary>
        /// Throws before done is called, so the Failed status has to come from handling the
        /// exception and not from an answer.
        /// </summary>
        public void CheckDependencies(Action<ServiceOutcome, AnalyticsDependencyStatus> done) => throw new InvalidOperationException("no SDK");

        public void LogEvent(string name, params AnalyticsParameter[] parameters)
        {
        }
    }
}
