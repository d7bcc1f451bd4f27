using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// The dining room with its serving tables, in the order free tables are handed out. For now it
/// keeps its loaded record and hands it back at every save; upgrades arrive with the areas.
/// </summary>
public sealed class DiningArea : Component
{
    public List<ServingTable> servingTables = new();
    public bool isDataInitialized;
    private DiningData? loaded;

    /// <summary>Saved state of the dining room.</summary>
    public sealed class DiningData
    {
        public List<TableData> tableDataList = new();
    }

    public IEnumerator InitializeWithData(DiningData? data)
    {
        loaded = data;
        isDataInitialized = true;
        yield return null;
    }

    public DiningData CollectSaveData() => new() { tableDataList = loaded?.tableDataList.ToList() ?? new List<TableData>() };

    public int GetTotalKitchenTableVisualUpgradeCount() => 0;

    public int GetTotalCompleteVisualUpgradeCount() => 0;
}
