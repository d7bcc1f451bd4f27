/*
 * Drives one ad network from SDK start to reward and revenue reporting. InitializeAds starts the
 * SDK; its callback marks the adapter initialised, sets up the banner and, if asked, the
 * full-screen formats. From then on the notices reaching OnNotice drive reloads, retries and
 * revenue reports. Ad unit ids must be in place before set-up, which turns each format on only
 * when its id is not empty. Interstitial and rewarded shows need a finished start, while a banner
 * asked for early is remembered and shown by SetUpBanner.
 */
using System.Globalization;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The adapter of the network used first when mediation is 0: starts its SDK once, keeps one
/// interstitial and one rewarded video loaded (reloading after every show, retrying failed loads
/// after 2, 4, 8 … 128 s of real time), turns each rewarded show into exactly one callback, switches
/// its bottom banner, and reports each paid impression to analytics and attribution.
/// </summary>
public sealed class MaxAdsManager : AdNetworkAdapter
{
    // Replaced from the services settings; an empty unit there switches its format off.
    public string androidInterstitialAdUnitId = "ENTER_ANDROID_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string androidRewardedAdUnitId = "ENTER_ANDROID_REWARD_AD_UNIT_ID_HERE";
    public string androidBannerAdUnitId = "ENTER_ANDROID_BANNER_AD_UNIT_ID_HERE";

    public string InterstitialAdUnitId = "";
    public string RewardedAdUnitId = "";
    public string BannerAdUnitId = "";
    public bool isInitialized;
    public bool initiallyAdsLoaded;
    /// <summary>
    /// Records that a banner is wanted, which can be true before the SDK has started or while the
    /// banner format is off.
    /// </summary>
    public bool isBannerShowing;
    /// <summary>
    /// Failed loads in a row; a successful load sets it back to 0.
    /// </summary>
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public AdsMediationManager.RewardedVieoResponse? rvSuccessResponse;
    public AdsMediationManager.RewardedVieoResponse? rvFailureResponse;

    private bool loadAdsOnStart;
    /// <summary>
    /// These flags open OnNotice to a format: notices for a format whose flag is still false are
    /// dropped.
    /// </summary>
    private bool interstitialsOn;
    private bool rewardedOn;
    private bool bannerOn;

    protected override int NetworkSlot => 0;

    public void InitializeAds(bool loadAds)
    {
        Log.Info("MaxAdsManager initialised: {0}", isInitialized);
        if (!isInitialized)
        {
            // The start-up notice remembers whether any start asked for the full-screen formats.
            loadAdsOnStart |= loadAds;
            StartSdkOnce(OnSdkInitialized);
            return;
        }

        // Serves a start without ads followed by a later one with them: InitializeAds(false), then
        // InitializeAds(true) once the SDK is up, sets the formats up here. The second condition
        // keeps further calls from repeating it.
        if (loadAds && !initiallyAdsLoaded)
        {
            SetUpFullScreenFormats();
        }
    }

    public bool IsInterstitialLoaded() => isInitialized && IsReady(AdFormat.Interstitial, InterstitialAdUnitId);

    public void ShowInterstitial()
    {
        if (IsInterstitialLoaded())
        {
            ShowAd(AdFormat.Interstitial, InterstitialAdUnitId);
            OnInterstitialShowing();
        }
    }

    public bool CanShowRewardedVideo() => isInitialized && IsReady(AdFormat.Rewarded, RewardedAdUnitId);

    public void ShowRewardedAd(AdsMediationManager.RewardedVieoResponse? _success, AdsMediationManager.RewardedVieoResponse? _failure)
    {
        // The two lambdas capture this show's own callbacks, one for a paid reward and one for a
        // missed one. The body runs only if the show may begin.
        if (TryBeginRewardedShow(CanShowRewardedVideo(), "Rewarded Ad Not Loaded!", _failure, () => OnRewardPaid(_success), () => OnRewardMissed(_failure)))
        {
            rvSuccessResponse = _success;
            rvFailureResponse = _failure;
            // Cleared before the ad is shown, so a reward flag left by an earlier show does not
            // carry into this one.
            rvRewardReceived = false;
            ShowAd(AdFormat.Rewarded, RewardedAdUnitId);
        }
    }

