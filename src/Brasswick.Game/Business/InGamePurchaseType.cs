namespace Brasswick.Game.Business;

/// <summary>What a business is bought with, as authored.</summary>
public enum InGamePurchaseType
{
    None = 0,
    Cash = 1,
    Blitz = 2,
    Ad = 3,
}
