using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>The values remote configuration sets on the app manager: interstitial timing, tournament and promotion flags.</summary>
public sealed partial class GameManager
{
    /// <summary>Interstitial interval until the intro has been played, whatever the remote value.</summary>
    public const int FirstRunAdsTimer = 240;

    /// <summary>When the leaderboard's tournament ends; empty until remote configuration sets it.</summary>
    public string tournament_end_date = "";
    public bool tournamentEnabled;
    public bool rewardDelivered;
    public int showPelloryPromo = -1;
    public int showQuarrowPromo = -1;

    /// <summary>The in-game interstitial interval; a player who has not seen the intro gets 240 s.</summary>
    public void UpdateInGameAdsTimer(int _value)
    {
        if (PlayerDataManager.instance.Alive()?.playerData.isIntroPlayed == true)
        {
            inGameAdsTimer = _value;
            return;
        }

        inGameAdsTimer = FirstRunAdsTimer;
        Log.Info("InGameAdTimer : {0}", FirstRunAdsTimer);
    }

    /// <summary>The shortest gap between two interstitials.</summary>
    public void UpdateInterstitialDelayTimer(int _value) => interDalayTime = _value;

    public void UpdateCustomNotification(string _message)
    {
    }
}
