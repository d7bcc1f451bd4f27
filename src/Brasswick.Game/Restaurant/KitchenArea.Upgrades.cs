using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>The kitchen's visual, stat, floor and wall upgrades and the upgrade totals.</summary>
public sealed partial class KitchenArea
{
    /// <summary>Raises the look of every station of the table's kind; pays ChefStars, counts toward the daily cap and saves. True when a look rose.</summary>
    public bool UpgradeKitchenTableVisual(KitchenTable table, int cost) => AreaUpgrades.UpgradeVisual(AllStations(), table, cost, paid: true);

    /// <summary>The same after a watched rewarded video, without payment.</summary>
    public bool UpgradeKitchenTableVisualByRv(KitchenTable table) => AreaUpgrades.UpgradeVisual(AllStations(), table, 0, paid: false);

    /// <summary>Raises the stats tier of every station of the table's kind; the stats panel charges. True when a tier rose.</summary>
    public bool UpgradeKitchenTableStats(KitchenTable table, int cost)
    {
        if (!table.IsAlive())
        {
            return false;
        }

        int upgraded = 0;
        foreach (var station in AllStations().Where(s => StationKinds.SameUpgradeKind(s, table)).ToList())
        {
            upgraded += station.OnUpdateStats() ? 1 : 0;
        }

        return upgraded > 0;
    }

    public VisualTierData? GetFloorVisualData(int level) => areaVisualData?.GetFloorTier(level);

    public VisualTierData? GetWallVisualData(int level) => areaVisualData?.GetWallTier(level);

    public int GetFloorMaxLevel() => areaVisualData?.maxFloorLevel ?? 1;

    public int GetWallMaxLevel() => areaVisualData?.maxWallLevel ?? 1;

    /// <summary>Next floor tier for ChefStars; counts toward the daily cap. True when the floor changed.</summary>
    public bool UpgradeFloor() => RaiseFloor(paid: true);

    public bool UpgradeFloorByRv() => RaiseFloor(paid: false);

    /// <summary>Next wall tier for ChefStars; walls never count toward the daily cap.</summary>
    public bool UpgradeWalls() => RaiseWalls(paid: true);

    public bool UpgradeWallsByRv() => RaiseWalls(paid: false);

    private bool RaiseFloor(bool paid)
    {
        var tier = NextTier(currentFloorLevel, GetFloorMaxLevel(), GetFloorVisualData);
        if (tier == null || (paid && !AreaUpgrades.CapAllows()))
        {
            return false;
        }

        if (paid)
        {
            AreaUpgrades.PayChefStars(tier.cashRequired);
        }

        currentFloorLevel++;
        ApplyFloorVisual(currentFloorLevel);
        Log.Info("Floor Upgraded to level " + currentFloorLevel);
        if (paid)
        {
            AreaUpgrades.CountVisualUpgrade();
        }

        return true;
    }

    private bool RaiseWalls(bool paid)
    {
        var tier = NextTier(currentWallLevel, GetWallMaxLevel(), GetWallVisualData);
        if (tier == null)
        {
            return false;
        }

        if (paid)
        {
            AreaUpgrades.PayChefStars(tier.cashRequired);
        }

        currentWallLevel++;
        ApplyWallVisual(currentWallLevel);
        Log.Info("Walls Upgraded to level " + currentWallLevel);
        return true;
    }

    private VisualTierData? NextTier(int level, int maxLevel, Func<int, VisualTierData?> lookup) =>
        areaVisualData == null || level >= maxLevel ? null : lookup(level + 1);

    public void ApplyFloorVisual(int level) => ApplyLook(GetFloorVisualData(level), floorRenderers);

    public void ApplyWallVisual(int level) => ApplyLook(GetWallVisualData(level), wallRenderers);

    private void ApplyLook(VisualTierData? tier, List<MeshRenderer> renderers)
    {
        if (areaVisualData == null || tier?.visualUpradeMaterial == null)
        {
            return;
        }

        foreach (var renderer in renderers.Where(r => r.IsAlive()))
        {
            renderer.Material = tier.visualUpradeMaterial;
        }
    }

    /// <summary>Visual-upgrade steps the kitchen offers: one count per run of adjacent stations of a kind, plus the floor tiers.</summary>
    public int GetTotalKitchenTableVisualUpgradeCount() =>
        AreaUpgrades.CountRuns(kitchenTables, t => t.GetMaxVisualLevel() - 1)
        + AreaUpgrades.CountRuns(universalTables, t => t.GetMaxVisualLevel() - 1)
        + (GetFloorMaxLevel() - 1);

    /// <summary>Visual-upgrade steps already done, counted the same way.</summary>
    public int GetTotalCompleteVisualUpgradeCount() =>
        AreaUpgrades.CountRuns(kitchenTables, t => t.currentVisualLevel - 1)
        + AreaUpgrades.CountRuns(universalTables, t => t.currentVisualLevel - 1)
        + (currentFloorLevel - 1);
}
