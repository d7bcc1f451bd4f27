using System.Collections;
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// What both ad adapters share: the network of their slot in the desktop services with its settings
/// (SDK key and ad units come from there, never from code), one subscription to the network's
/// notices while enabled (so a repeated start never adds a second), one SDK start however often
/// the start is asked for, the rewarded show's one-outcome gate polled every frame on real time,
/// and reloads after a delay of real time, so a no-fill under a paused panel still reloads.
/// </summary>
public abstract class AdNetworkAdapter : Component
{
    /// <summary>Waits between the reward notice and the reward check after a rewarded video closes.</summary>
    protected readonly RewardedShowGate rewardGate = new();

    private readonly Action<AdEvent>[] handlers;
    private IAdNetwork? network;
    private AdInfo? rewardedOnScreen;
    private bool subscribed;
    private bool sdkStarting;

    protected AdNetworkAdapter() =>
        handlers = Enum.GetValues<AdNotice>().Select(n => (Action<AdEvent>)(e => OnNotice(n, e))).ToArray();

    /// <summary>The network reported the reward for the video now on screen.</summary>
    public bool rvRewardReceived;

    /// <summary>The network's name as the settings give it; empty without a network.</summary>
    public string NetworkName => NetworkSettings.networkName;

    /// <summary>False when the platform has no network for this adapter: its ads stay off.</summary>
    public bool HasNetwork => network != null;

    protected IAdNetwork? Network => network;

    protected AdNetworkSettings NetworkSettings { get; private set; } = new();

    /// <summary>Which of the desktop services' networks this adapter drives (0: the one used when mediation is 0).</summary>
    protected abstract int NetworkSlot { get; }

    protected static AdsMediationManager? Mediation => AdsMediationManager.instance.Alive();

    /// <summary>2^min(n + 1, 7) seconds after n failed loads before this one: 2, 4, 8 … 64, then 128 s.</summary>
    public static float RetryDelay(int failuresBefore) => 1 << Math.Min(failuresBefore + 1, 7);

    /// <summary>Drives <paramref name="adNetwork"/> with the key and ad units of <paramref name="settings"/> (tests bind their own).</summary>
    internal void Bind(IAdNetwork adNetwork, AdNetworkSettings settings)
    {
        Subscribe(false);
        network = adNetwork;
        NetworkSettings = settings;
        OnBound(settings);
        if (IsActiveAndEnabled)
        {
            Subscribe(true);
        }
    }

    /// <summary>Where this adapter's banner of <paramref name="adUnitId"/> sits on screen while it shows.</summary>
    public RectF? BannerLayout(string adUnitId, Vector2 screenSize) => network?.BannerLayout(adUnitId, screenSize);

    protected override void Awake()
    {
        var services = DesktopServices.Current;
        if (network == null && services != null && NetworkSlot < services.AdNetworks.Count && NetworkSlot < services.Settings.adNetworks.Count)
        {
            Bind(services.AdNetworks[NetworkSlot], services.Settings.adNetworks[NetworkSlot]);
        }
    }

    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    protected override void Update() => rewardGate.Poll();

    /// <summary>Copies the ad units of the settings into the adapter's fields.</summary>
    protected abstract void OnBound(AdNetworkSettings settings);

    protected abstract void OnNotice(AdNotice notice, AdEvent e);

    /// <summary>Starts the SDK; a second start while the first is under way only waits for it, so the SDK starts once.</summary>
    protected void StartSdkOnce(Action onStarted)
    {
        if (network == null)
        {
            Log.Warning("{0}: no ad network on this platform; its ads stay off.", GetType().Name);
            return;
        }

        if (!sdkStarting)
        {
            sdkStarting = true;
            network.Initialize(NetworkSettings.sdkKey, onStarted);
        }
    }

    /// <summary>Asks for an ad of the unit; an empty unit switches the format off.</summary>
    protected void LoadAd(AdFormat format, string adUnitId)
    {
        if (adUnitId.Length > 0)
        {
            network?.Load(format, adUnitId);
        }
    }

    protected bool IsReady(AdFormat format, string adUnitId) => network != null && adUnitId.Length > 0 && network.IsReady(format, adUnitId);

    protected void ShowAd(AdFormat format, string adUnitId) => network?.Show(format, adUnitId);

