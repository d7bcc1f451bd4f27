using Brasswick.Engine;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.Core;

/// <summary>
/// The two app-wide timers, ticking on game time every frame once the catalogue has loaded, in the
/// menu and the restaurants alike: the interstitial countdown and the periodic "Q_" report.
/// </summary>
public sealed partial class GameManager
{
    public readonly InterstitialCountdown adsCountdown = new();
    public readonly PeriodicAnalyticsEvent periodicEvent = new();

    /// <summary>Whether an interstitial can show now; tests replace it.</summary>
    public Func<bool> canShowInterstitial = () => AdsMediationManager.instance.Alive()?.CanShowInterstitial() == true;

    /// <summary>Asks for an interstitial; tests replace it.</summary>
    public Action showInterstitial = () => AdsMediationManager.instance.Alive()?.ShowInterstitial();

    /// <summary>Raised each frame of the countdown with the seconds its line shows (0 or less: hidden).</summary>
    public event Action<int>? AdsCountdownChanged;

    /// <summary>Game seconds counted towards the next interstitial.</summary>
    public float adsTimer { get => adsCountdown.adsTimer; set => adsCountdown.adsTimer = value; }

    public float firebaseTimer { get => periodicEvent.firebaseTimer; set => periodicEvent.firebaseTimer = value; }

    public int firebaseQuarter { get => periodicEvent.firebaseQuarter; set => periodicEvent.firebaseQuarter = value; }

    private void TickTimers(float deltaTime)
    {
        var (shown, askForAd) = adsCountdown.Tick(deltaTime, inGameAdsTimer, canShowInterstitial);
        AdsCountdownChanged?.Invoke(shown);
        if (askForAd)
        {
            showInterstitial();
        }

        if (periodicEvent.Tick(deltaTime) is int quarter)
        {
            CallFireBase("Q_" + quarter, "quarter", quarter);
        }
    }
}
