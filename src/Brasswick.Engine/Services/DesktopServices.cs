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
        Database = ChooseDatabase(settings.databaseEndpoint, Auth, () => new LocalRealtimeDatabase(Path.Combine(data, settings.databaseFileName), world), world);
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

    /// <summary>
    /// The remote database when <paramref name="endpoint"/> is an https address and the sign-in
    /// issues credentials it can send; otherwise, with a line saying why, the local one.
    /// </summary>
    public static IRealtimeDatabase ChooseDatabase(string endpoint, IAuthService auth, Func<IRealtimeDatabase> local, World? world)
    {
        if (endpoint.Length == 0)
        {
            return local();
        }

        if (!Uri.TryCreate(endpoint, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning("Database: the remote database needs an https address; the local database is used.");
            return local();
        }

        if (!auth.IssuesCredentials)
        {
            Log.Warning("Database: the remote database needs a signed-in credential, which this sign-in does not issue; the local database is used.");
            return local();
        }

        return new HttpRealtimeDatabase(endpoint, world: world, credential: () => auth.CurrentCredential);
    }

    /// <summary>Builds the stand-ins for <paramref name="world"/> and makes them <see cref="Current"/>.</summary>
    public static DesktopServices Create(ServiceSettings settings, World world) => Current = new DesktopServices(settings, world);
}
