using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The mediation's start: consent first (a failed gathering is retried every 5 s of real time,
/// waiting while the connection is down), then the two adapters one after the other, each waited
/// for in 0.1 s steps of real time. The start routine runs at most once an app run, so a consent answer that
/// comes again never starts a network twice; an exception while starting consent leaves consent
/// Failed, so the next request starts over.
/// </summary>
internal sealed class AdsStartup(AdsMediationManager manager)
{
    public const float ConsentRetrySeconds = 5f;

    private bool adsStarted;
    private bool retryScheduled;

    /// <summary>Gathers consent unless it is being gathered or has been; a failed start can be asked for again.</summary>
    public void Begin()
    {
        if (manager.consentStatus is not (AdsMediationManager.ConsentFetchStatus.Waiting or AdsMediationManager.ConsentFetchStatus.Failed))
        {
            return;
        }

        manager.consentStatus = AdsMediationManager.ConsentFetchStatus.Fetching;
        Guarded(CheckForConsent);
    }

    public void CheckForConsent()
    {
        var consent = manager.consentController;
        if (consent == null || consent.CanRequestAds)
        {
            manager.consentStatus = AdsMediationManager.ConsentFetchStatus.Fetched;
            StartAdsOnce();
            return;
        }

        Log.Info("Gathering consent for ads.");
        InitializeGoogleMobileAdsConsent(consent);
    }

    /// <summary>Checks the connection and, when there is one, asks for consent again; otherwise waits another 5 s.</summary>
    public void RetryConsentRequest()
    {
        if (InternetConnectivity.instance.Alive()?.isInterNetAvailable() ?? true)
        {
            Guarded(CheckForConsent);
        }
        else
        {
            RetryLater();
        }
    }

    private void InitializeGoogleMobileAdsConsent(GoogleMobileAdsConsentController consent) => consent.GatherConsent(OnConsentGathered);

    // Consent given in an earlier run lets the networks start even when this update failed.
    private void OnConsentGathered(string? error)
    {
        var consent = manager.consentController;
        if (error != null)
        {
            Log.Error("Failed to gather consent with error: " + error);
            manager.consentStatus = AdsMediationManager.ConsentFetchStatus.Failed;
            RetryLater();
        }
        else
        {
            Log.Info("Consent status: {0}", consent?.Status);
        }

        manager.consentStatus = AdsMediationManager.ConsentFetchStatus.Fetched;
        if (consent == null || consent.CanRequestAds)
        {
            Log.Info("should Initialize Ads");
            StartAdsOnce();
        }
    }

    private void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception ex)
        {
            Log.Error("Exception occured:" + ex);
            manager.consentStatus = AdsMediationManager.ConsentFetchStatus.Failed;
        }
    }

    private void RetryLater()
    {
        if (!retryScheduled && manager.IsAlive())
        {
            retryScheduled = true;
            manager.StartCoroutine(RetryAfterDelay());
        }
    }

    private IEnumerator RetryAfterDelay()
    {
        yield return new WaitForSecondsRealtime(ConsentRetrySeconds);
        retryScheduled = false;
        RetryConsentRequest();
    }

    private void StartAdsOnce()
    {
        if (!adsStarted)
        {
            adsStarted = true;
            manager.StartCoroutine(InitializeAds());
        }
    }

    // Each adapter call reads the network choice as it stands at that moment.
    private IEnumerator InitializeAds()
    {
        Log.Info("Initializing Ads:  " + manager.mediationToUse);
        var max = manager.maxAds;
        var admob = manager.admobAds;
        if (manager.mediationToUse == 0)
        {
            max.Alive()?.InitializeAds(true);
            yield return WaitUntilStarted(max, () => max!.isInitialized);
            admob.Alive()?.InitializeAds(manager.mediationToUse == 1, manager.displayAdmobBanner);
            yield return WaitUntilStarted(admob, () => admob!.isInitialized);
        }
        else
        {
            admob.Alive()?.InitializeAds(manager.mediationToUse == 1, manager.displayAdmobBanner);
            yield return WaitUntilStarted(admob, () => admob!.isInitialized);
            max.Alive()?.InitializeAds(manager.mediationToUse == 0);
            yield return WaitUntilStarted(max, () => max!.isInitialized);
        }
    }

    // An adapter without a network on this platform never starts, so nothing waits for it; the
    // waits run on real time, so a paused game does not hold the second network back.
    private static IEnumerator WaitUntilStarted(AdNetworkAdapter? adapter, Func<bool> started)
    {
        while (adapter.IsAlive() && adapter.HasNetwork && !started())
        {
            yield return new WaitForSecondsRealtime(0.1f);
        }
    }
}
