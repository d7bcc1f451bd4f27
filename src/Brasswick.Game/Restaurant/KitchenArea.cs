using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// The kitchen of a restaurant scene: its stations (work tables, universal counters, crates, trash
/// bins), the floor and wall meshes with their upgradeable look, and the floor collider whose bounds
/// are the chef's walking area. It loads the stations' saved levels at scene start, collects them for
/// every save, and routes visual and stat upgrades to every station of the upgraded kind.
/// </summary>
public sealed partial class KitchenArea : Component
{
    public List<MeshRenderer> wallRenderers = new();
    public List<MeshRenderer> floorRenderers = new();
    public List<UniversalTable> universalTables = new();
    public List<KitchenTable> kitchenTables = new();
    public List<IngredientCrate> ingredientTables = new();
    public List<TrashBin> trashBins = new();
    public BoxCollider? kitchenFloorCollider;
    public KitchenAreaSO? areaVisualData;
    public int currentFloorLevel = 1;
    public int currentWallLevel = 1;
    public bool isDataInitialized;

    /// <summary>Saved state of the kitchen: one record per station (work tables, then counters), floor and wall levels.</summary>
    public sealed class KitchenData
    {
        public List<TableData> tableDataList = new();
        public int floorLevel = 1;
        public int wallLevel = 1;
    }

    public List<KitchenTable> GetKitchenTables() => kitchenTables;

    public List<UniversalTable> GetUniversalTables() => universalTables;

    public List<IngredientCrate> GetIngredientTables() => ingredientTables;

    /// <summary>Every work table and universal counter that is still alive, in list order.</summary>
    public IEnumerable<KitchenTable> AllStations() =>
        kitchenTables.Where(t => t.IsAlive()).Concat(universalTables.Where(t => t.IsAlive()));

    /// <summary>The load routine: walking bounds, then the saved station levels and looks (or a first set-up).</summary>
    public IEnumerator InitializeWithData(KitchenData? data)
    {
        SetWalkingBounds();
        if (data == null)
        {
            Initialize();
            isDataInitialized = true;
            yield break;
        }

        ApplyRecords(data.tableDataList);
        yield return null;
        currentFloorLevel = Math.Max(data.floorLevel, 1);
        currentWallLevel = Math.Max(data.wallLevel, 1);
        ApplyFloorVisual(currentFloorLevel);
        ApplyWallVisual(currentWallLevel);
        yield return null;
        foreach (var crate in ingredientTables.Where(c => c.IsAlive()))
        {
            crate.Initialize();
        }

        isDataInitialized = true;
        Log.Info("[KitchenArea] Loaded {0} table(s).", data.tableDataList.Count);
    }

    // Records match stations by kind, so one record may serve several stations; a station kind the
    // save does not know yet (added since) still gets its first set-up.
    private void ApplyRecords(List<TableData> records)
    {
        var loaded = new HashSet<KitchenTable>();
        foreach (var record in records.Where(r => r != null))
        {
            foreach (var station in AllStations().Where(s => StationKinds.MatchesRecord(s, record.type)))
            {
                station.LoadTableData(record);
                loaded.Add(station);
            }
        }

        foreach (var station in AllStations().Where(s => !loaded.Contains(s)))
        {
            station.Initialize();
        }
    }

    /// <summary>First set-up without saved data: bounds, looks of the current levels, every station set up.</summary>
    public void Initialize()
    {
        Log.Info("Kitchen Area Initialized");
        if (SetWalkingBounds())
        {
            Log.Info("Kitchen Bounds Set for Player Movement");
        }

        Log.Info("Kitchen has {0} work tables, {1} ingredient tables, and {2} trash bins.", kitchenTables.Count, ingredientTables.Count, trashBins.Count);
        ApplyFloorVisual(currentFloorLevel);
        ApplyWallVisual(currentWallLevel);
        foreach (var table in kitchenTables.Where(t => t.IsAlive()))
        {
            table.Initialize();
        }

        foreach (var crate in ingredientTables.Where(c => c.IsAlive()))
        {
            crate.Initialize();
        }

        foreach (var bin in trashBins.Where(b => b.IsAlive()))
        {
            bin.Initialize();
        }

        // Counters get their base set-up too, so their record, fire cool-down and bar start sound.
        foreach (var counter in universalTables.Where(c => c.IsAlive()))
        {
            counter.Initialize();
        }
    }

    /// <summary>The records to save: every work table, then every counter, that has a definition; floor and wall levels.</summary>
    public KitchenData CollectSaveData()
    {
        var data = new KitchenData();
        foreach (var station in AllStations())
        {
            var record = station.CollectSaveData();
            if (record != null)
            {
                data.tableDataList.Add(record);
            }
        }

        data.floorLevel = currentFloorLevel;
        data.wallLevel = currentWallLevel;
        return data;
    }

    /// <summary>Puts out fires on every work table and counter (the day recovery).</summary>
    public void ResetAllKitchenTableDuringDayRecovery()
    {
        foreach (var station in AllStations())
        {
            station.ResetTableDuringDayRecover();
        }
    }

    private bool SetWalkingBounds()
    {
        if (!kitchenFloorCollider.IsAlive())
        {
            return false;
        }

        PlayerMovement.kitchenBounds = kitchenFloorCollider.Bounds;
        return true;
    }

    /// <summary>Authoring tool: stations without an id take their definition's id.</summary>
    public void GenerateTableIDs()
    {
        foreach (var station in AllStations().Where(s => s.uniqueID < 0 && s.tableDataSO != null))
        {
            station.uniqueID = station.tableDataSO!.uniqueID;
        }

        Log.Info("Generated IDs for kitchen tables; save the scene to keep them.");
    }
}
