using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Business;

/// <summary>The profile figures the business street reads and grants: all its money and XP belong to the player profile.</summary>
public static class BusinessProfile
{
    public static int Xp => PlayerDataManager.instance.Alive()?.playerData.playerXP ?? 0;

    public static int Cash => PlayerDataManager.instance.Alive()?.playerData.playerCash ?? 0;

    /// <summary>Adds XP to the profile and to the in-game screen's pop-up when one is up.</summary>
    public static void GrantXp(int amount)
    {
        PlayerDataManager.instance.Alive()?.UpdateXP(amount, false);
        UIController.instance.Alive()?.UpdateXP(amount, false);
    }

    public static void Report(string eventName) => GameManager.CallFireBase(eventName);
}
