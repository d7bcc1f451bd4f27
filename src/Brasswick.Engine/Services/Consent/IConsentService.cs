namespace Brasswick.Engine;

/// <summary>The consent SDK as the ads start-up uses it: refresh the consent information, then read whether ads may be requested.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>True when ads may be requested (consent not required or obtained).</summary>
    bool CanRequestAds { get; }

    /// <summary>Refreshes the status; <paramref name="done"/> runs on the main thread.</summary>
    void RequestConsentInfoUpdate(Action<ConsentStatus> done);
}
