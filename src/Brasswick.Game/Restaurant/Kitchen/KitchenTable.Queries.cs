using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The upgrade queries the upgrade buttons and panels ask.</summary>
public partial class KitchenTable
{
    public int GetVisualLevel() => currentVisualLevel;

    public int GetMaxVisualLevel() => Levels.MaxVisualLevel;

    public int GetVisualUpgradeCount() => Levels.VisualUpgradeCount;

    public Sprite? GetCurrentVisualImage() => GetCurrentVisualData(currentVisualLevel)?.visualSprite;

    public Sprite? GetNextLevelVisualSprite() => GetCurrentVisualData(Levels.NextVisualLevel)?.visualSprite;

    /// <summary>ChefStar price of the next look (of the current one at the maximum); −1 without data.</summary>
    public int GetUpgradeCostForNextVisual() => GetCurrentVisualData(Levels.NextVisualLevel)?.cashRequired ?? -1;

    public int GetUpgradedCostForCurrentVisual() => GetCurrentVisualData(currentVisualLevel)?.cashRequired ?? -1;

    public string? GetUpgradeTierForNextVisual() => Levels.NextVisualTierByLevel?.tierName;

    public int GetStatLevel() => currentStatLevel;

    /// <summary>
    /// The highest stat level that can be reached: the asset's maximum, but never past its last
    /// authored tier, so no upgrade is offered (or charged) that has no tier to apply.
    /// </summary>
    public int GetMaxStatLevel() => Levels.MaxStatLevel;

    public float GetStatValue(StatType type, float defaultValue) =>
        GetCurrentStatData(currentStatLevel)?.Find(type)?.value ?? defaultValue;

    public float GetCurrentStatValue(StatType type, float defaultValue)
    {
        Log.Error("Getting stat value for {0} at level {1}", type, currentStatLevel);
        return GetStatValue(type, defaultValue);
    }

    public float GetNextStatValue(StatType type, float defaultValue)
    {
        Log.Error("Getting next stat value for {0} at level {1}", type, currentStatLevel + 1);
        return GetCurrentStatData(currentStatLevel + 1)?.Find(type)?.value ?? defaultValue;
    }

    public StatType GetStatsType()
    {
        var tier = GetCurrentStatData(currentStatLevel);
        return tier == null || tier.stats.Count == 0 ? StatType.None : tier.stats[0].statType;
    }

    /// <summary>Cash price of the tier of level S + 1 (clamped to the last); −1 without tiers.</summary>
    public int GetUpgradeCostForNextStats() => Levels.NextStatsCost;

    /// <summary>The restaurant XP the next stat tier needs before it is offered; −1 when there is none.</summary>
    public int GetUpgradeXPForNextStats() => NextStatTier()?.cashRequired ?? -1;

    public string? GetUpgradeTierForNextStats() => NextStatTier()?.tierName;

    public string? GetUpgradeDescriptionForNextStats() => NextStatTier()?.description;

    private StatTierData? NextStatTier() => Levels.NextStatTierByLevel;
}
