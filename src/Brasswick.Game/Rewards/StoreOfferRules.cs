namespace Brasswick.Game.Rewards;

/// <summary>
/// The rules of a store offer's rewards: what a watched video grants, which offers grant anything
/// at all, and how a cash offer's amount grows after each video.
/// </summary>
public static class StoreOfferRules
{
    /// <summary>A cash amount above this falls back to <see cref="CashFloor"/>.</summary>
    public const int CashCeiling = 50;
    public const int CashFloor = 20;
    public const float CashGrowth = 0.2f;

    /// <summary>True for the kinds a watched store video pays out: the restaurant's cash and ChefStars.</summary>
    public static bool IsGranted(RewardType type) => type is RewardType.Currency or RewardType.Blitz;

    /// <summary>True when a watched video would pay something: at least one cash or ChefStar reward above 0.</summary>
    public static bool GrantsAnything(InAppProduct _product) => _product.rewards.Exists(r => r != null && IsGranted(r.rewardType) && r.amount > 0);

    /// <summary>The next amount of a cash offer: 20, 24, 28, 33, 39, 46, then back to 20; above the ceiling at once 20.</summary>
    public static int NextCashAmount(int amount)
    {
        if (amount > CashCeiling)
        {
            return CashFloor;
        }

        int grown = amount + (int)(amount * CashGrowth);
        return grown > CashCeiling ? CashFloor : grown;
    }
}
