namespace Brasswick.Game.Rewards;

/// <summary>How a store offer is paid for; every offer of the store panel is paid by a rewarded video.</summary>
public enum PurchaseType
{
    None = 0,
    RewardedVideo = 1,
}
