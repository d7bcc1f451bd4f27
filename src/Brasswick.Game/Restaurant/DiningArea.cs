using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// The dining room with its serving tables, in the order free tables are handed out. Stand-in until
/// the areas are built: it sets up or loads the tables (records applied by kind) and collects their
/// records; visual upgrades arrive with the areas.
/// </summary>
public sealed class DiningArea : Component
{
    public List<ServingTable> servingTables = new();
    public bool isDataInitialized;

    /// <summary>Saved state of the dining room.</summary>
    public sealed class DiningData
    {
        public List<TableData> tableDataList = new();
    }

    public IEnumerator InitializeWithData(DiningData? data)
    {
        foreach (var table in servingTables.Where(t => t.IsAlive()))
        {
            var record = data?.tableDataList.FirstOrDefault(r => r != null && r.type == table.tableType);
            if (data == null)
            {
                table.Initialize();
            }
            else if (record != null)
            {
                table.LoadTableData(record);
            }
        }

        isDataInitialized = true;
        yield return null;
    }

    public DiningData CollectSaveData()
    {
        var data = new DiningData();
        foreach (var table in servingTables)
        {
            if (table.IsAlive() && table.CollectSaveData() is { } record)
            {
                data.tableDataList.Add(record);
            }
        }

        return data;
    }

    public int GetTotalKitchenTableVisualUpgradeCount() => 0;

    public int GetTotalCompleteVisualUpgradeCount() => 0;
}
