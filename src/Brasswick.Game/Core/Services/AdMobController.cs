/*
 * Drives one ad network through its whole cycle of start, load, show and reload, on top of the
 * gate, subscription and SDK start it inherits. InitializeAds starts the SDK, and OnSdkInitialized
 * then requests the first ads. From there the network's notices arrive in OnNotice, which drops
 * those for other ad units and passes the rest to the handler of their format. Those handlers keep
 * interstitialAd and rewardedAd in step with the network, and the readiness checks rely on these
 * fields. A rewarded show ends in OnRewardChecked, which reports the outcome and requests the next
 * video.
 */
using System.Globalization;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The adapter of the second network: starts its SDK once, loads a rewarded video and an
/// interstitial as soon as the SDK is up (so its interstitial backs up the first network when
/// mediation is 0), replaces an interstitial left unshown for 180 s, retries failed loads after a
/// delay of real time that grows with every failure of the app run, turns each rewarded show into
/// exactly one callback, and hands each paid event's record to attribution.
/// </summary>
public sealed class AdMobController : AdNetworkAdapter
{
    public const float InterstitialRefreshSeconds = 180f;

    public string androidBannerId = "";
    public string androidInterstitialId = "";
    public string androidRewardedVideoId = "";
    public bool isInitialized;

    /// <summary>The current banner, interstitial and rewarded ad as the network described them when they loaded, or none.</summary>
    public AdInfo? bannerView;
    public AdInfo? interstitialAd;
    public AdInfo? rewardedAd;

    /// <summary>
    /// Taken from the first InitializeAds call only. OnSdkInitialized and DisplayBanner both
    /// consult it, and RemoveBanner leaves it set so that DisplayBanner can bring the banner back.
    /// </summary>
    public bool loadBannerMust;
    public bool initiallyAdsLoaded;
    /// <summary>
    /// Neither retry counter goes back to zero after a successful load, so a later failure
    /// continues with the longer delay.
    /// </summary>
    public int interRetryAttempt;
    public int rvRetryAttempt;
    /// <summary>
    /// Seconds left before the loaded interstitial is replaced; zero or less means no countdown is
    /// running.
    /// </summary>
    public float interstitialLoadTime;
    /// <summary>
    /// These two mirror the callbacks of the show in progress. The gate's own closures deliver the
    /// outcome, so clearing the fields cancels nothing.
    /// </summary>
    public AdsMediationManager.RewardedVieoResponse? rvSuccessEvent;
    public AdsMediationManager.RewardedVieoResponse? rvFailEvent;

    private bool startAsked;
    /// <summary>
    /// True from a banner request until its removal. Banner notices are accepted only while it is
    /// set.
    /// </summary>
    private bool bannerRequested;

    /// <summary>
    /// Index into both the services' network list and their settings list; the base class binds
    /// only when both have an entry there.
    /// </summary>
    protected override int NetworkSlot => 1;

    public void InitializeAds(bool loadAds, bool loadBanner)
    {
        Log.Info("AdMobController initialised: {0}", isInitialized);
        if (!isInitialized)
        {
            // Later calls made before the SDK is up must not replace the banner choice of the
            // first one.
            if (!startAsked)
            {
                startAsked = true;
                loadBannerMust = loadBanner;
                Log.Info("AdMobController: starting the SDK.");
            }

            // The callback is posted to the main thread, so the fields and ad requests are touched
            // there and not inside the SDK's callback. The loadAds argument plays no part on this
            // path, since OnSdkInitialized requests both ads anyway.
            StartSdkOnce(() => World.MainThread.Post(OnSdkInitialized));
            return;
        }

        if (loadAds && !initiallyAdsLoaded)
        {
            initiallyAdsLoaded = true;
            RequestAndLoadRewardedAd();
            RequestAndLoadInterstitialAd();
        }

        if (loadBanner)
        {
            RequestBannerAd();
        }
    }

    /// <summary>
    /// Needs the stored info as well as the network's word: a new request clears the info, so the
    /// answer stays false until the next Loaded notice.
    /// </summary>
    public bool IsInterstitialLoaded() => isInitialized && interstitialAd != null && IsReady(AdFormat.Interstitial, androidInterstitialId);

