namespace Brasswick.Engine;

/// <summary>How a service request ended, as task-based SDKs report it.</summary>
public enum ServiceOutcome
{
    Completed,
    Faulted,
    Cancelled,
}
