using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// The kitchen: its station lists, the floor that bounds the chef, and the floor and wall levels.
/// Stand-in until the areas are built: it sets the walking bounds, sets up or loads its stations
/// (records applied by kind), collects their records and routes stat upgrades to every station of a
/// kind; floor and wall looks and visual upgrades arrive with the areas.
/// </summary>
public sealed class KitchenArea : Component
{
    public List<UniversalTable> universalTables = new();
    public List<KitchenTable> kitchenTables = new();
    public List<IngredientCrate> ingredientTables = new();
    public List<TrashBin> trashBins = new();
    public BoxCollider? kitchenFloorCollider;
    public int currentFloorLevel = 1;
    public int currentWallLevel = 1;
    public bool isDataInitialized;

    /// <summary>Saved state of the kitchen.</summary>
    public sealed class KitchenData
    {
        public List<TableData> tableDataList = new();
        public int floorLevel = 1;
        public int wallLevel = 1;
    }

    public IEnumerator InitializeWithData(KitchenData? data)
    {
        if (kitchenFloorCollider != null)
        {
            PlayerMovement.kitchenBounds = kitchenFloorCollider.Bounds;
        }

        if (data == null)
        {
            Initialize();
            isDataInitialized = true;
            yield break;
        }

        foreach (var record in data.tableDataList)
        {
            if (record == null)
            {
                continue;
            }

            foreach (var table in kitchenTables.Concat<KitchenTable>(universalTables).Where(t => t.IsAlive() && t.tableType == record.type))
            {
                table.LoadTableData(record);
            }
        }

        yield return null;
        currentFloorLevel = Math.Max(1, data.floorLevel);
        currentWallLevel = Math.Max(1, data.wallLevel);
        foreach (var crate in ingredientTables)
        {
            crate.Initialize();
        }

        isDataInitialized = true;
        Log.Info("[KitchenArea] Loaded {0} table(s).", data.tableDataList.Count);
    }

    private void Initialize()
    {
        Log.Info("Kitchen has {0} work tables, {1} ingredient tables, and {2} trash bins.", kitchenTables.Count, ingredientTables.Count, trashBins.Count);
        foreach (var table in kitchenTables.Concat<KitchenTable>(ingredientTables).Concat(trashBins))
        {
            table.Initialize();
        }
    }

    public KitchenData CollectSaveData()
    {
        var data = new KitchenData { floorLevel = currentFloorLevel, wallLevel = currentWallLevel };
        foreach (var table in kitchenTables.Concat<KitchenTable>(universalTables))
        {
            if (table.IsAlive() && table.CollectSaveData() is { } record)
            {
                data.tableDataList.Add(record);
            }
        }

        return data;
    }

    /// <summary>Raises the stats tier of every station of the table's kind; true when any station was upgraded.</summary>
    public bool UpgradeKitchenTableStats(KitchenTable table, int cost)
    {
        var kind = table.tableDataSO?.tableType ?? table.tableType;
        IEnumerable<KitchenTable> list = table.tableType == TableType.Prep ? universalTables : kitchenTables;
        bool any = false;
        foreach (var t in list.Where(t => t.IsAlive() && t.tableType == kind).ToList())
        {
            any |= t.OnUpdateStats();
        }

        return any;
    }

    public int GetTotalKitchenTableVisualUpgradeCount() => 0;

    public int GetTotalCompleteVisualUpgradeCount() => 0;
}
