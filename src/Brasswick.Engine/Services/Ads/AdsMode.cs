namespace Brasswick.Engine;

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
