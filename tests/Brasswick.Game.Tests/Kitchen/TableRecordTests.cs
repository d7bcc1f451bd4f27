/*
 * Follows station levels out to TableData records and the save file and back into a freshly loaded
 * kitchen. One test applies a record directly, two go through the controller's save and a scene
 * load, and the last covers a station that has nothing to save. Records are matched by kind at
 * load, so one station's level shows up on all stations of that kind. Loading must also leave
 * plates and pots in place, which the restart tests check along with the levels.
 */
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The saved table records: collected per station, applied by kind at load, and kept across a restart.</summary>
public sealed class TableRecordTests
{
    [Fact]
    public void A_record_applies_its_levels_to_every_station_of_its_kind()
    {
        using var kitchen = new KitchenFixture();
        // The same record, with id 201, goes to each cutting board, so the levels must be taken
        // whatever the station's own id is. Stat level 3 brings the cut down from the default 2 s
        // to 1.4 s.
        var record = new TableData(201, TableType.Cutting, 2, 3);
        foreach (var board in kitchen.Test.FindAll<CuttingTable>())
        {
            board.LoadTableData(record);
        }

        Assert.All(kitchen.Test.FindAll<CuttingTable>(), b =>
        {
            Assert.Equal((2, 3), (b.currentVisualLevel, b.currentStatLevel));
            Assert.Equal(1.4f, b.cutDuration);
            Assert.True(b.fireCoolDownTimer > 9f);
        });
    }

    [Fact]
    public void Station_levels_survive_a_save_and_a_restart()
    {
        byte[] saved;
        // The first game is disposed before the second starts, so only the saved bytes link the
        // two. They are read inside the block, while the fixture still exists.
        using (var kitchen = new KitchenFixture())
        {
            Assert.True(RestaurantManager.instance!.kitchenArea!.UpgradeKitchenTableStats(kitchen.Station<StoveTable>("Stove 1"), 0));
            kitchen.Station<SinkTable>("Sink").OnUpdateVisual();
            kitchen.Game.Controller.SaveData(true);
            saved = File.ReadAllBytes(kitchen.Game.SavePath);

            // The kinds are authored by name, but a save keeps writing them as integers.
            string text = kitchen.Game.ReadSaveText();
            // The stove's record: its visual level is untouched at 1 and its stat level was raised
            // to 2. The sink was raised in looks only.
            Assert.Contains("\"type\":1,\"tableVisualLevel\":1,\"tableStatsLevel\":2", text);
            Assert.DoesNotContain("\"type\":\"", text);
        }

        // The restaurant is not loaded yet because the save has to be on disk before the scene
        // loads and the game starts.
        using var again = new GameFixture(loadRestaurant: false);
        Directory.CreateDirectory(Path.GetDirectoryName(again.SavePath)!);
        File.WriteAllBytes(again.SavePath, saved);
        again.Game.World.Scenes.LoadNow("Restaurant_1");
        again.StartGame();
        var stoves = again.Game.FindAll<StoveTable>();
        // Only Stove 1 was passed to the upgrade, yet all stoves come back at level 2, which
        // shortens cooking from 4 s to 3.5 s.
        Assert.All(stoves, s => Assert.Equal(2, s.currentStatLevel));
        Assert.Equal(3.5f, stoves[0].GetCookingTime());
        Assert.Equal(2, again.Game.FindAll<SinkTable>().Single().currentVisualLevel);
        Assert.Equal(8, again.Game.FindAll<PlateTable>().Single().plateRack.Count);
        Assert.NotNull(again.Game.FindAll<StoveTable>()[0].potOnStove);
    }

    [Fact]
    public void Every_load_of_a_saved_kitchen_leaves_one_full_stack_in_the_plate_rack()
    {
        using var kitchen = new KitchenFixture();
        kitchen.Game.Controller.SaveData(true);
        // Loading twice would reveal plates left over from the previous load, which would stand in
        // the scene without being in the rack.
        for (int load = 0; load < 2; load++)
        {
            kitchen.Test.World.Scenes.LoadNow("Restaurant_1");
            kitchen.Game.StartGame();
            kitchen.Step();
            var rack = kitchen.Station<PlateTable>("Plate Rack");
            var standing = kitchen.Test.FindAll<Plate>().Where(p => p.GameObject.ActiveInHierarchy && !p.GameObject.IsDestroyQueued);
            // Both sides are sorted by hash code only to give them the same order, so this
            // compares which plates there are and not how they are stacked.
            Assert.Equal(rack.plateRack.OrderBy(p => p.GetHashCode()), standing.OrderBy(p => p.GetHashCode()));
            Assert.Equal(8, rack.plateRack.Count);
        }
    }

    [Fact]
    public void A_station_without_a_definition_yields_no_record()
    {
        using var kitchen = new KitchenFixture();
        var counter = kitchen.Station<UniversalTable>("Counter 3");
        // With no definition the maxima fall back to 3 and 5 and the next cost to -1. The
        // kitchen's own collection must leave the station out instead of storing a null.
        counter.tableDataSO = null;
        Assert.Null(counter.CollectSaveData());
        Assert.Equal(3, counter.GetMaxVisualLevel());
        Assert.Equal(5, counter.GetMaxStatLevel());
        Assert.Equal(-1, counter.GetUpgradeCostForNextStats());
        Assert.DoesNotContain(RestaurantManager.instance!.kitchenArea!.CollectSaveData().tableDataList, r => r.id == counter.uniqueID);
    }
}
