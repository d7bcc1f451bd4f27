using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The install-attribution manager as the ad adapters reach it: connects with the attribution key
/// from the services settings before every call and hands over the networks' impression records.
/// Stand-in until attribution is built. The first instance wins and lives with the kept services.
/// </summary>
public sealed class TenjinManager : Component
{
    public static TenjinManager? instance;

    /// <summary>The attribution key; taken from the services settings, never from code.</summary>
    public string tenjinAndroidKey = "";
    public string tenjinIosKey = "";
    public string tenjinKey = "";
    public bool isSessionEventFired;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this, destroyWholeObject: false))
        {
            if (tenjinAndroidKey.Length == 0)
            {
                tenjinAndroidKey = DesktopServices.Current?.Settings.attributionKey ?? "";
            }

            tenjinKey = tenjinAndroidKey;
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Connects the attribution service with the key in use; null when the platform has none.</summary>
    public IAttributionService? TenjinConnect()
    {
        var sdk = DesktopServices.Current?.Attribution;
        sdk?.Connect(instance.Alive()?.tenjinKey ?? tenjinKey);
        return sdk;
    }

    /// <summary>Has the service follow the impressions of the network used when mediation is 0.</summary>
    public void SubscibeApplovinImpressions() => TenjinConnect()?.SubscribeImpressions(Ads?.maxAds.Alive()?.NetworkName ?? "");

    public void ApplovinImpressionJson(string _json) => TenjinConnect()?.RecordImpression(Ads?.maxAds.Alive()?.NetworkName ?? "", _json);

    public void AdmobImpressionJson(string _json) => TenjinConnect()?.RecordImpression(Ads?.admobAds.Alive()?.NetworkName ?? "", _json);

    private static AdsMediationManager? Ads => AdsMediationManager.instance.Alive();
}
