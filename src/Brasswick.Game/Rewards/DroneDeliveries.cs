using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The drone's delivery cycle of a <see cref="MonetizationManager"/>: the countdown to the next
/// flight, the choice of a free path, the dropped box and its value (20 % more each time while under
/// 1000). A cycle is one delivery per path, at most three; the drone then waits until that many
/// boxes have been opened, so a scene with fewer paths still gets its next cycle.
/// </summary>
public sealed class DroneDeliveries(MonetizationManager owner)
{
    /// <summary>Seconds between two deliveries of one cycle.</summary>
    public const float NextDeliverySeconds = 40f;

    /// <summary>Deliveries (and boxes to open) in one cycle: one per path, at most three.</summary>
    public int CycleSize => Math.Min(3, owner.droneSpawnPoints.Count);

    public void DroneCoolDownTimer()
    {
        owner.reSpawnDroneTimer -= Time.DeltaTime;
        if (owner.reSpawnDroneTimer > 0f)
        {
            return;
        }

        owner.startResponeDroneTimer = false;
        if (owner.totalDroneArrived >= CycleSize)
        {
            owner.reSpawnDroneTimer = owner.reSpawnDroneTimerInitial;
            Log.Info("waiting for three ads watch");
            return;
        }

        owner.reSpawnDroneTimer = NextDeliverySeconds;
        Log.Info("waiting for next delivery");
        owner.StartCoroutine(StartDroneDelivery());
    }

    public IEnumerator StartDroneDelivery()
    {
        yield return new WaitForSeconds(1f);
        int index = GetEmptySpotForSpawning();
        var drone = owner.deliveryDrone.Alive()?.GetComponent<Drone>();
        if (index < 0 || drone == null)
        {
            yield break;
        }

        var path = owner.droneSpawnPoints[index];
        path.isPathUsed = true;
        drone.GameObject.SetActive(true);
        drone.SetWaypoints(path.wavepoints);
        owner.moneyItemToSpawn = GameRandom.Range(0, 2);
        drone.Safe?.SetActive(owner.moneyItemToSpawn == 1);
        drone.briefcase?.SetActive(owner.moneyItemToSpawn == 0);
        if (path.wavepoints.Length > 0)
        {
            drone.Transform.Position = path.wavepoints[0].Position;
        }

        drone.SetMovement(true);
    }

    /// <summary>A free path chosen at random; -1 when every path of the cycle is used.</summary>
    public int GetEmptySpotForSpawning()
    {
        var free = Enumerable.Range(0, owner.droneSpawnPoints.Count).Where(i => !owner.droneSpawnPoints[i].isPathUsed).ToList();
        return free.Count == 0 ? -1 : free[GameRandom.Range(0, free.Count)];
    }

    /// <summary>Drops the box of this delivery at <paramref name="point"/>, worth the current value cut to a whole number.</summary>
    public void SpawnMoneyBox(Transform point)
    {
        var template = owner.moneyItemToSpawn != 0 ? owner.safe : owner.briefcase;
        if (template == null)
        {
            return;
        }

        var box = GameObject.Instantiate(template, point.Position, point.Rotation);
        var body = box.GetComponent<Rigidbody>() ?? box.AddComponent<Rigidbody>();
        body.UseGravity = true;
        box.GetComponent<Moneyboxes>()?.SetRewardValue(NextValue());
        UIController.instance.Alive()?.DisplayInstructions("Free stash of cash arrived outside!");
        if (box.GetComponent<BoxCollider>() is { } collider)
        {
            owner.StartCoroutine(owner.AddColliderToIgnoreList(collider));
        }
    }

    /// <summary>The value of the box dropped now; the next one is worth 20 % more while the value is under 1000.</summary>
    public int NextValue()
    {
        int value = (int)owner.RVincremental;
        if (owner.RVincremental < 1000f)
        {
            owner.RVincremental += owner.RVincremental / 100f * 20f;
        }

        return value;
    }

    public void StartNextDroneDeliveryTimer()
    {
        Log.Info("Total drone arrived" + owner.totalDroneArrived);
        if (owner.totalDroneArrived < CycleSize)
        {
            owner.reSpawnDroneTimer = NextDeliverySeconds;
            owner.startResponeDroneTimer = true;
        }
        else
        {
            owner.reSpawnDroneTimer = owner.reSpawnDroneTimerInitial;
        }
    }

    /// <summary>A box was opened: once the whole cycle's boxes are, the next cycle starts.</summary>
    public void CheckForDronCoolDown()
    {
        if (CycleSize > 0 && owner.totalMoneyBoxesAdsWatched >= CycleSize)
        {
            ResetDroneMechanism();
        }
    }

    public void ResetDroneMechanism()
    {
        foreach (var path in owner.droneSpawnPoints)
        {
            path.isPathUsed = false;
        }

        owner.totalDroneArrived = 0;
        owner.totalMoneyBoxesAdsWatched = 0;
        owner.reSpawnDroneTimer = owner.reSpawnDroneTimerInitial;
        owner.startResponeDroneTimer = true;
    }
}
