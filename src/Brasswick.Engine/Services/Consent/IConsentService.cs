namespace Brasswick.Engine;

/// <summary>
/// The consent SDK as the ads start-up uses it: refresh the consent information, show the consent
/// form when one is required, then read whether ads may be requested. Answers come on the main thread.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>True when ads may be requested (consent not required or obtained).</summary>
    bool CanRequestAds { get; }

    /// <summary>True when the player must be offered a way to change the choice (the privacy options form).</summary>
    bool PrivacyOptionsRequired { get; }

    /// <summary>Refreshes the status; <paramref name="done"/> gets the error message, or null when the update worked.</summary>
    void RequestConsentInfoUpdate(Action<string?> done);

    /// <summary>Shows the consent form when the status asks for one; <paramref name="done"/> gets the form's error, or null.</summary>
    void LoadAndShowConsentFormIfRequired(Action<string?> done);

    /// <summary>Shows the privacy options form; <paramref name="done"/> gets the form's error, or null.</summary>
    void ShowPrivacyOptionsForm(Action<string?> done);
}
