namespace Brasswick.Engine;

/// <summary>Ad formats of the networks.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>How the ad stand-ins behave (`--ads simulated|instant|none`; scripted in tests).</summary>
public enum AdsMode
{
    /// <summary>Load delays, a fill rate and an in-window full-screen ad with a countdown.</summary>
    Simulated,

    /// <summary>Every load fills at once and every show plays to its end at once.</summary>
    Instant,

    /// <summary>Ads are off: start-up completes, every load fails with <see cref="AdErrorCode.NoFill"/>.</summary>
    None,

    /// <summary>Loads and shows follow an <see cref="AdScript"/>.</summary>
    Scripted,
}

/// <summary>Error codes of load and display failures.</summary>
public enum AdErrorCode
{
    NoFill = 204,
    NetworkError = -1009,
    NotReady = -24,
    AdDisplayFailed = -4205,
    InvalidAdUnit = -5601,
}

/// <summary>What a network tells about one ad: its unit, network, placement, format and revenue (USD).</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, AdFormat Format, string Placement, double Revenue, string CreativeId, string RevenuePrecision);

/// <summary>A load or display failure.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    /// <summary>The code's name, as the logs show it.</summary>
    public string CodeName => Code.ToString();
}

/// <summary>One notice of an ad network; <see cref="Error"/> is set for failures only.</summary>
public sealed record AdEvent(AdFormat Format, string AdUnitId, AdInfo? Info, AdError? Error = null);
