/*
 * Corrects a freshly deserialized ServiceSettings object in place, so that later code can use its
 * values without repeating these checks. ServiceSettings.Load calls Apply after the command-line
 * ad mode has been set, and adds its default networks afterwards if the list is empty. Apply tests
 * each setting with a small predicate, and rejected values mostly go through Fallback, which logs
 * the warning and returns the replacement to assign. DesktopServices later combines the file names
 * with the same data folder they are checked against here.
 */
namespace Brasswick.Engine;

/// <summary>
/// Checks the service settings read from services.json: a missing, null or unknown value, a file
/// name that leaves the data folder, or an address that is not an absolute http(s) address is
/// replaced by its default with a warning naming the setting, so a bad file never stops start-up.
/// </summary>
internal static class ServiceSettingsCheck
{
    /// <summary>
    /// Takes the defaults from the field initializers of ServiceSettings, so they are written in
    /// one place; it is shared, so treat it as read-only.
    /// </summary>
    private static readonly ServiceSettings Defaults = new();

    /// <summary>Corrects <paramref name="s"/> in place; file names are checked against <paramref name="dataPath"/>.</summary>
    public static void Apply(ServiceSettings s, string dataPath)
    {
        // Stores the normalized form, so " Instant " becomes "instant"; null matches no name and
        // falls back.
        s.adsMode = s.adsMode?.Trim().ToLowerInvariant() is "simulated" or "instant" or "none"
            ? s.adsMode.Trim().ToLowerInvariant()
            : Fallback("adsMode", s.adsMode, Defaults.adsMode);
        // The attribution keys bypass Fallback because it writes the rejected value to the log,
        // and these must never be logged.
        s.attributionKey ??= "";
        s.attributionIosKey ??= "";
        s.remoteConfigSource = IsRemoteConfigSource(s.remoteConfigSource, dataPath) ? s.remoteConfigSource : Fallback("remoteConfigSource", s.remoteConfigSource, "");
        s.databaseEndpoint = WebAddressOrEmpty("databaseEndpoint", s.databaseEndpoint);
        s.privacyPolicyLink = WebAddressOrEmpty("privacyPolicyLink", s.privacyPolicyLink);
        s.communityInviteLink = WebAddressOrEmpty("communityInviteLink", s.communityInviteLink);
        s.connectivityProbeAddress = WebAddressOrEmpty("connectivityProbeAddress", s.connectivityProbeAddress);
        // The negated range test also catches NaN, for which every comparison is false. A finite
        // value moves to the nearer limit, so 2 becomes 5 and 1000 becomes 600, while NaN or
        // infinity takes the default.
        if (!(s.connectivityProbeSeconds is >= ServiceSettings.MinProbeSeconds and <= ServiceSettings.MaxProbeSeconds))
        {
            s.connectivityProbeSeconds = Fallback("connectivityProbeSeconds", s.connectivityProbeSeconds,
                float.IsFinite(s.connectivityProbeSeconds) ? Math.Clamp(s.connectivityProbeSeconds, ServiceSettings.MinProbeSeconds, ServiceSettings.MaxProbeSeconds) : Defaults.connectivityProbeSeconds);
        }

        // Downloaded text is shown to every player, so it only comes over an encrypted connection.
        s.localizationDataUrl = s.localizationDataUrl is "" || IsSecureWebAddress(s.localizationDataUrl)
            ? s.localizationDataUrl
            : Fallback("localizationDataUrl", s.localizationDataUrl, "");
        s.analyticsFileName = DataFileName("analyticsFileName", s.analyticsFileName, Defaults.analyticsFileName, dataPath);
        s.databaseFileName = DataFileName("databaseFileName", s.databaseFileName, Defaults.databaseFileName, dataPath);
        s.authFileName = DataFileName("authFileName", s.authFileName, Defaults.authFileName, dataPath);
        if (s.graphicsMemoryFallbackMB <= 0)
        {
            s.graphicsMemoryFallbackMB = Fallback("graphicsMemoryFallbackMB", s.graphicsMemoryFallbackMB, Defaults.graphicsMemoryFallbackMB);
        }

        // If nothing remains in the list, Load fills it with two simulated networks.
        s.adNetworks = CheckNetworks(s.adNetworks);
    }

