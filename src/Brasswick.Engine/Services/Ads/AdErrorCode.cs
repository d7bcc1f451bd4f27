namespace Brasswick.Engine;

/// <summary>Error codes of load and display failures.</summary>
public enum AdErrorCode
{
    NoFill = 204,
    NetworkError = -1009,
    NotReady = -24,
    AdDisplayFailed = -4205,
    InvalidAdUnit = -5601,
}
