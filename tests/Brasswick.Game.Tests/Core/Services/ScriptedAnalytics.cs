using Brasswick.Engine;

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
