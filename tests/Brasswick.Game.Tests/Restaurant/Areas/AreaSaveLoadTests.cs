/*
 * Checks how KitchenArea and DiningArea turn saved data into station levels and back. Each test
 * creates an AreaFixture, loads it once and then inspects levels, upgrades stations or serializes
 * the result. Much of it rests on sharing: stations of one kind use one record, so an upgrade to
 * one shows on its twin and in the totals.
 */
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Restaurant.Areas;

/// <summary>Kitchen and dining areas: first start, loading saved records and the upgrade totals.</summary>
public sealed class AreaSaveLoadTests
{
    [Fact]
    public void A_first_start_sets_every_station_up_at_level_one_and_bounds_the_chef_to_the_kitchen_floor()
    {
        using var f = new AreaFixture();
        f.Load(null);

        Assert.All(f.Kitchen.AllStations().Concat(f.Dining.servingTables), s => Assert.NotNull(s.saveData));
        Assert.All(f.Kitchen.AllStations(), s => Assert.Equal(1, s.currentVisualLevel));
        Assert.Equal(1, f.Kitchen.currentFloorLevel);
        // The fixture clears the bounds before loading, so a value here was set by the load.
        // Assert.NotNull also unwraps the nullable for the comparison below.
        var bounds = Assert.NotNull(PlayerMovement.kitchenBounds);
        Assert.Equal(f.Kitchen.kitchenFloorCollider!.Bounds, bounds);
    }

    [Fact]
    public void Two_stoves_take_the_one_saved_stove_record_and_a_floor_level_of_zero_loads_as_one()
    {
        using var f = new AreaFixture();
        // Visual level 2 and stat level 3 differ on purpose, so swapped fields would be noticed.
        // The null entry beside this record in the list must be passed over without stopping the
        // load.
        var stove = new TableData(100, TableType.Stove, 2, 3);
        f.Load(new KitchenArea.KitchenData { tableDataList = { stove, null! }, floorLevel = 0, wallLevel = 3 });

        Assert.Equal((2, 3), (f.StoveA.currentVisualLevel, f.StoveA.currentStatLevel));
        Assert.Equal((2, 3), (f.StoveB.currentVisualLevel, f.StoveB.currentStatLevel));
        // Both stoves hold the same record object, not equal copies, so a later change through one
        // is seen by the other.
        Assert.Same(f.StoveA.saveData, f.StoveB.saveData);
        // The cutting table has no saved record, so it starts at level 1 with a new one.
        Assert.Equal(1, f.Cutting.currentVisualLevel);
        Assert.NotNull(f.Cutting.saveData);
        Assert.Equal(1, f.Kitchen.currentFloorLevel);
        Assert.Equal(3, f.Kitchen.currentWallLevel);
    }

    [Theory]
    [InlineData(TableType.None)]
    [InlineData(TableType.Prep)]
    public void Saved_areas_come_back_the_same_through_the_save_format(TableType counterAssetKind)
    {
        string kitchenJson;
        string diningJson;
        // The block ends the first fixture before the second is built, because both use the same
        // static instances.
        using (var f = new AreaFixture(counterAssetKind))
        {
            f.Load(null);
            f.Restaurant.chefStars = 100;
            f.Kitchen.UpgradeKitchenTableVisual(f.StoveA, 5);
            f.Kitchen.UpgradeKitchenTableStats(f.Cutting, 0);
            f.Kitchen.UpgradeKitchenTableVisual(f.Kitchen.universalTables[0], 5);
            f.Dining.UpgradeServingTableVisual(f.Dining.servingTables[0], 5);
            // All levels start at 1, so one floor upgrade gives 2 and two wall upgrades give 3,
            // the numbers expected at the end of the JSON.
            f.Kitchen.UpgradeFloor();
            f.Kitchen.UpgradeWalls();
            f.Kitchen.UpgradeWalls();
            kitchenJson = JsonMapper.Default.Serialize(f.Kitchen.CollectSaveData());
            diningJson = JsonMapper.Default.Serialize(f.Dining.CollectSaveData());
        }

        // The first record is the stove's: visual level raised to 2, stats still 1. Fixed text
        // guards the field names and their order, which a round trip alone would not notice
        // changing.
        Assert.StartsWith("{\"tableDataList\":[{\"id\":100,\"type\":1,\"tableVisualLevel\":2,\"tableStatsLevel\":1}", kitchenJson);
        Assert.EndsWith("\"floorLevel\":2,\"wallLevel\":3}", kitchenJson);

        using var g = new AreaFixture(counterAssetKind);
        g.Load(JsonMapper.Default.Deserialize<KitchenArea.KitchenData>(kitchenJson), JsonMapper.Default.Deserialize<DiningArea.DiningData>(diningJson));
        // Comparing the text again covers each saved field. The level checks after it show that
        // the values also reached the stations.
        Assert.Equal(kitchenJson, JsonMapper.Default.Serialize(g.Kitchen.CollectSaveData()));
        Assert.Equal(diningJson, JsonMapper.Default.Serialize(g.Dining.CollectSaveData()));
        // StoveB was never upgraded itself; it has level 2 through the record it shares with
        // StoveA.
        Assert.Equal(2, g.StoveB.currentVisualLevel);
        Assert.Equal(2, g.Cutting.currentStatLevel);
        Assert.All(g.Kitchen.universalTables, c => Assert.Equal(2, c.currentVisualLevel));
        // The prep table was not upgraded directly either. Its level 2 follows from the counter
        // upgrade, and must do so for both counter kinds.
        Assert.Equal(2, g.Prep.currentVisualLevel);
        Assert.All(g.Dining.servingTables, t => Assert.Equal(2, t.currentVisualLevel));
    }

    [Fact]
    public void The_upgrade_totals_count_a_kind_once_per_run_of_adjacent_stations()
    {
        using var f = new AreaFixture();
        f.Load(null);

        // Stove, cutting, stove, prep, sink: five runs of two steps each, plus the floor's two.
        Assert.Equal(12, f.Kitchen.GetTotalKitchenTableVisualUpgradeCount());
        // The two dining tables are neighbours of one kind, so they form a single run and count
        // once.
        Assert.Equal(2, f.Dining.GetTotalKitchenTableVisualUpgradeCount());
        f.Restaurant.chefStars = 50;
        f.Kitchen.UpgradeKitchenTableVisual(f.StoveA, 5);
        // One upgrade counts as two, because the stoves share their level but stand in separate
        // runs. Placed side by side they would form one run, and this count would be 1 and the
        // kitchen total 10.
        Assert.Equal(2, f.Kitchen.GetTotalCompleteVisualUpgradeCount());
    }
}
