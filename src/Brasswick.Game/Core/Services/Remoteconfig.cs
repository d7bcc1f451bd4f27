using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// Remote configuration: registers the game's remote keys with their defaults, then fetches and
/// activates within one 10-second budget of real time (a paused game does not stretch it). After a
/// success only the mediation choice, the interstitial timer and the interstitial delay are
/// applied; any failure applies the fixed fallback values instead. Started by the analytics
/// manager once analytics runs; lives on a kept object, since the fetch outlasts the menu scene.
/// The newest instance is the one in use.
/// </summary>
public sealed class Remoteconfig : Component
{
    public const float TimeoutSeconds = 10f;

    public static Remoteconfig? instance;

    public string mediationFieldName = "mediation";
    public string adsTimerFieldName = "adsTimer";
    public string interstitialAdDelay = "interstitialDelay";
    public string deliveryModeName = "deliveryMode";
    public string connectivity = "connectivity";
    public string requiredVersion = "requiredVersion";
    public string latestVersion = "latestVersion";
    public string updatepanelmessage = "updateMsg";
    public string rvCashAmount = "rvAmount";
    public string theifPercentage = "theifPercentage";
    public string theifMinAmount = "theifMinAmount";
    public string rTDBRecordLimit = "rTDBRecordLimit";
    public string tournament_end_date = "tournament_end_date";
    public string tournamentEnabled = "tournamentEnabled";
    public string rewardDelivered = "rewardDelivered";
    public string showPelloryPromo = "showPelloryPromo";
    public string showQuarrowPromo = "showQuarrowPromo";
    public string customNotificationMsg = "customNotificationMsg";

    /// <summary>Shortest interstitial interval a remote value may set; a lower one would show an ad every few seconds.</summary>
    public int minAdsTimerSeconds = 30;

    /// <summary>Shortest gap between interstitials a remote value may set.</summary>
    public int minInterstitialDelaySeconds = 30;

    /// <summary>The remote-configuration service; the desktop one of this run unless a test sets another.</summary>
    public IRemoteConfigService? remoteConfigService;

    private IRemoteConfigService? Service => remoteConfigService ??= DesktopServices.Current?.RemoteConfig;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void InitializeRemoteConfig()
    {
        Log.Info("Starting Remote Config Initialization...");
        StartCoroutine(InitializeWithTimeout(TimeoutSeconds));
    }

    /// <summary>The remote keys in registration order with their defaults.</summary>
    public Dictionary<string, object> SetDefaultValues()
    {
        Log.Info("Setting default RemoteConfig values...");
        return new Dictionary<string, object>
        {
            [mediationFieldName] = 0,
            [adsTimerFieldName] = 180,
            [deliveryModeName] = 0,
            [requiredVersion] = "nan",
            [latestVersion] = "nan",
            [updatepanelmessage] = "nan",
            [connectivity] = 1,
            [rvCashAmount] = 40,
            [theifPercentage] = 5,
            [theifMinAmount] = 50,
            [rTDBRecordLimit] = 30,
            [tournament_end_date] = "nan",
            [tournamentEnabled] = false,
            [rewardDelivered] = false,
            [showPelloryPromo] = -1,
            [showQuarrowPromo] = -1,
            [customNotificationMsg] = "",
            [interstitialAdDelay] = 100,
        };
    }

    /// <summary>Applies the three values the game takes from a successful fetch.</summary>
    public void OnDataFetched()
    {
        Log.Info("_____Remote Config Data Arrived Successfully_____");
        int mediation = ReadInt(mediationFieldName);
        Log.Info("RemoteConfig: mediation {0}", mediation);
        int adsTimer = AtLeast(adsTimerFieldName, ReadInt(adsTimerFieldName), minAdsTimerSeconds);
        int delay = AtLeast(interstitialAdDelay, ReadInt(interstitialAdDelay), minInterstitialDelaySeconds);
        RemoteTargets.Apply(mediationFieldName, () => AdsMediationManager.instance.Alive()?.InitializeMediationAds(mediation));
        RemoteTargets.Apply(adsTimerFieldName, () => GameManager.instance.Alive()?.UpdateInGameAdsTimer(adsTimer));
        RemoteTargets.Apply(interstitialAdDelay, () => GameManager.instance.Alive()?.UpdateInterstitialDelayTimer(delay));
    }

    /// <summary>The failure path: says so, hides the start-up's loading screen and applies the fallback values.</summary>
    public void OnInitializationFailed()
    {
        Log.Warning("RemoteConfig: Initialization failed. Falling back to defaults.");
        GameManager.instance.Alive()?.HideStartupLoadingScreen("Using Default Settings", "remote configuration");
        ApplyDefaultValues();
    }

    /// <summary>The fixed fallback values, in their order; a target the running app lacks is skipped.</summary>
    public void ApplyDefaultValues() => RemoteTargets.ApplyFallback();

    /// <summary>True when more than <paramref name="timeoutDuration"/> seconds of real time have passed since <paramref name="startTime"/>.</summary>
    public static bool TimeExpired(float startTime, float timeoutDuration) => Time.RealtimeSinceStartup - startTime > timeoutDuration;

    private IEnumerator InitializeWithTimeout(float timeout)
    {
        float start = Time.RealtimeSinceStartup;
        if (Service is not { } service)
        {
            Log.Error("RemoteConfig: no remote-configuration service in this run.");
            OnInitializationFailed();
            yield break;
        }

        (string What, Action<Action<ServiceOutcome>> Request, string Failed, string Done)[] steps =
        [
            ("remote defaults", done => service.SetDefaults(SetDefaultValues(), done),
                "RemoteConfig: Failed to set defaults. Loading default values.", "RemoteConfig: Defaults set successfully. Fetching data..."),
            ("remote fetch", service.Fetch, "RemoteConfig: Fetch failed or timed out. Using default values.", "RemoteConfig: Fetch successful. Activating data..."),
            ("remote activation", service.Activate, "RemoteConfig: Activation failed. Using default values.", "RemoteConfig: Data successfully activated!"),
        ];
        foreach (var step in steps)
        {
            var call = PendingServiceCall.Start(step.Request, step.What);
            yield return new WaitUntil(() => call.IsDone || TimeExpired(start, timeout));
            if (!call.Succeeded)
            {
                Fail(step.Failed);
                yield break;
            }

            Log.Info(step.Done);
        }

        OnDataFetched();
    }

    private void Fail(string reason)
    {
        Log.Error(reason);
        OnInitializationFailed();
    }

    private int ReadInt(string key) => (int)Math.Clamp(Service?.GetLong(key) ?? 0, int.MinValue, int.MaxValue);

    private static int AtLeast(string key, int value, int minimum)
    {
        if (value >= minimum)
        {
            return value;
        }

        Log.Warning("RemoteConfig: {0} {1} is below the {2} s minimum; using {2}.", key, value, minimum);
        return minimum;
    }
}
