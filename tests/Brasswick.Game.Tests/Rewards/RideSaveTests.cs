/*
 * Checks that rides and boosts survive three ways: through a save read by a second game over the
 * same folder, through an older record file, and through a scene reload within one running game.
 * Each test starts the offers before reading the managers, and looks the managers up again after a
 * relaunch or reload instead of keeping the earlier references.
 */
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>Owned rides across saves and relaunches, and timed rides and boosts across the next day's reload.</summary>
public sealed class RideSaveTests
{
    [Fact]
    public void An_owned_ride_is_saved_once_and_comes_back_after_a_relaunch()
    {
        string dir = TempFolder.NewPath();
        // KeepData is set so that the folder outlives this fixture, and the block ends the first
        // game before the second one opens the same folder.
        using (var first = new GameFixture(dataDir: dir) { KeepData = true })
        {
            RideSceneTests.StartOffers(first);
            Playervehiclemanager.Instance!.Vehicle();
            Playervehiclemanager.Instance.SpawnNewVehicle(VehicleType.Trolly);
            first.Controller.SaveData(true);
            first.FinishSave();
            Assert.Contains("\"VehiclesData\"", first.ReadSaveText());
        }

        using var second = new GameFixture(dataDir: dir);
        RideSceneTests.StartOffers(second);
        var registry = Playervehiclemanager.Instance!;
        Assert.Equal([VehicleType.Trolly], registry.saveData.savedVehicles.Select(v => v.vehicleType));
        Assert.Equal(-1, registry.saveData.currentActiveVehicle);
        var rider = PlayervehicleInteraction.Rider!;
        Assert.True(rider.isVehicleButtonShown);
        // Called while the chef is on foot, this puts him on the owned ride, as the speed of 7
        // shows two steps later.
        rider.OnExitVehicle((int)VehicleType.Trolly);
        second.Game.Step(2);
        Assert.Equal(7f, PlayerMovement.instance!.moveSpeed);
        // An owned ride has no time limit, so the chef is still riding after five minutes.
        second.Game.StepSeconds(300f);
        Assert.True(rider.IsRiding());
    }

    [Fact]
    public void The_older_record_file_is_read_when_the_save_has_no_ride_list()
    {
        string dir = TempFolder.NewPath();
        // Save is given no folder, so the static path must point at the test's folder before the
        // record is written.
        Brasswick.Engine.Application.PersistentDataPath = dir;
        var old = new VehiclesSaveableData();
        old.savedVehicles.Add(new VehicleSaveableData { vehicleType = VehicleType.HoverBoard });
        // The repeated HoverBoard must be dropped on reading, leaving one of each ride in the
        // order they were first listed.
        old.savedVehicles.Add(new VehicleSaveableData { vehicleType = VehicleType.HoverBoard });
        old.savedVehicles.Add(new VehicleSaveableData { vehicleType = VehicleType.Trolly });
        SerializationManager.Save(old, Playervehiclemanager.SaveKey);

        using var f = new GameFixture(dataDir: dir);
        RideSceneTests.StartOffers(f);
        Assert.Equal([VehicleType.HoverBoard, VehicleType.Trolly], Playervehiclemanager.Instance!.saveData.savedVehicles.Select(v => v.vehicleType));
    }

    [Fact]
    public void The_next_day_carries_the_seconds_left_of_a_ride_and_both_boosts()
    {
        using var f = new GameFixture();
        RideSceneTests.StartOffers(f);
        var offer = MonetizationManager.instance!.GetRvVehicle((int)VehicleType.MonoWheel)!;
        for (int i = 0; i < offer.requiredRVToUnlocked; i++)
        {
            offer.OnSuccessRV();
        }

        GameBoostersManager.Instance!.AddSpeedBoost(100f);
        GameBoostersManager.Instance.AddXPBooster(200f);
        f.Game.StepSeconds(10f);
        float rideLeft = PlayervehicleInteraction.Rider!.acquireTime;

        RestaurantEnvironmentHandler.LoadCurrentScene();
        f.Game.Step(2);
        RideSceneTests.StartOffers(f);
        Assert.True(f.Game.StepUntil(() => GameBoostersManager.Instance?.isSpeedBoostActive == true, 3f));
        var rider = PlayervehicleInteraction.Rider!;
        Assert.Equal(VehicleType.MonoWheel, rider.vehicleType);
        // The reload and start-up may use up to 6 s of the ride, but must not add time to it.
        Assert.InRange(rider.acquireTime, rideLeft - 6f, rideLeft);
        // 100 s less the 10 already stepped leaves at most 90, and the same 6 s allowance gives
        // 84.
        Assert.InRange(GameBoostersManager.Instance!.speedBoostTimer, 84f, 90f);
        Assert.True(GameBoostersManager.Instance.XpBoosterActivated);
        // The ride in use is not offered again on the new day.
        Assert.False(MonetizationManager.instance!.GetRvVehicle((int)VehicleType.MonoWheel)!.GameObject.ActiveSelf);
    }
}
