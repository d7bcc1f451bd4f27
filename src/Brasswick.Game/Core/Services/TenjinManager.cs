using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// Install attribution: connects the attribution service when its scene starts and whenever the app
/// comes back to the foreground, and hands it the ad adapters' revenue records. The keys are
/// settings (services.json) and are never logged. The first instance, claimed when its scene
/// starts, is kept across scene loads; every operation connects first.
/// </summary>
public sealed class TenjinManager : Component
{
    public static TenjinManager? instance;

    /// <summary>The attribution keys; empty ones are taken from the services settings when the scene starts.</summary>
    public string tenjinAndroidKey = "";
    public string tenjinIosKey = "";

    /// <summary>The key in use (the Android one).</summary>
    public string tenjinKey = "";
    public bool isSessionEventFired;

    /// <summary>The attribution service; the desktop one of this run unless a test sets another.</summary>
    public IAttributionService? attributionService;

    private IAttributionService? Service => attributionService ??= DesktopServices.Current?.Attribution;

    protected override void Start()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
            TakeKeysFromSettings();
            tenjinKey = tenjinAndroidKey;
        }

        TenjinConnect();
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && instance.IsAlive())
        {
            TenjinConnect();
        }
    }

    /// <summary>Connects with the kept instance's key and returns the service (none in a run without one).</summary>
    public IAttributionService? TenjinConnect()
    {
        var sdk = (instance.Alive() ?? this).Service;
        if (sdk == null)
        {
            return null;
        }

        Log.Info("Attribution: connecting.");
        sdk.Connect((instance.Alive() ?? this).tenjinKey);
        return sdk;
    }

    /// <summary>Has the service follow the impressions of the network used when mediation is 0; called once that network has started.</summary>
    public void SubscibeApplovinImpressions() => TenjinConnect()?.SubscribeImpressions(AdNetworkNames.First);

    /// <summary>A revenue record of the network used when mediation is 0, handed over unchanged.</summary>
    public void ApplovinImpressionJson(string _json) => RecordImpression(AdNetworkNames.First, _json);

    /// <summary>A revenue record of the other network, handed over unchanged.</summary>
    public void AdmobImpressionJson(string _json) => RecordImpression(AdNetworkNames.Second, _json);

    public void SubscribeAdmobInterstitialImppression(IAdNetwork _inter, string _adUnitId) => SubscribeSecond(_inter, AdFormat.Interstitial);

    public void SubscribeAdmobRewardedVideoImpression(IAdNetwork _rv, string _adUnitId) => SubscribeSecond(_rv, AdFormat.Rewarded);

    public void SubscribeAdmobBannerImpression(IAdNetwork _banner, string _adUnitId) => SubscribeSecond(_banner, AdFormat.Banner);

    /// <summary>Once per app run: the "Session" event and a first conversion value.</summary>
    public void CallSessionEvent()
    {
        var sdk = TenjinConnect();
        if (isSessionEventFired || sdk == null)
        {
            return;
        }

        sdk.SendEvent("Session");
        sdk.UpdateConversionValue(1, "low");
        isSessionEventFired = true;
    }

    private void RecordImpression(string network, string json)
    {
        var sdk = TenjinConnect();
        Log.Info("Attribution: {0} impression {1}", network, ImpressionLogText.WithoutAdUnit(json));
        sdk?.RecordImpression(network, json);
    }

    private void SubscribeSecond(IAdNetwork ad, AdFormat format) =>
        TenjinConnect()?.SubscribeImpressions(ad.NetworkName + " " + format.ToString().ToLowerInvariant());

    private void TakeKeysFromSettings()
    {
        var settings = DesktopServices.Current?.Settings;
        if (settings == null)
        {
            return;
        }

        if (tenjinAndroidKey.Length == 0)
        {
            tenjinAndroidKey = settings.attributionKey;
        }

        if (tenjinIosKey.Length == 0)
        {
            tenjinIosKey = settings.attributionIosKey;
        }
    }
}