    public void ShowInterstitialAd()
    {
        if (IsInterstitialLoaded())
        {
            ShowAd(AdFormat.Interstitial, androidInterstitialId);
            OnInterstitialShowing();
        }
    }

    public bool CanShowRewaredVideo() => isInitialized && rewardedAd != null && IsReady(AdFormat.Rewarded, androidRewardedVideoId);

    public void ShowRewardedAd(AdsMediationManager.RewardedVieoResponse? _success, AdsMediationManager.RewardedVieoResponse? _failure)
    {
        rvRewardReceived = false;
        // The gate opens before ShowAd runs, so a notice raised during that call already finds it
        // open. On refusal the failure callback has already been invoked and nothing is shown.
        if (TryBeginRewardedShow(CanShowRewaredVideo(), "Failed To Load Ad!", _failure, () => OnRewardChecked(true, _success), () => OnRewardChecked(false, _failure)))
        {
            rvSuccessEvent = _success;
            rvFailEvent = _failure;
            ShowAd(AdFormat.Rewarded, androidRewardedVideoId);
        }
    }

    /// <summary>A fresh banner at the top of the screen in place of the current one.</summary>
    public void RequestBannerAd()
    {
        if (androidBannerId.Length == 0)
        {
            return;
        }

        // Must come before the flag is set, because it clears the flag. The flag in turn is set
        // before ShowBanner, so that a notice raised during that call is not dropped.
        DestroyBannerAd();
        bannerRequested = true;
        Network?.ShowBanner(androidBannerId);
    }

    public void DisplayBanner()
    {
        if (isInitialized && loadBannerMust)
        {
            RequestBannerAd();
        }
    }

    public void RemoveBanner()
    {
        if (isInitialized)
        {
            DestroyBannerAd();
        }
    }

    public void DestroyBannerAd()
    {
        if (bannerRequested)
        {
            Network?.HideBanner(androidBannerId);
        }

        bannerRequested = false;
        bannerView = null;
    }

    /// <summary>
    /// Only forgets the stored info; the network is not told.
    /// </summary>
    public void DestroyInterstitialAd() => interstitialAd = null;

    public void DestroyRewardedAd() => rewardedAd = null;

    public void RequestAndLoadInterstitialAd()
    {
        if (androidInterstitialId.Length > 0)
        {
            Log.Info("Requesting interstitial ad.");
            DestroyInterstitialAd();
            LoadAd(AdFormat.Interstitial, androidInterstitialId);
        }
    }

    public void RequestAndLoadRewardedAd()
    {
        if (androidRewardedVideoId.Length > 0)
        {
            Log.Info("Requesting rewarded ad.");
            DestroyRewardedAd();
            LoadAd(AdFormat.Rewarded, androidRewardedVideoId);
        }
    }

    protected override void Update()
    {
        // The base polls the reward gate, so dropping this call would cut rewarded shows off from
        // their reward check.
        base.Update();
        if (isInitialized && interstitialLoadTime > 0f)
        {
            // Once the countdown reaches zero the outer test fails, so the refresh is requested
            // once; only the next Loaded notice restarts it.
            interstitialLoadTime -= Time.DeltaTime;
            if (interstitialLoadTime <= 0f)
            {
                RequestAndLoadInterstitialAd();
            }
        }
    }

    /// <summary>
    /// Runs before the base subscribes to the notices, so OnNotice has its unit ids to compare with
    /// from the first one. An empty id keeps that format from being requested.
    /// </summary>
    protected override void OnBound(AdNetworkSettings settings)
    {
        androidBannerId = settings.bannerAdUnitId;
        androidInterstitialId = settings.interstitialAdUnitId;
        androidRewardedVideoId = settings.rewardedAdUnitId;
    }

    protected override void OnNotice(AdNotice notice, AdEvent e)
    {
        bool mine = e.Format switch
        {
            AdFormat.Interstitial => e.AdUnitId == androidInterstitialId,
            AdFormat.Rewarded => e.AdUnitId == androidRewardedVideoId,
            _ => bannerRequested && e.AdUnitId == androidBannerId,
        };
        if (!mine)
        {
            return;
        }

        AdNoticeLines.Write(AdNoticeLines.AdMob, notice, e);
        // Handled ahead of the format branches because a paid event is treated alike for each
        // format and changes no load state.
        if (notice == AdNotice.RevenuePaid)
        {
            OnPaidEvent(e);
        }
        else if (e.Format == AdFormat.Interstitial)
        {
            OnInterstitialNotice(notice, e);
        }
        else if (e.Format == AdFormat.Rewarded)
        {
            OnRewardedNotice(notice, e);
        }
        else if (notice == AdNotice.Loaded)
        {
            bannerView = e.Info;
        }
    }

