using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The analytics manager as the ad adapters reach it: the ad-revenue event with its parameters.
/// Stand-in until the analytics start is built: it counts as started whenever the platform has an
/// analytics service. The first instance wins and lives with the kept services.
/// </summary>
public sealed class FirebaseManager : Component
{
    public static FirebaseManager? instance;

    public bool isInitialized;
    public PluginInitializationStatus initializationStatus = PluginInitializationStatus.Loading;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this, destroyWholeObject: false) && Analytics != null)
        {
            isInitialized = true;
            initializationStatus = PluginInitializationStatus.Loaded;
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Sends the event with its parameters unchanged once analytics has started; before that, nothing.</summary>
    public void CallAdImpressionEvent(string _eventName, List<AnalyticsParameter> parameters)
    {
        if (isInitialized)
        {
            Analytics?.LogEvent(_eventName, [.. parameters]);
        }
    }

    private static IAnalyticsService? Analytics => DesktopServices.Current?.Analytics;
}