    public void DisplayBanner()
    {
        if (!isBannerShowing)
        {
            // Set even while the banner format is off, because SetUpBanner reads it to show a
            // banner requested before the SDK was ready.
            isBannerShowing = true;
            if (bannerOn)
            {
                Network?.ShowBanner(BannerAdUnitId);
            }
        }
    }

    public void HideBanner()
    {
        if (isBannerShowing)
        {
            Network?.HideBanner(BannerAdUnitId);
            // Clearing the flag also withdraws a request made before start-up, so SetUpBanner then
            // shows nothing.
            isBannerShowing = false;
        }
    }

    public void LoadInterstitial() => LoadAd(AdFormat.Interstitial, InterstitialAdUnitId);

    public void LoadRewardedAd() => LoadAd(AdFormat.Rewarded, RewardedAdUnitId);

    protected override void Awake()
    {
        base.Awake();
        CopyAdUnits();
    }

    protected override void OnBound(AdNetworkSettings settings)
    {
        androidInterstitialAdUnitId = settings.interstitialAdUnitId;
        androidRewardedAdUnitId = settings.rewardedAdUnitId;
        androidBannerAdUnitId = settings.bannerAdUnitId;
        // The rest of the class reads only the copied ids, so they must be refreshed whenever the
        // settings replace the source fields.
        CopyAdUnits();
    }

    protected override void OnNotice(AdNotice notice, AdEvent e)
    {
        // A notice counts only if its format is on and its ad unit is the one in use here. Formats
        // other than interstitial and rewarded are matched against the banner's unit.
        bool mine = e.Format switch
        {
            AdFormat.Interstitial => interstitialsOn && e.AdUnitId == InterstitialAdUnitId,
            AdFormat.Rewarded => rewardedOn && e.AdUnitId == RewardedAdUnitId,
            _ => bannerOn && e.AdUnitId == BannerAdUnitId,
        };
        if (!mine)
        {
            return;
        }

        AdNoticeLines.Write(AdNoticeLines.Max, notice, e);
        if (e.Format == AdFormat.Interstitial)
        {
            OnInterstitialNotice(notice, e);
        }
        else if (e.Format == AdFormat.Rewarded)
        {
            OnRewardedNotice(notice, e);
        }
        else if (notice == AdNotice.RevenuePaid && e.Info != null)
        {
            // A banner's revenue is only logged.
            LogImpression(e.Info);
        }
    }

    private void CopyAdUnits()
    {
        InterstitialAdUnitId = androidInterstitialAdUnitId;
        RewardedAdUnitId = androidRewardedAdUnitId;
        BannerAdUnitId = androidBannerAdUnitId;
    }

    // The data-processing options of a third network's SDK are set on phones only; the desktop has none.
    private void OnSdkInitialized()
    {
        TenjinManager.instance.Alive()?.SubscibeApplovinImpressions();
        Log.Info("MaxAdsManager: SDK initialised.");
        // Set before the formats are set up, since the readiness checks answer false until then.
        isInitialized = true;
        SetUpBanner();
        if (loadAdsOnStart)
        {
            SetUpFullScreenFormats();
        }
    }

    private void SetUpFullScreenFormats()
    {
        if (InterstitialAdUnitId.Length > 0)
        {
            // Raised before the load is requested, so that a notice raised during the request is
            // not dropped by OnNotice.
            interstitialsOn = true;
            Log.Info("Requesting Interstitial");
            LoadInterstitial();
        }

        if (RewardedAdUnitId.Length > 0)
        {
            rewardedOn = true;
            LoadRewardedAd();
        }

        // Set even when both units are empty, so set-up is not tried again by later InitializeAds
        // calls.
        initiallyAdsLoaded = true;
    }

