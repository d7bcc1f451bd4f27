/*
 * Builds a small restaurant for the area tests, without art or layout. The constructor closes a
 * leftover game, resets static state, loads the scene through Build and runs one step; the test
 * then calls Load, with saved data or with null for a first start, before it upgrades or saves.
 * Restaurant and Day are read from static instances, so one fixture should be disposed before the
 * next is made. The table properties depend on the order in which Build adds the stations.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Dining;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Restaurant.Areas;

/// <summary>
/// A kitchen of bare stations, each with a three-tier definition: stove, cutting table, stove,
/// prep table and sink as work tables, two universal counters, a floor collider, and the first
/// restaurant's floor and wall tiers; a dining room of two tables. The restaurant, day cycle and
/// screen controller (without its layout) are there so upgrades can pay, count and lock.
/// </summary>
public sealed class AreaFixture : IDisposable
{
    /// <summary>
    /// The argument is the table type written into the counters' shared definition, so tests can
    /// run the counters with different kinds.
    /// </summary>
    public AreaFixture(TableType counterAssetKind = TableType.None)
    {
        OpenGame.CloseLeftOver();
        Log.ConsoleLevel = LogLevel.Error;
        Application.IsDeveloper = false;
        // The bounds are static and would outlive a game, so they are cleared here and again in
        // Dispose. A value seen after Load therefore comes from this fixture's kitchen.
        PlayerMovement.kitchenBounds = null;
        Game = new TestGame();
        // Held before the scene loads: if Build throws, the constructor never returns and the
        // caller has no fixture to dispose.
        OpenGame.Hold(this);
        Game.LoadScene("KitchenTest", () => Build(counterAssetKind));
        Game.Step();
    }

    public TestGame Game { get; }

    public KitchenArea Kitchen { get; private set; } = null!;

    public DiningArea Dining { get; private set; } = null!;

    public RestaurantManager Restaurant => RestaurantManager.instance!;

    public DayManager Day => DayManager.instance!;

    /// <summary>
    /// These casts rely on the order of the Add calls in Build: stove, cutting, stove, prep, sink.
    /// Moving a station there makes a property throw or return the other stove.
    /// </summary>
    public StoveTable StoveA => (StoveTable)Kitchen.kitchenTables[0];

    public CuttingTable Cutting => (CuttingTable)Kitchen.kitchenTables[1];

    public StoveTable StoveB => (StoveTable)Kitchen.kitchenTables[2];

    public PrepTable Prep => (PrepTable)Kitchen.kitchenTables[3];

    public SinkTable Sink => (SinkTable)Kitchen.kitchenTables[4];

    /// <summary>
    /// Prices grow with the level: visual tier n costs 5n and stat tier n costs 10n, so the third
    /// tiers cost 15 and 30. Tier n also carries required level n. The same id is used as the name
    /// and as the start of each tier's name.
    /// </summary>
    public static KitchenTableSO Definition(string id, TableType kind, int firstId) => new()
    {
        id = id,
        tableName = id,
        tableType = kind,
        uniqueID = firstId,
        maxVisualLevel = 3,
        maxStatLevel = 3,
        visualTiers = Enumerable.Range(1, 3).Select(l => new VisualTierData { tierName = id + l, cashRequired = l * 5, requiredLevel = l, visualUpradeMaterial = new Material(Color.White) }).ToList(),
        statTiers = Enumerable.Range(1, 3).Select(l => new StatTierData { tierName = id + l, cashRequired = l * 10, requiredLevel = l }).ToList(),
    };

    private void Build(TableType counterAssetKind)
    {
        var managers = new GameObject("Managers");
        managers.AddComponent<DayManager>();
        managers.AddComponent<UIController>();
        var restaurant = new GameObject("Restaurant").AddComponent<RestaurantManager>();
        Kitchen = new GameObject("KitchenArea").AddComponent<KitchenArea>();
        Dining = new GameObject("DiningArea").AddComponent<DiningArea>();
        restaurant.kitchenArea = Kitchen;
        restaurant.diningArea = Dining;

        Kitchen.kitchenTables.Add(Station<StoveTable>("StoveA", Definition("stove", TableType.Stove, 100)));
        Kitchen.kitchenTables.Add(Station<CuttingTable>("Cutting", Definition("cutting", TableType.Cutting, 200)));
        // A separate definition object with the same values as StoveA's. The two stoves are linked
        // by id 100 and type, not by a shared asset, and the cutting table between them keeps them
        // from being adjacent.
        Kitchen.kitchenTables.Add(Station<StoveTable>("StoveB", Definition("stove", TableType.Stove, 100)));
        Kitchen.kitchenTables.Add(Station<PrepTable>("Prep", Definition("prep", TableType.Prep, 700)));
        Kitchen.kitchenTables.Add(Station<SinkTable>("Sink", Definition("sink", TableType.Sink, 300)));
        // Both counters use this one definition object, unlike the stoves.
        var counterAsset = Definition("counter", counterAssetKind, 900);
        Kitchen.universalTables.Add(Station<UniversalTable>("CounterA", counterAsset));
        Kitchen.universalTables.Add(Station<UniversalTable>("CounterB", counterAsset));
        Kitchen.areaVisualData = RestaurantLooks.Area("Restaurant_1");
        // The box is 0.1 high and centred at y = -0.05, so its top lies at y = 0. It is centred
        // off the origin, at x 1 and z 2, so bounds taken from the wrong place would not match by
        // chance.
        var floor = Primitives.Box(null, new Vector3(8, 0.1f, 6), Color.White, new Vector3(1, -0.05f, 2), "KitchenFloor");
        Kitchen.kitchenFloorCollider = floor.AddComponent<BoxCollider>();
        Kitchen.floorRenderers.Add(floor.GetComponent<MeshRenderer>()!);

        for (int i = 0; i < 2; i++)
        {
            var table = Station<ServingTable>("Dining" + i, StationAssets.Definition("dining_table")!);
            Dining.servingTables.Add(table);
        }
    }

    /// <summary>
    /// Copies the definition's id to the station, so stations built from equal definitions share an
    /// id and can be matched to the same saved record.
    /// </summary>
    private static T Station<T>(string name, KitchenTableSO definition) where T : KitchenTable, new()
    {
        var station = new GameObject(name).AddComponent<T>();
        station.tableDataSO = definition;
        station.uniqueID = definition.uniqueID;
        return station;
    }

    /// <summary>Runs the kitchen's and the dining room's load routines to their end.</summary>
    public void Load(KitchenArea.KitchenData? kitchen, DiningArea.DiningData? dining = null)
    {
        // Both routines advance as the game steps, so they are started together and then stepped
        // until each area reports that it is ready. Missing the one-second limit fails the test
        // here and not in a later check.
        Kitchen.StartCoroutine(Kitchen.InitializeWithData(kitchen));
        Dining.StartCoroutine(Dining.InitializeWithData(dining));
        Assert.True(Game.StepUntil(() => Kitchen.isDataInitialized && Dining.isDataInitialized, 1f));
    }

    public void Dispose()
    {
        // The fixture is released first, so it no longer counts as the open game while it is being
        // torn down. The bounds are cleared after the objects are destroyed, so nothing done
        // during their teardown can leave a value behind.
        OpenGame.Release(this);
        Game.DestroyAll();

        PlayerMovement.kitchenBounds = null;
        Game.Dispose();
    }
}
