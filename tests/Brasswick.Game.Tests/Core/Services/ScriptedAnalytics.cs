using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>An analytics service that records the events it is sent and answers its dependency check as told: on the next frame, or when the test says.</summary>
public sealed class ScriptedAnalytics(
    AnalyticsDependencyStatus status = AnalyticsDependencyStatus.Available,
    ServiceOutcome outcome = ServiceOutcome.Completed,
    bool answerAtOnce = true) : IAnalyticsService
{
    private Action<ServiceOutcome, AnalyticsDependencyStatus>? pending;

    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = new();

    public int Checks { get; private set; }

    /// <summary>The names of the events sent so far.</summary>
    public IEnumerable<string> Names => Events.Select(e => e.Name);

    /// <summary>Puts a started scripted analytics (and a remote configuration that answers at once) in place of a running game's services.</summary>
    public static ScriptedAnalytics StartIn(TestGame game)
    {
        var analytics = new ScriptedAnalytics();
        FirebaseManager.instance!.analyticsService = analytics;
        Remoteconfig.instance!.remoteConfigService = new ScriptedRemoteConfig();
        FirebaseManager.instance.InitializeFirebase();
        Assert.True(game.StepUntil(() => FirebaseManager.instance.isInitialized, 1f));
        return analytics;
    }

    public void CheckDependencies(Action<ServiceOutcome, AnalyticsDependencyStatus> done)
    {
        Checks++;
        pending = done;
        if (answerAtOnce)
        {
            World.Current!.MainThread.Post(Answer);
        }
    }

    /// <summary>Answers the dependency check now.</summary>
    public void Answer()
    {
        var done = pending;
        pending = null;
        done?.Invoke(outcome, status);
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => Events.Add((name, parameters));
}
