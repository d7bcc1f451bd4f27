using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// The dining room: its serving tables, in the order free tables are handed to arriving customers.
/// It loads their saved levels at scene start, collects them for every save and carries their
/// visual upgrades.
/// </summary>
public sealed class DiningArea : Component
{
    public List<ServingTable> servingTables = new();
    public bool isDataInitialized;

    /// <summary>Saved state of the dining room: one record per serving table.</summary>
    public sealed class DiningData
    {
        public List<TableData> tableDataList = new();
    }

    public List<ServingTable> GetServingTables() => servingTables;

    private IEnumerable<ServingTable> LiveTables() => servingTables.Where(t => t.IsAlive());

    /// <summary>The load routine: saved levels by kind, or a first set-up of every serving table.</summary>
    public IEnumerator InitializeWithData(DiningData? data)
    {
        if (data == null)
        {
            Initialize();
            isDataInitialized = true;
            yield break;
        }

        yield return null;
        var loaded = new HashSet<KitchenTable>();
        foreach (var record in data.tableDataList.Where(r => r != null))
        {
            foreach (var table in LiveTables().Where(t => StationKinds.MatchesRecord(t, record.type)))
            {
                table.LoadTableData(record);
                loaded.Add(table);
            }
        }

        foreach (var table in LiveTables().Where(t => !loaded.Contains(t)))
        {
            table.Initialize();
        }

        yield return null;
        isDataInitialized = true;
        Log.Info("[DiningArea] Loaded {0} table upgrade states.", data.tableDataList.Count);
    }

    /// <summary>First set-up of every serving table.</summary>
    public void Initialize()
    {
        foreach (var table in LiveTables())
        {
            table.Initialize();
        }
    }

    public DiningData CollectSaveData()
    {
        var data = new DiningData();
        foreach (var table in LiveTables())
        {
            var record = table.CollectSaveData();
            if (record != null)
            {
                data.tableDataList.Add(record);
            }
        }

        return data;
    }

    /// <summary>Raises the look of every serving table; pays ChefStars, counts toward the daily cap and saves. True when a look rose.</summary>
    public bool UpgradeServingTableVisual(KitchenTable? table, int cost) => AreaUpgrades.UpgradeVisual(LiveTables(), table, cost, paid: true);

    public bool UpgradeServingTableVisualByRv(KitchenTable? table) => AreaUpgrades.UpgradeVisual(LiveTables(), table, 0, paid: false);

    public int GetTotalKitchenTableVisualUpgradeCount() => AreaUpgrades.CountRuns(servingTables, t => t.GetMaxVisualLevel() - 1);

    public int GetTotalCompleteVisualUpgradeCount() => AreaUpgrades.CountRuns(servingTables, t => t.currentVisualLevel - 1);

    /// <summary>Authoring tool: serving tables take their definition's id.</summary>
    public void GenerateTableIDs()
    {
        foreach (var table in LiveTables().Where(t => t.uniqueID >= 0 && t.tableDataSO != null))
        {
            table.uniqueID = table.tableDataSO!.uniqueID;
        }

        Log.Info("Generated IDs for dining tables.");
    }

    // Developer shortcut: G raises the look of every dining table (only with --developer).
    protected override void Update()
    {
        if (!DeveloperKeys.GetKeyDown("G"))
        {
            return;
        }

        foreach (var table in LiveTables())
        {
            table.OnUpdateVisual();
        }
    }
}
