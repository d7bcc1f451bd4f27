namespace Brasswick.Engine;

/// <summary>
/// The desktop consent stand-in: reports "not required", or a scripted state in tests, and has no
/// form to show. <see cref="UpdateError"/> scripts a failed update (the status it had stays).
/// </summary>
public sealed class DesktopConsent(ConsentStatus reported = ConsentStatus.NotRequired, World? world = null) : IConsentService
{
    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool PrivacyOptionsRequired => false;

    /// <summary>When set, every update fails with this message.</summary>
    public string? UpdateError { get; set; }

    /// <summary>Updates asked for so far.</summary>
    public int UpdateCount { get; private set; }

    /// <summary>Sets the state a failed update leaves behind (consent given in an earlier run).</summary>
    public void Remember(ConsentStatus status) => Status = status;

    public void RequestConsentInfoUpdate(Action<string?> done) => ServiceThreads.Post(world, () =>
    {
        UpdateCount++;
        if (UpdateError != null)
        {
            done(UpdateError);
            return;
        }

        Status = reported;
        Log.Info("Consent: {0}.", Status);
        done(null);
    });

    public void LoadAndShowConsentFormIfRequired(Action<string?> done) => ServiceThreads.Post(world, () => done(null));

    public void ShowPrivacyOptionsForm(Action<string?> done) => ServiceThreads.Post(world, () => done(null));
}
