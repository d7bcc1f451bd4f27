using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>Callback of a rewarded-video result, with one message.</summary>
public delegate void RewardedVieoResponse(string message);

/// <summary>
/// The one entry point for advertisements. Stand-in until mediation is built: banners are no-ops,
/// no interstitial can show, and every rewarded video fails with "Ad Not Available!".
/// </summary>
public sealed class AdsMediationManager : Component
{
    public static AdsMediationManager? instance;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void RemoveApplovinBannarAd()
    {
    }

    public void DisplayApplovinBannerAd()
    {
    }

    public bool CanShowInterstitial() => false;

    public void ShowInterstitial()
    {
    }

    public void ShowRewardedVideo(RewardedVieoResponse _success, RewardedVieoResponse _failure) => _failure("Ad Not Available!");

    /// <summary>True when a rewarded video can be shown now; the stand-in has none to show, whatever the ads mode.</summary>
    public bool CanShowRewardedVideo() => false;

    /// <summary>True once mediation has been started.</summary>
    public bool IsAdsInitialized { get; private set; }

    /// <summary>Starts mediation; the stand-in only remembers that it was asked.</summary>
    public void InitializeMediationAds(int _mediation) => IsAdsInitialized = true;
}
