/*
 * Checks the reward rules on bare managers in a nearly empty game. The test framework creates this
 * class anew for each case, so each gets its own TestGame and disposes it. Manager builds a
 * MonetizationManager with the wanted number of drone paths and a running countdown, and Fly then
 * plays one delivery by calling the manager's methods in order, without a drone.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Rewards;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>The countdown text, the money boxes' value run and the drone's delivery cycle, without a restaurant.</summary>
public sealed class RewardRulesTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number before H is whole minutes and the number before M the seconds left over: 125 = 2
    /// * 60 + 5 gives "2H : 5M". Fractions are cut, not rounded, so 59.9 still reads 59.
    /// </summary>
    [Theory]
    [InlineData(125f, "2H : 5M")]
    [InlineData(59f, "0H : 59M")]
    [InlineData(59.9f, "0H : 59M")]
    [InlineData(240f, "4H : 0M")]
    [InlineData(0.4f, "0H : 0M")]
    public void The_countdown_shows_whole_minutes_and_seconds_without_leading_zeros(float seconds, string expected) =>
        Assert.Equal(expected, CountdownText.Format(seconds));

    [Fact]
    public void Each_box_is_worth_a_fifth_more_until_the_value_passes_1000()
    {
        var manager = Manager(3);
        var values = Enumerable.Range(0, 14).Select(_ => manager.Deliveries.NextValue()).ToArray();
        // The run fits a value that keeps its fraction between calls and loses it only in the
        // result: 373.248 * 1.2 = 447.8976 gives 447, and the next step 537.477 gives 537. 928 is
        // still below 1000 and grows once more; 1114 is past it and repeats.
        Assert.Equal([150, 180, 216, 259, 311, 373, 447, 537, 644, 773, 928, 1114, 1114, 1114], values);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_cycle_flies_once_per_path_up_to_three_and_starts_again_once_its_boxes_are_opened(int paths)
    {
        var manager = Manager(paths);
        // Two paths give a cycle of 2; three and five both give 3, so with five paths the
        // countdown stops although two are still free.
        int cycle = Math.Min(3, paths);
        for (int round = 0; round < 2; round++)
        {
            for (int delivery = 0; delivery < cycle; delivery++)
            {
                Assert.True(manager.startResponeDroneTimer, $"round {round}, delivery {delivery}: the countdown runs");
                int path = Fly(manager);
                Assert.True(path >= 0, $"round {round}, delivery {delivery}: a free path was found");
            }

            // Waiting for the cycle's boxes: no countdown, however long it waits.
            Assert.False(manager.startResponeDroneTimer);
            for (int opened = 0; opened < cycle; opened++)
            {
                manager.totalMoneyBoxesAdsWatched++;
                manager.CheckForDronCoolDown();
            }

            Assert.True(manager.startResponeDroneTimer);
            Assert.Equal(0, manager.totalDroneArrived);
            // The paths must be free again, or the second round would find none when there are
            // only two.
            Assert.All(manager.droneSpawnPoints, p => Assert.False(p.isPathUsed));
        }
    }

    [Fact]
    public void With_every_path_used_no_drone_is_sent()
    {
        var manager = Manager(2);
        manager.droneSpawnPoints.ForEach(p => p.isPathUsed = true);
        Assert.Equal(-1, manager.GetEmptySpotForSpawning());
    }

    [Fact]
    public void A_registry_without_ride_models_answers_none_and_a_mount_without_a_model_still_speeds_the_chef_up()
    {
        Playervehiclemanager? registry = null;
        PlayervehicleInteraction? rider = null;
        PlayerMovement? chef = null;
        game.LoadScene("Rides", () =>
        {
            registry = new GameObject("Rides").AddComponent<Playervehiclemanager>();
            var body = new GameObject("Chef");
            chef = body.AddComponent<PlayerMovement>();
            rider = body.AddComponent<PlayervehicleInteraction>();
        });
        game.Step();
        Assert.Equal(-1, registry!.GetSpawnPointIndex(VehicleType.Scooter));
        Assert.Null(registry.GetPlayerVehicleRef(VehicleType.Scooter));
        Assert.Equal(0, registry.GetSpawnPointsCount(VehicleType.Scooter));

        // No model exists for this ride, yet the first argument, 9, must still become the chef's
        // speed.
        rider!.EnterVechicle(9f, 10f, VehicleType.Scooter, 1f, 0, null, false, 3);
        game.Step(2);
        Assert.True(rider.IsRiding());
        Assert.Equal(9f, chef!.moveSpeed);
    }

    /// <summary>
    /// The manager is created inside the scene callback, so this relies on LoadScene running it
    /// before returning.
    /// </summary>
    private MonetizationManager Manager(int paths)
    {
        MonetizationManager? manager = null;
        game.LoadScene("Drone", () =>
        {
            manager = new GameObject("Offers").AddComponent<MonetizationManager>();
            manager.droneSpawnPoints = Enumerable.Range(0, paths).Select(_ => new DroneWavePoints()).ToList();
            manager.reSpawnDroneTimerInitial = manager.reSpawnDroneTimer = 5f;
            manager.startResponeDroneTimer = true;
        });
        return manager!;
    }

    // One delivery as the drone makes it: the countdown runs out, a path is taken, the drone comes back.
    private int Fly(MonetizationManager manager)
    {
        manager.reSpawnDroneTimer = 0f;
        manager.DroneCoolDownTimer();
        int path = manager.GetEmptySpotForSpawning();
        // With no free path nothing is marked, but the arrival still counts and -1 goes back to
        // the caller.
        if (path >= 0)
        {
            manager.droneSpawnPoints[path].isPathUsed = true;
        }

        manager.totalDroneArrived++;
        manager.StartNextDroneDeliveryTimer();
        return path;
    }
}
