namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>An upgradeable working number of a station, looked up in its stat tiers.</summary>
public enum StatType
{
    None = 0,
    CookingTime = 1,
    BurnTime = 2,
    MaxCuttingProgress = 3,
    WashTime = 4,
    ProcessSpeed = 5,
    SmokeThreshold = 6,
    FireThreshold = 7,
    WaitBeforeCutDuration = 8,
}
