using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The analytics manager: starts the analytics service, then remote configuration, and sends every
/// analytics event of the game in one fixed form (the name cut to 40 characters with one integer
/// parameter, the name plus "_prm", set to 1) plus the ad-revenue event. Events sent before the
/// service has started are dropped. Kept across scenes; the first instance wins.
/// </summary>
public sealed class FirebaseManager : Component
{
    /// <summary>Longest event name the analytics service takes.</summary>
    public const int MaxEventNameLength = 40;

    public const string ParameterSuffix = "_prm";

    public static FirebaseManager? instance;

    public bool isInitialized;
    public PluginInitializationStatus initializationStatus = PluginInitializationStatus.Loading;

    /// <summary>The analytics service; the desktop one of this run unless a test sets another.</summary>
    public IAnalyticsService? analyticsService;

    // A dependency check in flight: a second start request would answer twice and start remote
    // configuration twice.
    private bool isStarting;

    private IAnalyticsService? Service => analyticsService ??= DesktopServices.Current?.Analytics;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
            initializationStatus = PluginInitializationStatus.Loading;
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Starts analytics once; a failed start may be asked again, a running or finished one is left alone.</summary>
    public void InitializeFirebase()
    {
        if (isStarting || (instance.IsAlive() && instance.isInitialized))
        {
            return;
        }

        if (Service is not { } service)
        {
            Log.Warning("Analytics: no analytics service in this run.");
            OnStartFailed();
            return;
        }

        try
        {
            Log.Info("Analytics: starting.");
            isStarting = true;
            initializationStatus = PluginInitializationStatus.Loading;
            service.CheckDependencies(OnDependenciesChecked);
        }
        catch (Exception ex)
        {
            Log.Error("Exception occured: {0}", ex);
            isStarting = false;
            OnStartFailed();
        }
    }

    /// <summary>Sends one event in the fixed form; nothing before analytics has started.</summary>
    public void CallFirebasEvent(string eventName)
    {
        if (!isInitialized || Service is not { } service)
        {
            return;
        }

        string name = CutEventName(eventName);
        service.LogEvent(name, new AnalyticsParameter(ParameterNameFor(name), 1));
    }

    /// <summary>Sends an event with its parameters unchanged (the ad-revenue "ad_impression"); nothing before analytics has started.</summary>
    public void CallAdImpressionEvent(string _eventName, params IReadOnlyList<AnalyticsParameter> _parameters)
    {
        if (isInitialized && Service is { } service)
        {
            service.LogEvent(_eventName, [.. _parameters]);
        }
    }

    /// <summary>True once the start has answered, either way.</summary>
    public bool GetFirebaseResponse() => initializationStatus != PluginInitializationStatus.Loading;

    /// <summary>The first 40 characters of an event name.</summary>
    public static string CutEventName(string eventName) =>
        eventName.Length > MaxEventNameLength ? eventName[..MaxEventNameLength] : eventName;

    /// <summary>The one parameter's name: the (cut) event name followed by "_prm".</summary>
    public static string ParameterNameFor(string cutName) => cutName + ParameterSuffix;

    private void OnDependenciesChecked(ServiceOutcome outcome, AnalyticsDependencyStatus status)
    {
        isStarting = false;
        if (outcome != ServiceOutcome.Completed)
        {
            Log.Error("Analytics: the dependency check did not complete: {0}", outcome);
            OnStartFailed();
            return;
        }

        Log.Info("Analytics: dependency status {0}.", status);
        if (status != AnalyticsDependencyStatus.Available)
        {
            Log.Error("Analytics: dependencies not available: {0}", status);
            OnStartFailed();
            return;
        }

        Log.Info("Analytics: started.");
        isInitialized = true;
        initializationStatus = PluginInitializationStatus.Loaded;
        Remoteconfig.instance.Alive()?.InitializeRemoteConfig();
    }

    // Remote configuration does not run, so the authored values of every setting stay in force.
    private void OnStartFailed()
    {
        Log.Warning("Analytics: could not start; the authored settings are used.");
        initializationStatus = PluginInitializationStatus.Failed;
        GameManager.instance.Alive()?.HideStartupLoadingScreen("", "analytics");
    }
}
