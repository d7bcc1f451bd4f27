using System.Numerics;

namespace Brasswick.Game.Core;

/// <summary>
/// The player's profile (saved under "Player"): name, the menu's own cash ledger, quality and
/// language choices, panels already shown, the intro flag and the welcome-back stamp.
/// </summary>
public sealed class PlayerData
{
    public string? playerName = "Enter Name";
    public int avatarIndex;
    public int playerCash = 100;
    public int playerBlitz = 2;
    public int playerXP;
    public int playerLevel = 1;
    public int playerOrderRecieveCount;
    public int playerRewardGivenState = 1;
    public int selectedQualitySettings;
    public int selectedLanguage;

    /// <summary>Profile cash spent so far while below 500; -1 for good once it reaches 500.</summary>
    public int playerTotalSpending;
    public bool qualityPnlDisplayed;
    public bool initialLocalizationSet;
    public Vector3 playerPosition;
    public Quaternion playerRotation = Quaternion.Identity;
    public string? utcforwelcomebackreward;
    public int tutorialCompleteIndex;
    public string? playerAccountId;
    public bool isIntroPlayed;
}
