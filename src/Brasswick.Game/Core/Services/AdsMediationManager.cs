using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The one entry point through which every screen asks for ads. It gathers consent before any
/// network starts, starts the two network adapters once (in the order the "mediation" value
/// sets), chooses which network shows an interstitial or a rewarded video, keeps interstitials
/// apart, puts rewarded videos on a cooldown after every 25th paid-out one, and switches the
/// banners. Callers hand <see cref="ShowRewardedVideo"/> a success and a failure callback, and
/// exactly one of them answers each request. The first instance wins and survives scene loads.
/// </summary>
public sealed class AdsMediationManager : Component
{
    public static AdsMediationManager? instance;

    /// <summary>State of consent gathering.</summary>
    public enum ConsentFetchStatus
    {
        Waiting = 0,
        Fetching = 1,
        Fetched = 2,
        Failed = 3,
    }

    /// <summary>Callback of a rewarded-video request, with one message.</summary>
    public delegate void RewardedVieoResponse(string _responseMsg);

    /// <summary>Whether the second network's banner is asked for at all.</summary>
    public bool displayAdmobBanner;

    public GoogleMobileAdsConsentController? consentController;
    public AdMobController? admobAds;
    public MaxAdsManager? maxAds;
    public PluginInitializationStatus initializationStatus = PluginInitializationStatus.Loading;

    /// <summary>0: the first network serves interstitials and rewarded videos and the second backs up interstitials; otherwise the second serves both.</summary>
    public int mediationToUse;
    public bool sessionFirstInterstitial = true;
    public ConsentFetchStatus consentStatus = ConsentFetchStatus.Waiting;

    /// <summary>The interstitial gap, the paid-out count and the cooldown.</summary>
    public readonly AdPacing pacing = new();

    private readonly AdsStartup startup;

    public AdsMediationManager() => startup = new AdsStartup(this);

    public float interAdDelayTimer { get => pacing.interAdDelayTimer; set => pacing.interAdDelayTimer = value; }

    public int rvWatchCount { get => pacing.rvWatchCount; set => pacing.rvWatchCount = value; }

    public float rvCoolDownTimer { get => pacing.rvCoolDownTimer; set => pacing.rvCoolDownTimer = value; }

    /// <summary>Sets the network choice; starts consent gathering when it has not started yet or failed.</summary>
    public void InitializeMediationAds(int _mediationVal)
    {
        mediationToUse = _mediationVal;
        startup.Begin();
    }

    public bool IsAdsInitialized() => maxAds.IsAlive() && maxAds.isInitialized && admobAds.IsAlive() && admobAds.isInitialized;

    public bool GetInitializationResponse() => initializationStatus != PluginInitializationStatus.Loading;

    /// <summary>The gap is over and the chosen network has an interstitial ready (no fallback here).</summary>
    public bool CanShowInterstitial() => pacing.IsInterstitialDue && (mediationToUse == 0 ? MaxInterstitialReady : AdMobInterstitialReady);

    /// <summary>Asks for an interstitial: nothing within the gap; otherwise the gap starts again, shown or not.</summary>
    public void ShowInterstitial()
    {
        if (!pacing.IsInterstitialDue)
        {
            return;
        }

        AdAnalytics.Send("AdTimeChckPsd");
        pacing.RestartInterstitialDelay(InterstitialDelay);
        if (mediationToUse != 0)
        {
            ShowAdMobInterstitial();
            return;
        }

        if (MaxInterstitialReady)
        {
            maxAds!.ShowInterstitial();
            AdAnalytics.Send("MaxAdAvl");
            return;
        }

        AdAnalytics.Send("MaxAdNotAvl");
        AdAnalytics.Send(ShowAdMobInterstitial() ? "AdmobAvl" : "AdmobNotAvl");
    }

    /// <summary>An interstitial of the chosen network with no gap test and no analytics.</summary>
    public void ShowTestInterstitial()
    {
        if (mediationToUse != 0)
        {
            ShowAdMobInterstitial();
        }
        else if (MaxInterstitialReady)
        {
            maxAds!.ShowInterstitial();
        }
    }

