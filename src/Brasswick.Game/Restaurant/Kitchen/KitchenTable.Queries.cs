using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The upgrade queries the upgrade buttons and panels ask.</summary>
public partial class KitchenTable
{
    public int GetVisualLevel() => currentVisualLevel;

    public int GetMaxVisualLevel() => tableDataSO?.maxVisualLevel ?? 3;

    public int GetVisualUpgradeCount() => tableDataSO == null || tableDataSO.visualTiers.Count == 0 ? 0 : tableDataSO.visualTiers.Count - 1;

    public Sprite? GetCurrentVisualImage() => GetCurrentVisualData(currentVisualLevel)?.visualSprite;

    public Sprite? GetNextLevelVisualSprite()
    {
        int next = currentVisualLevel + 1 > GetMaxVisualLevel() ? currentVisualLevel : currentVisualLevel + 1;
        return GetCurrentVisualData(next)?.visualSprite;
    }

    /// <summary>ChefStar price of the next look (of the current one at the maximum); −1 without data.</summary>
    public int GetUpgradeCostForNextVisual()
    {
        int next = currentVisualLevel + 1 > GetMaxVisualLevel() ? currentVisualLevel : currentVisualLevel + 1;
        return GetCurrentVisualData(next)?.cashRequired ?? -1;
    }

    public int GetUpgradedCostForCurrentVisual() => GetCurrentVisualData(currentVisualLevel)?.cashRequired ?? -1;

    public string? GetUpgradeTierForNextVisual() =>
        tableDataSO?.visualTiers.FirstOrDefault(t => t.requiredLevel == currentVisualLevel + 1)?.tierName;

    public int GetStatLevel() => currentStatLevel;

    /// <summary>
    /// The highest stat level that can be reached: the asset's maximum, but never past its last
    /// authored tier, so no upgrade is offered (or charged) that has no tier to apply.
    /// </summary>
    public int GetMaxStatLevel() => tableDataSO == null ? 5 : Math.Min(tableDataSO.maxStatLevel, tableDataSO.statTiers.Count);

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
    public int GetUpgradeCostForNextStats()
    {
        if (tableDataSO == null || tableDataSO.statTiers.Count == 0)
        {
            return -1;
        }

        return tableDataSO.statTiers[Mathf.Clamp(currentStatLevel, 0, tableDataSO.statTiers.Count - 1)].cashRequired;
    }

    /// <summary>The restaurant XP the next stat tier needs before it is offered; −1 when there is none.</summary>
    public int GetUpgradeXPForNextStats() => NextStatTier()?.cashRequired ?? -1;

    public string? GetUpgradeTierForNextStats() => NextStatTier()?.tierName;

    public string? GetUpgradeDescriptionForNextStats() => NextStatTier()?.description;

    private StatTierData? NextStatTier() =>
        tableDataSO?.statTiers.FirstOrDefault(t => t.requiredLevel == currentStatLevel + 1);
}
