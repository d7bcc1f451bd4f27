namespace Brasswick.Engine;

/// <summary>The user-consent state for ads.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>The consent SDK as the ads start-up uses it: refresh the consent information, then read whether ads may be requested.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>True when ads may be requested (consent not required or obtained).</summary>
    bool CanRequestAds { get; }

    /// <summary>Refreshes the status; <paramref name="done"/> runs on the main thread.</summary>
    void RequestConsentInfoUpdate(Action<ConsentStatus> done);
}

/// <summary>The desktop consent stand-in: reports "not required", or a scripted state in tests.</summary>
public sealed class DesktopConsent(ConsentStatus reported = ConsentStatus.NotRequired, World? world = null) : IConsentService
{
    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void RequestConsentInfoUpdate(Action<ConsentStatus> done) => ServiceThreads.Post(world, () =>
    {
        Status = reported;
        Log.Info("Consent: {0}.", Status);
        done(Status);
    });
}
