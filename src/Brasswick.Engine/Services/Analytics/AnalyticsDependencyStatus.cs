namespace Brasswick.Engine;

/// <summary>Whether the analytics SDK's dependencies are in place.</summary>
public enum AnalyticsDependencyStatus
{
    Available,
    Unavailable,
}
