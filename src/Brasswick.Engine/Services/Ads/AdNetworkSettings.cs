namespace Brasswick.Engine;

/// <summary>
/// Settings of one ad network stand-in: its name, key and ad units (never literals in code; they come
/// from the services settings file), and how the simulation behaves.
/// </summary>
public sealed class AdNetworkSettings
{
    public string networkName = "";
    public string sdkKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";

    /// <summary>Seconds from Initialize to the completion notice.</summary>
    public float initializeSeconds = 0.5f;

    /// <summary>Seconds a load takes.</summary>
    public float loadSeconds = 1.5f;

    /// <summary>Share of loads that fill, 0–1.</summary>
    public float fillRate = 0.9f;

    /// <summary>Length of a rewarded video; the reward is earned only when it has run out.</summary>
    public float rewardedSeconds = 15f;

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public float interstitialCloseSeconds = 5f;

    /// <summary>Revenue (USD) reported per paid impression.</summary>
    public double revenuePerImpression = 0.002;

    /// <summary>Seed of the fill decisions; 0 draws one from the clock.</summary>
    public int seed;
}
