using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// Read-only data asset of a kitchen's look: the floor and wall tiers bought with ChefStars.
/// Level L uses the tier at clamp(L − 1, 0, count − 1).
/// </summary>
public sealed class KitchenAreaSO
{
    /// <summary>Asset id in the data files.</summary>
    public string id = "";
    public List<VisualTierData> floorVisualTiers = new();
    public List<VisualTierData> wallVisualTiers = new();

    /// <summary>Number of floor tiers; 1 when the list is missing.</summary>
    public int maxFloorLevel => floorVisualTiers?.Count ?? 1;

    /// <summary>Number of wall tiers; 1 when the list is missing.</summary>
    public int maxWallLevel => wallVisualTiers?.Count ?? 1;

    public VisualTierData? GetFloorTier(int level) => TierAt(floorVisualTiers, level);

    public VisualTierData? GetWallTier(int level) => TierAt(wallVisualTiers, level);

    private static VisualTierData? TierAt(List<VisualTierData>? tiers, int level) =>
        tiers == null || tiers.Count == 0 ? null : tiers[Mathf.Clamp(level - 1, 0, tiers.Count - 1)];

    public override string ToString() => id;
}
