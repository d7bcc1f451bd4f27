using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// The kitchen: its stations and the floor and wall levels. For now it keeps the record it was
/// loaded with and hands it back at every save, so nothing saved is lost; the upgrade rules and the
/// stations' own records arrive with the areas.
/// </summary>
public sealed class KitchenArea : Component
{
    public List<UniversalTable> universalTables = new();
    public List<KitchenTable> kitchenTables = new();
    public int currentFloorLevel = 1;
    public int currentWallLevel = 1;
    public bool isDataInitialized;
    private KitchenData? loaded;

    /// <summary>Saved state of the kitchen.</summary>
    public sealed class KitchenData
    {
        public List<TableData> tableDataList = new();
        public int floorLevel = 1;
        public int wallLevel = 1;
    }

    public IEnumerator InitializeWithData(KitchenData? data)
    {
        loaded = data;
        if (data != null)
        {
            currentFloorLevel = Math.Max(1, data.floorLevel);
            currentWallLevel = Math.Max(1, data.wallLevel);
        }

        isDataInitialized = true;
        yield return null;
    }

    public KitchenData CollectSaveData() => new()
    {
        tableDataList = loaded?.tableDataList.ToList() ?? new List<TableData>(),
        floorLevel = currentFloorLevel,
        wallLevel = currentWallLevel,
    };

    public int GetTotalKitchenTableVisualUpgradeCount() => 0;

    public int GetTotalCompleteVisualUpgradeCount() => 0;
}
