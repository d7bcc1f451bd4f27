using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// Gathers the player's consent for ads through the platform's consent service (on the desktop it
/// reports "not required") and keeps the privacy button usable exactly when privacy options are
/// required. Without a consent service there is nothing to ask, and ads may be requested.
/// </summary>
public sealed class GoogleMobileAdsConsentController : Component
{
    public Button? _privacyButton;

    /// <summary>The platform's consent service; taken from the desktop services when not set.</summary>
    internal IConsentService? service;

    /// <summary>Consent obtained or not required.</summary>
    public bool CanRequestAds => service?.CanRequestAds ?? true;

    public ConsentStatus Status => service?.Status ?? ConsentStatus.NotRequired;

    protected override void Awake() => service ??= DesktopServices.Current?.Consent;

    /// <summary>Refreshes the consent information and shows the form when one is required; <paramref name="onComplete"/> gets an error message, or null.</summary>
    public void GatherConsent(Action<string?> onComplete)
    {
        var consent = service;
        if (consent == null)
        {
            onComplete(null);
            return;
        }

        // The request flags no one as under the age of consent and sets no debug geography.
        consent.RequestConsentInfoUpdate(error =>
        {
            UpdatePrivacyButton();
            Log.Info("Consent Update Response Received");
            if (error != null || consent.CanRequestAds)
            {
                onComplete(error);
                return;
            }

            consent.LoadAndShowConsentFormIfRequired(formError =>
            {
                UpdatePrivacyButton();
                onComplete(formError);
            });
        });
    }

    /// <summary>The privacy button's action: shows the privacy options form, then refreshes the button.</summary>
    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        Log.Info("Showing privacy options form.");
        if (service == null)
        {
            onComplete(null);
            return;
        }

        service.ShowPrivacyOptionsForm(error =>
        {
            UpdatePrivacyButton();
            onComplete(error);
        });
    }

    public void UpdatePrivacyButton()
    {
        if (_privacyButton != null)
        {
            _privacyButton.Interactable = service?.PrivacyOptionsRequired ?? false;
        }
    }
}
