namespace Brasswick.Engine;

/// <summary>
/// The settings of the service stand-ins: ad mode, ad networks with their keys and ad units, the
/// attribution keys, the remote-configuration source, the text table's address and the local file names. They come from a
/// JSON settings file (keys and ids are never literals in code); `--ads MODE` overrides the mode.
/// Values that cannot be used are replaced by their defaults with a warning when the file is read.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>"simulated", "instant" or "none".</summary>
    public string adsMode = "simulated";
    public List<AdNetworkSettings> adNetworks = [];
    /// <summary>The attribution service's key (the one in use); never logged.</summary>
    public string attributionKey = "";

    /// <summary>The attribution key of the other store build; kept beside the one in use, never logged.</summary>
    public string attributionIosKey = "";

    /// <summary>Local file (relative to the data folder), http(s) address or bundle address of the remote values; empty for defaults only.</summary>
    public string remoteConfigSource = "";
    /// <summary>An https address the game's text table is fetched from at start-up; empty (the default) keeps the table shipped with the game.</summary>
    public string localizationDataUrl = "";
    public string analyticsFileName = "analytics.jsonl";
    public string databaseFileName = "realtime-database.json";

    /// <summary>An http(s) endpoint keeping the database tree instead of the local file; empty for the file.</summary>
    public string databaseEndpoint = "";
    public string authFileName = "auth-user.txt";

    /// <summary>The privacy page the settings panel opens (an http(s) address); empty: the button is unavailable.</summary>
    public string privacyPolicyLink = "";

    /// <summary>The community chat invite the settings panel opens (an http(s) address); empty: the button is unavailable.</summary>
    public string communityInviteLink = "";

    /// <summary>An http(s) address the connectivity probe asks; empty (the default) sends no request and counts as online.</summary>
    public string connectivityProbeAddress = "";

    /// <summary>Seconds between two connectivity probes, kept between <see cref="MinProbeSeconds"/> and <see cref="MaxProbeSeconds"/>.</summary>
    public float connectivityProbeSeconds = 5f;

    public const float MinProbeSeconds = 5f;
    public const float MaxProbeSeconds = 600f;

    /// <summary>Graphics memory reported when the graphics driver does not tell.</summary>
    public int graphicsMemoryFallbackMB = 1024;

    /// <summary>
    /// Reads the settings file (missing: defaults; damaged or over <see cref="BoundedFile.SettingsMaxBytes"/>:
    /// defaults and an error logged), applies the `--ads` option and checks every value.
    /// </summary>
    public static ServiceSettings Load(string? path, AppOptions? options = null)
    {
        var settings = new ServiceSettings();
        if (path != null && File.Exists(path))
        {
            try
            {
                settings = JsonMapper.Default.Deserialize<ServiceSettings>(BoundedFile.ReadAllText(path, BoundedFile.SettingsMaxBytes)) ?? settings;
            }
            catch (Exception ex) when (ex is JsonMappingException or IOException or UnauthorizedAccessException)
            {
                Log.Error("The services settings could not be read, using defaults: {0}", ex.Message);
                settings = new ServiceSettings();
            }
        }

        if (options?.Ads is { } mode)
        {
            settings.adsMode = mode.ToString().ToLowerInvariant();
        }

        ServiceSettingsCheck.Apply(settings, Application.PersistentDataPath);
        if (settings.adNetworks.Count == 0)
        {
            settings.adNetworks = [DefaultNetwork(1), DefaultNetwork(2)];
        }

        return settings;
    }

    /// <summary>The ad mode; an unknown name logs a warning and means simulated.</summary>
    public AdsMode AdsModeValue => adsMode.Trim().ToLowerInvariant() switch
    {
        "simulated" => AdsMode.Simulated,
        "instant" => AdsMode.Instant,
        "none" => AdsMode.None,
        _ => WarnUnknownMode(),
    };

    /// <summary>A simulated network with placeholder ad units, used when the settings name none.</summary>
    private static AdNetworkSettings DefaultNetwork(int n) => new()
    {
        networkName = $"Simulated network {n}",
        bannerAdUnitId = $"simulated-{n}-banner",
        interstitialAdUnitId = $"simulated-{n}-interstitial",
        rewardedAdUnitId = $"simulated-{n}-rewarded",
    };

    private AdsMode WarnUnknownMode()
    {
        Log.Warning("Unknown ads mode '{0}' (simulated, instant or none); using simulated.", adsMode);
        return AdsMode.Simulated;
    }
}
