using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The visual and stat levels of one station against its definition asset, without a scene: the
/// clamped tier lookup, the reachable maxima (a stat level never passes the last authored tier),
/// the one-level steps, the queries of the upgrade panels and the saved record. The station owns
/// one, forwards its level fields to it and applies the looks and numbers itself.
/// </summary>
public sealed class StationTierLevels
{
    public KitchenTableSO? tableDataSO;

    /// <summary>The record last made or applied (shared by every station it was applied to).</summary>
    public TableData? saveData;
    public int currentVisualLevel = 1;
    public int currentStatLevel = 1;

    public int MaxVisualLevel => tableDataSO?.maxVisualLevel ?? 3;

    /// <summary>The asset's maximum, but never past its last stat tier, so no upgrade is offered that has no tier to apply.</summary>
    public int MaxStatLevel => tableDataSO == null ? 5 : Math.Min(tableDataSO.maxStatLevel, tableDataSO.statTiers.Count);

    public int VisualUpgradeCount => tableDataSO == null || tableDataSO.visualTiers.Count == 0 ? 0 : tableDataSO.visualTiers.Count - 1;

    /// <summary>The next visual level, or the current one at the maximum (what the panels show and price).</summary>
    public int NextVisualLevel => currentVisualLevel + 1 > MaxVisualLevel ? currentVisualLevel : currentVisualLevel + 1;

    /// <summary>The visual tier of <paramref name="level"/>, clamped to the list; null without tiers.</summary>
    public VisualTierData? VisualTier(int level) => TierAt(tableDataSO?.visualTiers, level);

    /// <summary>The stat tier of <paramref name="level"/>, clamped to the list; null without tiers.</summary>
    public StatTierData? StatTier(int level) => TierAt(tableDataSO?.statTiers, level);

    /// <summary>The first visual tier authored for level L + 1, by its <c>requiredLevel</c>.</summary>
    public VisualTierData? NextVisualTierByLevel => tableDataSO?.visualTiers.FirstOrDefault(t => t.requiredLevel == currentVisualLevel + 1);

    /// <summary>The first stat tier authored for level S + 1, by its <c>requiredLevel</c>.</summary>
    public StatTierData? NextStatTierByLevel => tableDataSO?.statTiers.FirstOrDefault(t => t.requiredLevel == currentStatLevel + 1);

    /// <summary>Cash price of the tier at position S (level S + 1, clamped to the last); −1 without tiers.</summary>
    public int NextStatsCost =>
        tableDataSO == null || tableDataSO.statTiers.Count == 0 ? -1 : tableDataSO.statTiers[Mathf.Clamp(currentStatLevel, 0, tableDataSO.statTiers.Count - 1)].cashRequired;

    /// <summary>One visual level up to the maximum; the new tier, or null when nothing changed.</summary>
    public VisualTierData? RaiseVisual()
    {
        var tier = MaxVisualLevel < currentVisualLevel + 1 ? null : VisualTier(currentVisualLevel + 1);
        if (tier != null)
        {
            currentVisualLevel++;
        }

        return tier;
    }

    /// <summary>One stat level up to the reachable maximum; the new tier, or null when nothing changed.</summary>
    public StatTierData? RaiseStats()
    {
        var tier = MaxStatLevel < currentStatLevel + 1 ? null : StatTier(currentStatLevel + 1);
        if (tier != null)
        {
            currentStatLevel++;
        }

        return tier;
    }

    /// <summary>The stat level alone one up, to the reachable maximum; no tier is looked up.</summary>
    public void StepStatLevel()
    {
        if (currentStatLevel < MaxStatLevel)
        {
            currentStatLevel++;
        }
    }

    /// <summary>Set-up: with an asset, the first record (the asset's id and kind, the current levels) becomes <see cref="saveData"/>.</summary>
    public void StartRecord()
    {
        if (tableDataSO != null)
        {
            saveData = new TableData(tableDataSO.uniqueID, tableDataSO.tableType, currentVisualLevel, currentStatLevel);
        }
    }

    /// <summary>Load: the record is kept (shared, not copied) and its levels become the current ones.</summary>
    public void Apply(TableData data)
    {
        saveData = data;
        currentVisualLevel = data.tableVisualLevel;
        currentStatLevel = data.tableStatsLevel;
    }

    /// <summary>The record to save under <paramref name="uniqueID"/>; null without an asset.</summary>
    public TableData? Collect(int uniqueID) =>
        tableDataSO == null ? null : new TableData(uniqueID, tableDataSO.tableType, currentVisualLevel, currentStatLevel);

    private static T? TierAt<T>(List<T>? tiers, int level) where T : class =>
        tiers == null || tiers.Count == 0 ? null : tiers[Mathf.Clamp(level - 1, 0, tiers.Count - 1)];
}