    /// <summary>
    /// Starts a rewarded show: while another show waits for its outcome, or when no video is ready,
    /// the failure callback gets <paramref name="notReady"/> at once and false comes back. Otherwise
    /// exactly one of <paramref name="paid"/> and <paramref name="missed"/> follows the show.
    /// </summary>
    protected bool TryBeginRewardedShow(bool ready, string notReady, AdsMediationManager.RewardedVieoResponse? failure, Action paid, Action missed)
    {
        if (rewardGate.IsOpen || !ready)
        {
            failure?.Invoke(notReady);
            return false;
        }

        RewardedShowFailed = false;
        rewardedOnScreen = null;
        rewardGate.Begin(paid, missed);
        return true;
    }

    /// <summary>True when the network could not display the rewarded video now waiting for its outcome.</summary>
    protected bool RewardedShowFailed { get; private set; }

    /// <summary>
    /// The rewarded notices as the show waiting for its outcome takes them: the video put on screen
    /// becomes the show's, a reward counts only for that video (a late notice of an earlier one
    /// never pays the next), a display failure fails the show at once, and the close starts the check.
    /// </summary>
    protected void FollowRewardedShow(AdNotice notice, AdEvent e)
    {
        switch (notice)
        {
            case AdNotice.Displayed when rewardGate.IsOpen:
                rewardedOnScreen = e.Info;
                break;
            case AdNotice.RewardEarned when rewardGate.IsOpen && rewardedOnScreen != null && ReferenceEquals(e.Info, rewardedOnScreen):
                rvRewardReceived = true;
                rewardGate.RewardEarned();
                break;
            case AdNotice.DisplayFailed:
                RewardedShowFailed = rewardGate.IsOpen;
                rewardGate.Fail();
                break;
            case AdNotice.Hidden:
                rewardGate.Hidden();
                break;
        }
    }

    /// <summary>Runs <paramref name="load"/> after <paramref name="seconds"/> of real time.</summary>
    protected void LoadAfter(float seconds, Action load) => StartCoroutine(LoadLater(seconds, load));

    protected static void ResetAdsTimer() => GameController.instance.Alive()?.ResetAdsTimer();

    protected static void CountPaidVideo() => Mediation?.OnRVWatchSuccess();

    /// <summary>"Usr_BF_FrstInter" as the first interstitial of the app run shows.</summary>
    protected static void OnInterstitialShowing()
    {
        if (Mediation?.sessionFirstInterstitial == true)
        {
            AdAnalytics.Send("Usr_BF_FrstInter");
        }
    }

    /// <summary>"Usr_Af_FrstInter" once the first interstitial of the app run has closed.</summary>
    protected static void OnInterstitialClosed()
    {
        var mediation = Mediation;
        if (mediation != null && mediation.sessionFirstInterstitial)
        {
            AdAnalytics.Send("Usr_Af_FrstInter");
            mediation.sessionFirstInterstitial = false;
        }
    }

    private static IEnumerator LoadLater(float seconds, Action load)
    {
        yield return new WaitForSecondsRealtime(seconds);
        load();
    }

    private void Subscribe(bool on)
    {
        var n = network;
        if (n == null || subscribed == on)
        {
            return;
        }

        subscribed = on;
        if (on)
        {
            n.Loaded += handlers[(int)AdNotice.Loaded];
            n.LoadFailed += handlers[(int)AdNotice.LoadFailed];
            n.Displayed += handlers[(int)AdNotice.Displayed];
            n.DisplayFailed += handlers[(int)AdNotice.DisplayFailed];
            n.Clicked += handlers[(int)AdNotice.Clicked];
            n.Impression += handlers[(int)AdNotice.Impression];
            n.Hidden += handlers[(int)AdNotice.Hidden];
            n.RewardEarned += handlers[(int)AdNotice.RewardEarned];
            n.RevenuePaid += handlers[(int)AdNotice.RevenuePaid];
        }
        else
        {
            n.Loaded -= handlers[(int)AdNotice.Loaded];
            n.LoadFailed -= handlers[(int)AdNotice.LoadFailed];
            n.Displayed -= handlers[(int)AdNotice.Displayed];
            n.DisplayFailed -= handlers[(int)AdNotice.DisplayFailed];
            n.Clicked -= handlers[(int)AdNotice.Clicked];
            n.Impression -= handlers[(int)AdNotice.Impression];
            n.Hidden -= handlers[(int)AdNotice.Hidden];
            n.RewardEarned -= handlers[(int)AdNotice.RewardEarned];
            n.RevenuePaid -= handlers[(int)AdNotice.RevenuePaid];
        }
    }
}
