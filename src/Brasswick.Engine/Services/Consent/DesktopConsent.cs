namespace Brasswick.Engine;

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
