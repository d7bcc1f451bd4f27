using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>
/// The mediation manager with its consent controller and both adapters on one object, driving two
/// scripted networks (each load and show follows its script), with the analytics events recorded
/// and the desktop services present for analytics and attribution. Frames are 0.1 s long.
/// </summary>
public sealed class MediationFixture : IDisposable
{
    public const string MaxName = "First network";
    public const string AdMobName = "Second network";

    /// <summary>Builds the object; <paramref name="prepare"/> may script the networks, change their settings or the consent service first.</summary>
    public MediationFixture(Action<MediationFixture>? prepare = null, bool start = true)
    {
        OpenGame.CloseLeftOver();
        Log.ConsoleLevel = LogLevel.Error;
        Dir = TempFolder.NewPath();
        Application.PersistentDataPath = Dir;
        Game = new TestGame(0.1f);
        OpenGame.Hold(this);
        Services = TestAdServices.Install(Game.World, AdsMode.None);
        Consent = new DesktopConsent(world: Game.World);
        AdAnalytics.Recorder = Events.Add;
        prepare?.Invoke(this);
        MaxNetwork = Network(MaxSettings);
        AdMobNetwork = Network(AdMobSettings);
        Game.LoadScene("ads", Build);
        if (start)
        {
            Start();
        }
    }

    public IConsentService Consent { get; set; }

    public TestGame Game { get; }

    public string Dir { get; }

    public DesktopServices Services { get; }

    public List<string> Events { get; } = new();

    public AdScript MaxScript { get; } = new();

    public AdScript AdMobScript { get; } = new();

    public AdNetworkSettings MaxSettings { get; } = Settings(MaxName, "max");

    public AdNetworkSettings AdMobSettings { get; } = Settings(AdMobName, "admob");

    public SimulatedAdNetwork MaxNetwork { get; private set; } = null!;

    public SimulatedAdNetwork AdMobNetwork { get; private set; } = null!;

    public AdsMediationManager Manager { get; private set; } = null!;

    public MaxAdsManager Max => Manager.maxAds!;

    public AdMobController AdMob => Manager.admobAds!;

    public LoggedAttribution Attribution => (LoggedAttribution)Services.Attribution;

    /// <summary>The ad units and keys of both networks: none of them may reach the log.</summary>
    public IEnumerable<string> Secrets =>
        new[] { MaxSettings, AdMobSettings }.SelectMany(s => new[] { s.sdkKey, s.bannerAdUnitId, s.interstitialAdUnitId, s.rewardedAdUnitId });

    /// <summary>Starts mediation 0 and steps until both networks are up with their first ads loaded.</summary>
    public void Start()
    {
        Manager.InitializeMediationAds(0);
        Assert.True(Game.StepUntil(() => Manager.IsAdsInitialized(), 5f));
        Game.Step(2);
    }

    /// <summary>Asks for a rewarded video and records what its callbacks were told.</summary>
    public void ShowRewarded(List<string> successes, List<string> failures, bool withFailure = true) =>
        Manager.ShowRewardedVideo(successes.Add, withFailure ? failures.Add : null);

    public void Dispose()
    {
        OpenGame.Release(this);
        Game.DestroyAll();
        Game.Dispose();
        TempFolder.Delete(Dir);
    }

    private static AdNetworkSettings Settings(string name, string prefix) => new()
    {
        networkName = name,
        sdkKey = prefix + "-sdk-key-0123456789",
        bannerAdUnitId = prefix + "-banner-unit",
        interstitialAdUnitId = prefix + "-interstitial-unit",
        rewardedAdUnitId = prefix + "-rewarded-unit",
        revenuePerImpression = 0.0015,
    };

    private SimulatedAdNetwork Network(AdNetworkSettings settings)
    {
        var network = new SimulatedAdNetwork(settings, AdsMode.Scripted, settings == MaxSettings ? MaxScript : AdMobScript);
        Game.World.Systems.Add(network);
        return network;
    }

    private void Build()
    {
        var host = new GameObject("Ads");
        host.AddComponent<InternetConnectivity>();
        host.AddComponent<FirebaseManager>();
        host.AddComponent<TenjinManager>();
        host.AddComponent<GoogleMobileAdsConsentController>().service = Consent;
        host.AddComponent<MaxAdsManager>().Bind(MaxNetwork, MaxSettings);
        host.AddComponent<AdMobController>().Bind(AdMobNetwork, AdMobSettings);
        Manager = host.AddComponent<AdsMediationManager>();
    }
}