    private void OnSdkInitialized()
    {
        Log.Info("Adapter: {0}, Status: {1}", NetworkName, "Ready");
        isInitialized = true;
        if (loadBannerMust)
        {
            RequestBannerAd();
        }

        // Marks the first load as done, so a later InitializeAds with loadAds set does not discard
        // these ads and request them again.
        initiallyAdsLoaded = true;
        RequestAndLoadRewardedAd();
        RequestAndLoadInterstitialAd();
    }

    private void OnInterstitialNotice(AdNotice notice, AdEvent e)
    {
        switch (notice)
        {
            case AdNotice.Loaded:
                interstitialAd = e.Info;
                interstitialLoadTime = InterstitialRefreshSeconds;
                break;
            case AdNotice.LoadFailed:
                // The counter is passed before it is incremented: the first failure gives
                // RetryDelay(0), 2 s, the second 4 s, and from the seventh on the wait stays at
                // 128 s.
                LoadAfter(RetryDelay(interRetryAttempt++), RequestAndLoadInterstitialAd);
                break;
            case AdNotice.DisplayFailed:
                RequestAndLoadInterstitialAd();
                break;
            case AdNotice.Hidden:
                RequestAndLoadInterstitialAd();
                OnInterstitialClosed();
                break;
        }
    }

    // The rewarded video is reloaded at the end of its reward check, not at its close.
    private void OnRewardedNotice(AdNotice notice, AdEvent e)
    {
        // A display failure is passed to the gate here and needs no branch below, since the reload
        // comes with the missed outcome in OnRewardChecked.
        FollowRewardedShow(notice, e);
        if (notice == AdNotice.Loaded)
        {
            rewardedAd = e.Info;
        }
        else if (notice == AdNotice.LoadFailed)
        {
            // The rewarded load-failure line in AdNoticeLines.AdMob carries no error part, so
            // message and code name are logged here.
            Log.Info(e.Error?.Message + "--" + e.Error?.CodeName);
            LoadAfter(RetryDelay(rvRetryAttempt++), RequestAndLoadRewardedAd);
        }
    }

    // The reward check 0.1 s (real time) after the close: exactly one callback, then a fresh video.
    private void OnRewardChecked(bool rewarded, AdsMediationManager.RewardedVieoResponse? callback)
    {
        Log.Info("Checking Reward Earned");
        // Read before the callback runs, because beginning another show resets it. The callback
        // fields are cleared early for the same reason: clearing them afterwards could wipe those
        // of a show the callback had started.
        bool failedToShow = RewardedShowFailed;
        rvRewardReceived = false;
        rvSuccessEvent = rvFailEvent = null;
        if (rewarded)
        {
            callback?.Invoke("Reward Earned!");
            ResetAdsTimer();
            CountPaidVideo();
        }
        else
        {
            callback?.Invoke(failedToShow ? "Failed To Show Ad!" : "Reward Failed!");
        }

        // Runs for both outcomes and clears rewardedAd, so CanShowRewaredVideo is false until the
        // new video has loaded.
        RequestAndLoadRewardedAd();
    }

    private static void OnPaidEvent(AdEvent e)
    {
        if (e.Info is not { } info)
        {
            return;
        }

        string line = info.Format switch
        {
            AdFormat.Banner => "Banner ad received a paid event.",
            AdFormat.Interstitial => "Interstitial ad received a paid event.",
            _ => "Rewarded ad received a paid event.",
        };

        const string currency = "USD";
        // Revenue is converted to whole millionths of the currency unit: 0.0125 becomes 12500.
        long micros = (long)Math.Round(info.Revenue * 1_000_000);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} (currency: {1}, value: {2}", line, currency, micros));
        var record = AdmobImpressionData.From(info, currency, micros);
        // Without a live attribution manager the record is dropped, and only the log line above
        // remains.
        TenjinManager.instance.Alive()?.AdmobImpressionJson(JsonMapper.Default.Serialize(record));
    }
}
