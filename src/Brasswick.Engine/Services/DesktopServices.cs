namespace Brasswick.Engine;

/// <summary>
/// The service stand-ins the game uses on the desktop, built once at start-up from the settings.
/// The ad networks join the world's systems (real-time ticking) and the screen overlays.
/// </summary>
public sealed class DesktopServices
{
    private DesktopServices(ServiceSettings settings, World world)
    {
        Settings = settings;
        string data = Application.PersistentDataPath;
        var mode = settings.AdsModeValue;
        AdNetworks = settings.adNetworks.Select(n => new SimulatedAdNetwork(n, mode)).ToList();
        foreach (var network in AdNetworks)
        {
            world.Systems.Add(network);
            ScreenOverlays.Add(network, world);
        }

        Consent = new DesktopConsent(world: world);
        Analytics = new FileAnalytics(Path.Combine(data, settings.analyticsFileName), world);
        string source = settings.remoteConfigSource;
        RemoteConfig = new LocalRemoteConfig(source.Length == 0 || source.Contains("://", StringComparison.Ordinal) ? source : StorageFolders.Combine(data, source), world: world);
        Attribution = new LoggedAttribution();
        Auth = new LocalAuth(Path.Combine(data, settings.authFileName), world);
        Database = settings.databaseEndpoint.Length > 0
            ? new HttpRealtimeDatabase(settings.databaseEndpoint, world: world)
            : new LocalRealtimeDatabase(Path.Combine(data, settings.databaseFileName), world);
        Push = new LoggedPush(world: world);
        Review = new LoggedReview(world);
        DeviceInfo.GraphicsMemoryFallbackMB = settings.graphicsMemoryFallbackMB;
    }

    /// <summary>The services of this run; null until <see cref="Create"/>.</summary>
    public static DesktopServices? Current
    {
        get => CurrentSlot.Value;
        private set => CurrentSlot.Value = value;
    }

    private static readonly WorldStatic<DesktopServices?> CurrentSlot = new(() => default);

    public ServiceSettings Settings { get; }

    /// <summary>The ad networks in settings order (the first is the one used when mediation is 0).</summary>
    public IReadOnlyList<SimulatedAdNetwork> AdNetworks { get; }

    public IConsentService Consent { get; }

    public IAnalyticsService Analytics { get; }

    public IRemoteConfigService RemoteConfig { get; }

    public IAttributionService Attribution { get; }

    public IAuthService Auth { get; }

    public IRealtimeDatabase Database { get; }

    public IPushService Push { get; }

    public IReviewService Review { get; }

    /// <summary>Builds the stand-ins for <paramref name="world"/> and makes them <see cref="Current"/>.</summary>
    public static DesktopServices Create(ServiceSettings settings, World world) => Current = new DesktopServices(settings, world);
}