    /// <summary>
    /// Shows a rewarded video of the chosen network (no fallback); exactly one callback answers:
    /// the cooldown text or "Ad Not Available!" at once, otherwise the adapter's after the video.
    /// A missing callback for the answer due makes it silent.
    /// </summary>
    public void ShowRewardedVideo(RewardedVieoResponse? _success, RewardedVieoResponse? _failure)
    {
        if (pacing.IsOnCooldown)
        {
            _failure?.Invoke(pacing.CooldownMessage);
            return;
        }

        if (!ChosenRewardedReady)
        {
            _failure?.Invoke("Ad Not Available!");
            return;
        }

        pacing.RestartInterstitialDelay(InterstitialDelay);
        if (mediationToUse != 0)
        {
            admobAds!.ShowRewardedAd(_success, _failure);
        }
        else
        {
            maxAds!.ShowRewardedAd(_success, _failure);
        }
    }

    /// <summary>True when a rewarded video can be shown now: no cooldown, and the chosen network has one ready.</summary>
    public bool CanShowRewardedVideo() => !pacing.IsOnCooldown && ChosenRewardedReady;

    /// <summary>Counts a paid-out rewarded video (the adapters call it after the caller's success callback).</summary>
    public void OnRVWatchSuccess()
    {
        if (pacing.CountWatched() is { } groupEvent)
        {
            AdAnalytics.Send(groupEvent);
        }
    }

    public string GetCoolDownTime() => pacing.GetCoolDownTime();

    public void DisplayApplovinBannerAd() => maxAds.Alive()?.DisplayBanner();

    public void RemoveApplovinBannarAd()
    {
        maxAds.Alive()?.HideBanner();
        RemoveBannerAd();
    }

    public void DisplayBanner()
    {
        if (displayAdmobBanner && admobAds.IsAlive() && admobAds.isInitialized && admobAds.loadBannerMust)
        {
            admobAds.RequestBannerAd();
        }
    }

    public void RemoveBannerAd()
    {
        if (admobAds.IsAlive() && admobAds.isInitialized)
        {
            admobAds.DestroyBannerAd();
        }
    }

    /// <summary>The screen area (pixels, origin top-left) the banners cover now, or null when none shows, so the screen can keep clear of it.</summary>
    public RectF? BannerArea(System.Numerics.Vector2 screenSize)
    {
        var max = maxAds.IsAlive() ? maxAds.BannerLayout(maxAds.BannerAdUnitId, screenSize) : null;
        var admob = admobAds.IsAlive() ? admobAds.BannerLayout(admobAds.androidBannerId, screenSize) : null;
        return (max, admob) switch
        {
            ({ } a, { } b) => Union(a, b),
            ({ } a, null) => a,
            _ => admob,
        };
    }

    /// <summary>Consent gathering, as the consent SDK's own check asks for it.</summary>
    public void CheckforTrackingTransparency() => startup.CheckForConsent();

    public IEnumerator WaitForTransparencyResponse()
    {
        yield return null;
    }

    protected override void Awake()
    {
        if (!Singleton.ClaimFirst(ref instance, this))
        {
            return;
        }

        World.DontDestroyOnLoad(GameObject);
        consentController = GetComponent<GoogleMobileAdsConsentController>();
        admobAds = GetComponent<AdMobController>();
        maxAds = GetComponent<MaxAdsManager>();
    }

    protected override void Update() => pacing.Tick(Time.DeltaTime);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private static float InterstitialDelay => GameManager.instance.Alive()?.interDalayTime ?? AdPacing.FirstInterstitialDelay;

    private bool MaxInterstitialReady => maxAds.IsAlive() && maxAds.IsInterstitialLoaded();

    private bool AdMobInterstitialReady => admobAds.IsAlive() && admobAds.isInitialized && admobAds.IsInterstitialLoaded();

    private bool ChosenRewardedReady => mediationToUse != 0
        ? admobAds.IsAlive() && admobAds.isInitialized && admobAds.CanShowRewaredVideo()
        : maxAds.IsAlive() && maxAds.CanShowRewardedVideo();

    private bool ShowAdMobInterstitial()
    {
        if (!AdMobInterstitialReady)
        {
            return false;
        }

        admobAds!.ShowInterstitialAd();
        return true;
    }

    private static RectF Union(RectF a, RectF b)
    {
        float x = MathF.Min(a.X, b.X), y = MathF.Min(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(a.Right, b.Right) - x, MathF.Max(a.Bottom, b.Bottom) - y);
    }
}
