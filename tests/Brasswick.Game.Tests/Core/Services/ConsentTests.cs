/*
 * Checks how AdsMediationManager gets through consent before it starts the ad networks, with a
 * scripted consent service in place of the usual one. Each test builds a MediationFixture with
 * start: false, so that it makes the first InitializeMediationAds call itself, then steps game
 * time. The script's update count, the manager's state and the log lines show how often consent
 * was asked for and how often the networks were started.
 */
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>Consent before the networks: a start that throws, an update that fails after an earlier consent, retries while offline.</summary>
public sealed class ConsentTests
{
    /// <summary>A consent service whose updates throw, fail or change what it reports, as a test says.</summary>
    private sealed class ScriptedConsent(World world) : IConsentService
    {
        /// <summary>
        /// Works once: the throwing update clears it, so the next update goes through normally.
        /// </summary>
        public bool Throws { get; set; }

        public string? Error { get; set; }

        /// <summary>
        /// Independent of Error, so an update can fail while ads are still allowed, as when consent
        /// was given in an earlier run.
        /// </summary>
        public bool CanRequestAdsAfterUpdate { get; set; }

        public int Updates { get; private set; }

        public ConsentStatus Status => CanRequestAds ? ConsentStatus.Obtained : ConsentStatus.Required;

        public bool CanRequestAds { get; private set; }

        public bool PrivacyOptionsRequired => false;

        public void RequestConsentInfoUpdate(Action<string?> done)
        {
            // Counted before the throw, so an attempt that throws is included.
            Updates++;
            if (Throws)
            {
                Throws = false;
                throw new InvalidOperationException("consent SDK not ready");
            }

            // The answer is posted instead of given inside the call, so the game must step before
            // it arrives. CanRequestAds is set before done so the callback sees the new value, and
            // both settings are read when the answer runs, not when it was asked for.
            world.MainThread.Post(() =>
            {
                CanRequestAds = CanRequestAdsAfterUpdate;
                done(Error);
            });
        }

        public void LoadAndShowConsentFormIfRequired(Action<string?> done) => world.MainThread.Post(() => done(null));

        public void ShowPrivacyOptionsForm(Action<string?> done) => world.MainThread.Post(() => done(null));
    }

    [Fact]
    public void An_exception_while_starting_consent_leaves_it_failed_and_the_next_start_recovers()
    {
        using var log = new LogCapture();
        ScriptedConsent? consent = null;
        using var ads = new MediationFixture(f => f.Consent = consent = new ScriptedConsent(f.Game.World) { Throws = true, CanRequestAdsAfterUpdate = true }, start: false);

        ads.Manager.InitializeMediationAds(0);
        // No frame has been stepped yet, so the exception was caught inside the call and turned
        // into the Failed status.
        Assert.Equal(AdsMediationManager.ConsentFetchStatus.Failed, ads.Manager.consentStatus);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("Exception occured:", StringComparison.Ordinal) && l.Text.Contains("consent SDK not ready"));

        ads.Manager.InitializeMediationAds(0);
        Assert.True(ads.Game.StepUntil(ads.Manager.IsAdsInitialized, 3f));
        Assert.Equal(AdsMediationManager.ConsentFetchStatus.Fetched, ads.Manager.consentStatus);
        Assert.Equal(2, consent!.Updates);
    }

    [Fact]
    public void A_failed_update_after_consent_from_an_earlier_run_starts_each_network_once_however_often_it_is_retried()
    {
        using var log = new LogCapture();
        ScriptedConsent? consent = null;
        using var ads = new MediationFixture(f => f.Consent = consent = new ScriptedConsent(f.Game.World) { Error = "network down", CanRequestAdsAfterUpdate = true }, start: false);

        ads.Manager.InitializeMediationAds(0);
        // Three things push for a second start here: a direct call on one network, 12 s of
        // possible retries, and another manager start. The single log lines below prove that none
        // of them started a network again.
        ads.Max.InitializeAds(true);
        ads.Game.StepSeconds(12f);
        ads.Manager.InitializeMediationAds(0);
        ads.Game.StepSeconds(1f);

        Assert.True(ads.Manager.IsAdsInitialized());
        // The number of retries is left open on purpose; what matters is that the networks started
        // once.
        Assert.True(consent!.Updates >= 1);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text == "Failed to gather consent with error: network down");
        Assert.Single(log.Lines, l => l.Text.StartsWith(MediationFixture.MaxName + ": initialising", StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.Text.StartsWith(MediationFixture.AdMobName + ": initialising", StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.Text.StartsWith("Initializing Ads:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_consent_update_waits_for_the_connection_then_asks_again_every_5_s_until_it_works()
    {
        ScriptedConsent? consent = null;
        using var ads = new MediationFixture(f => f.Consent = consent = new ScriptedConsent(f.Game.World) { Error = "offline" }, start: false);
        Reachability.Override = NetworkReachability.NotReachable;

        ads.Manager.InitializeMediationAds(0);
        // 20 s would hold several 5 s retries, yet the count stays at 1 because retries wait for a
        // connection.
        ads.Game.StepSeconds(20f);
        Assert.Equal(1, consent!.Updates);
        Assert.False(ads.Manager.IsAdsInitialized());

        Reachability.Override = null;
        ads.Game.StepSeconds(5f);
        Assert.Equal(2, consent.Updates);
        ads.Game.StepSeconds(5f);
        Assert.Equal(3, consent.Updates);

        consent.Error = null;
        consent.CanRequestAdsAfterUpdate = true;
        // The fourth update falls at 5 s, and the extra half second leaves time for its posted
        // answer and the start of the ads.
        ads.Game.StepSeconds(5.5f);
        Assert.True(ads.Manager.IsAdsInitialized());
        ads.Game.StepSeconds(10f);
        // Ten more seconds without a fifth update show that retrying stops after success.
        Assert.Equal(4, consent.Updates);
    }
}
