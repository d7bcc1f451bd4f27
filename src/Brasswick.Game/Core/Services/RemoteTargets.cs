using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// Where remote values land, and the fixed values remote configuration falls back to. Each target
/// is set on its own: a target the running app lacks is skipped, and one that throws is logged
/// without stopping the others.
/// </summary>
public static class RemoteTargets
{
    public const int FallbackMediation = 0;
    public const int FallbackAdsTimer = 180;
    public const int FallbackInterstitialDelay = 100;
    public const string FallbackVersionText = "nan";
    public const int FallbackRvCashAmount = 300;
    public const string FallbackTournamentEndDate = "2025-03-19T00:00:00Z";
    public const int FallbackPromo = -1;

    /// <summary>Sets one target; an exception is logged under the key and the caller goes on.</summary>
    public static void Apply(string key, Action set) => GuardedRoutine.Try(set, "remote value " + key);

    /// <summary>The fallback values, in their fixed order.</summary>
    public static void ApplyFallback()
    {
        Apply("mediation", () => AdsMediationManager.instance.Alive()?.InitializeMediationAds(FallbackMediation));
        Apply("adsTimer", () => GameManager.instance.Alive()?.UpdateInGameAdsTimer(FallbackAdsTimer));
        Apply("interstitialDelay", () => GameManager.instance.Alive()?.UpdateInterstitialDelayTimer(FallbackInterstitialDelay));
        Apply("customNotificationMsg", () => GameManager.instance.Alive()?.UpdateCustomNotification(""));
        Apply("versions", SetVersionTexts);

        // The menu holds the rewarded cash amount until a store panel takes it over.
        Apply("rvAmount", () => MainMenu.instance.Alive()?.UpdateRVCashAmount(FallbackRvCashAmount));
        Apply("tournament", SetTournament);
    }

    private static void SetVersionTexts()
    {
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.requiredVersion = FallbackVersionText;
            GameManager.instance.latestVersion = FallbackVersionText;
        }

        if (Checkforupdate.instance.IsAlive())
        {
            Checkforupdate.instance.updatePanelTextString = FallbackVersionText;
        }
    }

    private static void SetTournament()
    {
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.tournament_end_date = FallbackTournamentEndDate;
            GameManager.instance.tournamentEnabled = false;
            GameManager.instance.rewardDelivered = false;
            GameManager.instance.showPelloryPromo = FallbackPromo;
            GameManager.instance.showQuarrowPromo = FallbackPromo;
        }
    }
}
