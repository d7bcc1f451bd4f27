namespace Brasswick.Engine;

/// <summary>Ad formats of the networks.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
