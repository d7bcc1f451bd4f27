namespace Brasswick.Engine;

/// <summary>The user-consent state for ads.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
