namespace Brasswick.Engine;

/// <summary>The analytics SDK as the game's analytics manager uses it.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks the dependencies; <paramref name="done"/> runs on the main thread.</summary>
    void CheckDependencies(Action<ServiceOutcome, AnalyticsDependencyStatus> done);

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