    /// <summary>Empty, an absolute http(s) address, a bundled file ("bundle://name") or a file inside the data folder.</summary>
    public static bool IsRemoteConfigSource(string? source, string dataPath)
    {
        if (source == null)
        {
            return false;
        }

        if (source.Length == 0 || IsWebAddress(source))
        {
            return true;
        }

        // The bundle prefix has to be tested first, since it contains "://" itself and the other
        // branch refuses any scheme still left, such as ftp. The bundled name is unescaped before
        // the folder check, so an encoded "%2e%2e" is judged as "..".
        string bundlePrefix = ContentFolder.BundleScheme + "://";
        return source.StartsWith(bundlePrefix, StringComparison.Ordinal)
            ? StaysInside(ContentFolder.Root, Uri.UnescapeDataString(source[bundlePrefix.Length..]))
            : !source.Contains("://", StringComparison.Ordinal) && StaysInside(dataPath, source);
    }

    /// <summary>
    /// Null fails IsWebAddress and goes to Fallback, so the result is never null.
    /// </summary>
    private static string WebAddressOrEmpty(string name, string? address) => address is "" || IsWebAddress(address) ? address! : Fallback(name, address, "");

    /// <summary>An absolute https address with a host.</summary>
    public static bool IsSecureWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0;

    /// <summary>
    /// The scheme test is needed because an absolute URI may also be a file path or use another
    /// protocol.
    /// </summary>
    private static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;

    /// <summary>
    /// Only the throw matters: StorageFolders.Combine signals a refused path with
    /// ArgumentException, and the combined path is discarded. Other exception types pass through to
    /// the caller.
    /// </summary>
    private static bool StaysInside(string root, string relative)
    {
        try
        {
            StorageFolders.Combine(root, relative);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// An existing folder is refused because it could not be opened as a file; the containment test
    /// runs first, so the disk is asked only about paths inside the data folder.
    /// </summary>
    private static string DataFileName(string name, string? value, string fallback, string dataPath) =>
        value != null && StaysInside(dataPath, value) && !Directory.Exists(Path.Combine(dataPath, value)) ? value : Fallback(name, value, fallback);

    /// <summary>
    /// Keeps the order of the settings, because the first network has a special role in
    /// DesktopServices. A null list gives an empty one.
    /// </summary>
    private static List<AdNetworkSettings> CheckNetworks(IEnumerable<AdNetworkSettings?>? networks)
    {
        var kept = new List<AdNetworkSettings>();
        foreach (var n in networks ?? [])
        {
            if (n == null)
            {
                Log.Warning("services.json: adNetworks holds a null entry; it is left out.");
                continue;
            }

            CheckNetwork(n);
            kept.Add(n);
        }

        return kept;
    }

    private static void CheckNetwork(AdNetworkSettings n)
    {
        // A new instance supplies the default numbers from its own initializers. Null texts become
        // empty without a warning, which also keeps the SDK key out of the log.
        var d = new AdNetworkSettings();
        n.networkName ??= "";
        n.sdkKey ??= "";
        n.bannerAdUnitId ??= "";
        n.interstitialAdUnitId ??= "";
        n.rewardedAdUnitId ??= "";
        n.initializeSeconds = Seconds("initializeSeconds", n.initializeSeconds, d.initializeSeconds);
        n.loadSeconds = Seconds("loadSeconds", n.loadSeconds, d.loadSeconds);
        n.rewardedSeconds = Seconds("rewardedSeconds", n.rewardedSeconds, d.rewardedSeconds);
        n.interstitialCloseSeconds = Seconds("interstitialCloseSeconds", n.interstitialCloseSeconds, d.interstitialCloseSeconds);
        // Both ends are allowed, and NaN fails the pattern and is replaced.
        if (!(n.fillRate is >= 0f and <= 1f))
        {
            n.fillRate = Fallback("fillRate", n.fillRate, d.fillRate);
        }

        if (!(double.IsFinite(n.revenuePerImpression) && n.revenuePerImpression >= 0))
        {
            n.revenuePerImpression = Fallback("revenuePerImpression", n.revenuePerImpression, d.revenuePerImpression);
        }
    }

    /// <summary>
    /// Zero is accepted; negative, NaN and infinite durations are replaced.
    /// </summary>
    private static float Seconds(string name, float value, float fallback) => float.IsFinite(value) && value >= 0 ? value : Fallback(name, value, fallback);

    /// <summary>
    /// Returns the replacement so that callers can warn and assign in one expression. A probe
    /// interval of 2 logs that connectivityProbeSeconds cannot be '2' and that '5' is used; an
    /// empty replacement is shown as none. The rejected value is logged as it stands, so never pass
    /// a secret.
    /// </summary>
    private static T Fallback<T>(string name, object? value, T fallback)
    {
        Log.Warning("services.json: {0} cannot be {1}; using {2}.", name, value == null ? "null" : $"'{value}'", fallback is string { Length: 0 } ? "none" : $"'{fallback}'");
        return fallback;
    }
}