    // Made once at start-up at the bottom centre with a transparent background; shown only on DisplayBanner.
    private void SetUpBanner()
    {
        bannerOn = BannerAdUnitId.Length > 0;
        if (bannerOn && isBannerShowing)
        {
            Network?.ShowBanner(BannerAdUnitId);
        }
    }

    private void OnInterstitialNotice(AdNotice notice, AdEvent e)
    {
        switch (notice)
        {
            case AdNotice.Loaded:
                interstitialRetryAttempt = 0;
                break;
            case AdNotice.LoadFailed:
                // The count is passed before it is raised: the first failure passes 0 and the
                // second 1, so the wait grows with each failure in a row.
                LoadAfter(RetryDelay(interstitialRetryAttempt++), LoadInterstitial);
                break;
            // An ad that failed to display is replaced, but OnInterstitialClosed is left to
            // Hidden, as nothing was closed.
            case AdNotice.DisplayFailed:
                LoadInterstitial();
                break;
            case AdNotice.Hidden:
                LoadInterstitial();
                OnInterstitialClosed();
                break;
            case AdNotice.RevenuePaid:
                PayRevenue(e);
                break;
        }
    }

    private void OnRewardedNotice(AdNotice notice, AdEvent e)
    {
        // Runs ahead of the switch, so the show in progress sees the notice before a replacement
        // load is requested.
        FollowRewardedShow(notice, e);
        switch (notice)
        {
            case AdNotice.Loaded:
                rewardedRetryAttempt = 0;
                break;
            case AdNotice.LoadFailed:
                LoadAfter(RetryDelay(rewardedRetryAttempt++), LoadRewardedAd);
                break;
            // Either ending uses up the loaded video, so both request the next one. The reward
            // callbacks are not called from this switch.
            case AdNotice.DisplayFailed or AdNotice.Hidden:
                LoadRewardedAd();
                break;
            case AdNotice.RevenuePaid:
                PayRevenue(e);
                break;
        }
    }

    private void OnRewardPaid(AdsMediationManager.RewardedVieoResponse? success)
    {
        rvRewardReceived = false;
        // The timer is reset and the event sent before the caller's callback runs; the video is
        // counted after it.
        ResetAdsTimer();
        AdAnalytics.SendWithAppManager("Reward_Received");
        success?.Invoke("Reward Received!");
        CountPaidVideo();
    }

    private void OnRewardMissed(AdsMediationManager.RewardedVieoResponse? failure)
    {
        rvRewardReceived = false;
        // Tells a video that could not be displayed from one closed before the reward. Only the
        // second sends the analytics event, and each passes its own message to the failure
        // callback.
        if (RewardedShowFailed)
        {
            failure?.Invoke("Failed To display Rewarded Ad!");
            return;
        }

        AdAnalytics.SendWithAppManager("Reward_Video_Closed_Early");
        failure?.Invoke("Rewarded Video Closed Early!");
    }

    private void PayRevenue(AdEvent e)
    {
        // A paid notice without impression details is not reported at all.
        if (e.Info is not { } info)
        {
            return;
        }

        // The same impression goes to analytics as parameters and to attribution as JSON. Each
        // manager is looked up separately, so if one is absent the other still gets its report.
        FirebaseManager.instance.Alive()?.CallAdImpressionEvent("ad_impression", ApplovinImpressionData.AnalyticsParameters(info, NetworkName));
        var record = ApplovinImpressionData.From(info);
        LogImpression(info);
        TenjinManager.instance.Alive()?.ApplovinImpressionJson(JsonMapper.Default.Serialize(record));
    }

    // The ad unit stays out of the log, like every key and unit id.
    private static void LogImpression(AdInfo info) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Received Impression Data - {0} - {1} - {2}", info.Revenue, info.NetworkName, info.Placement));
}
