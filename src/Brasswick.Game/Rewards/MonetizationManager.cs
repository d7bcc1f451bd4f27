/*
 * Runs a scene's rewarded ride offers and forwards the drone's money box work to one
 * DroneDeliveries object. Initialization comes first: it records the full length of both
 * countdowns and starts the coroutine that fills the ride slots. From then on Update advances a
 * countdown only while its flag is set; StartResponeTimer raises the ride flag and
 * VehicleCoolDownTimer lowers it when time runs out. Ride offers come from two sources, the copies
 * placed in the slots of vehiclesMonatizations and the objects in hoverboardlist, and several
 * methods touch only one of them.
 */
using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The world's rewarded offers: it places the ride offers at their slots and hides or shows them
/// while a ride of their kind is in use, and it runs the drone that drops money boxes (through
/// <see cref="DroneDeliveries"/>). Both countdowns tick on game time from its frame update. The
/// newest instance wins.
/// </summary>
public sealed class MonetizationManager : Component
{
    public static MonetizationManager? instance;

    public List<VehiclesMonatization> vehiclesMonatizations = new();
    public GameObject?[] hoverboardlist = [];
    public float reSpawnTimerVehicle = 120f;
    public float reSpawnTimerVehicleInitial;
    public bool startResponeVehicleTimer;
    public int totalHoverBoardsAdsWatched;
    public GameObject? deliveryDrone;
    public List<DroneWavePoints> droneSpawnPoints = new();
    public int totalDroneArrived;
    /// <summary>
    /// Raised by Moneyboxes when a box's last required video is watched, just before it calls
    /// CheckForDronCoolDown.
    /// </summary>
    public int totalMoneyBoxesAdsWatched;
    public int moneyItemToSpawn;
    public Template? briefcase;
    public Template? safe;
    public float RVincremental = 150f;
    public bool startResponeDroneTimer;
    public float reSpawnDroneTimer = 20f;
    public float reSpawnDroneTimerInitial;

    /// <summary>
    /// Made on the first read of Deliveries and kept after that, so the drone calls below share one
    /// delivery state.
    /// </summary>
    private DroneDeliveries? deliveries;

    /// <summary>The drone's delivery cycle: its paths, countdown and the boxes' values.</summary>
    public DroneDeliveries Deliveries => deliveries ??= new DroneDeliveries(this);

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>
    /// The offers appear about two seconds after this call: one second here and one more inside
    /// EnableAllVehicle.
    /// </summary>
    public void StartInitializationAfterRecptionistEnable() => Invoke(InitilizeMonetizationManager, 1f);

    public void InitilizeMonetizationManager()
    {
        // The timer field doubles as the running countdown, so its full length is copied here
        // before any ticking; a call in mid-countdown would record the shortened value as the full
        // one.
        reSpawnTimerVehicleInitial = reSpawnTimerVehicle;
        RVincremental = 150f;
        StartCoroutine(EnableAllVehicle(true, 1f));
        reSpawnDroneTimerInitial = reSpawnDroneTimer;
    }

    /// <summary>Places a copy of each ride offer not owned at every slot; a kind in use stays hidden.</summary>
    public IEnumerator EnableAllVehicle(bool _, float seconds)
    {
        // The registry and the rider are looked up only after this wait, so purchases and rides
        // begun meanwhile are respected.
        yield return new WaitForSeconds(seconds);
        var registry = Playervehiclemanager.Instance.Alive();
        var rider = PlayervehicleInteraction.Rider;
        foreach (var entry in vehiclesMonatizations)
        {
            // Without a living registry no kind counts as purchased, so each entry that has a
            // vehicle is placed.
            if (entry.vehicle == null || (registry?.IsVehiclePurchased(entry.type) ?? false))
            {
                continue;
            }

            // Slots that still hold a living copy are skipped, so running this again fills only
            // the empty ones and makes no duplicates.
            foreach (var slot in entry.rvVehicleTransformPoints.Where(s => s.vehicleSapwnPoint.IsAlive() && !s.spawnedVehicleRef.IsAlive()))
            {
                var copy = GameObject.Instantiate(entry.vehicle, slot.vehicleSapwnPoint!.Position, slot.vehicleSapwnPoint.Rotation);
                slot.spawnedVehicleRef = copy;
                slot.isOccupied = true;
                copy.SetActive(rider == null || !rider.HoldsTimedRide(entry.type));
            }
        }
    }

    /// <summary>
    /// Unlike the coroutine of the same name, this places nothing: it shows the hoverboards again,
    /// then outlines both hoverboards and slot copies.
    /// </summary>
    public void EnableAllVehicle()
    {
        foreach (var hoverboard in hoverboardlist)
        {
            hoverboard.Alive()?.SetActive(true);
        }

        EnableOutLine();
    }

    /// <summary>The placed offer of <paramref name="type"/>: its speeds, days and id are what an owned ride of that kind takes.</summary>
    public PlayerVechicle? GetRvVehicle(int type) =>
        vehiclesMonatizations.Where(e => (int)e.type == type)
            .SelectMany(e => e.rvVehicleTransformPoints)
            .Select(s => s.spawnedVehicleRef.Alive()?.GetComponent<PlayerVechicle>())
            .FirstOrDefault(v => v != null);

    public void EnableDisableEquipedVehicle(VehicleType type, bool enable)
    {
        foreach (var entry in vehiclesMonatizations.Where(e => e.type == type))
        {
            // A slot is marked occupied once its copy is placed; if that copy has since been
            // destroyed, Alive() turns the call into a no-op.
            foreach (var slot in entry.rvVehicleTransformPoints.Where(s => s.isOccupied))
            {
                Log.Info("EnableDisableEquipedVehicle : " + type + " " + (enable ? "shown" : "hidden"));
                slot.spawnedVehicleRef.Alive()?.SetActive(enable);
            }
        }
    }

    public void DisableAllHoverBoardsVehicle()
    {
        foreach (var hoverboard in hoverboardlist)
        {
            hoverboard.Alive()?.SetActive(false);
        }
    }

    public void EnableOutLine()
    {
        foreach (var offer in AllOffers())
        {
            offer.EnableOutline();
        }
    }

    public void RepositionVehicle()
    {
        var rider = PlayervehicleInteraction.Rider;
        foreach (var hoverboard in hoverboardlist)
        {
            var data = hoverboard.Alive()?.GetComponent<PlayerVechicle>();
            // The board the rider acquired stays where it is while its acquireTime is above 0; the
            // others return to their initial local position.
            if (data != null && !(rider != null && rider.acquireTime > 0f && data.vehicleId == rider.recentAcquiredVehicleId))
            {
                data.Transform.LocalPosition = data.GetInitialPosition();
            }
        }
    }

    public void StartResponeTimer()
    {
        // With 0, 1 or 2 videos counted the wait is 15 seconds; from 3 on it is the full recorded
        // length, 120 with the default.
        reSpawnTimerVehicle = totalHoverBoardsAdsWatched < 3 ? 15f : reSpawnTimerVehicleInitial;
        startResponeVehicleTimer = true;
    }

    public void VehicleCoolDownTimer()
    {
        reSpawnTimerVehicle -= Time.DeltaTime;
        if (reSpawnTimerVehicle > 0f)
        {
            return;
        }

        startResponeVehicleTimer = false;
        reSpawnTimerVehicle = reSpawnTimerVehicleInitial;
        // A count of 3 or more has just served its long wait, so it starts over at 0 and the next
        // waits are short again; 1 or 2 carries over.
        if (totalHoverBoardsAdsWatched > 2)
        {
            totalHoverBoardsAdsWatched = 0;
        }

        ResetVehicleAfterCoolTime();
    }

    public void ResetVehicleAfterCoolTime()
    {
        var registry = Playervehiclemanager.Instance.Alive();
        foreach (var entry in vehiclesMonatizations.Where(e => !(registry?.IsVehiclePurchased(e.type) ?? false)))
        {
            entry.spawnedVehicleRef.Alive()?.SetActive(true);
            entry.isVehicleEquiped = false;
        }
    }

    public IEnumerator StartDroneDelivery() => Deliveries.StartDroneDelivery();

    public int GetEmptySpotForSpawning() => Deliveries.GetEmptySpotForSpawning();

    public void SpawnMoneyBox(Transform point) => Deliveries.SpawnMoneyBox(point);

    public IEnumerator AddColliderToIgnoreList(BoxCollider _)
    {
        yield return null;
    }

    public void DroneCoolDownTimer() => Deliveries.DroneCoolDownTimer();

    public void StartNextDroneDeliveryTimer() => Deliveries.StartNextDroneDeliveryTimer();

    public void CheckForDronCoolDown() => Deliveries.CheckForDronCoolDown();

    public void ResetDroneMechanism() => Deliveries.ResetDroneMechanism();

    protected override void Update()
    {
        if (startResponeDroneTimer)
        {
            DroneCoolDownTimer();
        }

        if (startResponeVehicleTimer)
        {
            VehicleCoolDownTimer();
        }
    }

    /// <summary>
    /// Slot copies come first, then hoverboards; OfType drops the nulls left by empty slots,
    /// destroyed objects and objects without the component.
    /// </summary>
    private IEnumerable<PlayerVechicle> AllOffers() =>
        vehiclesMonatizations.SelectMany(e => e.rvVehicleTransformPoints)
            .Select(s => s.spawnedVehicleRef.Alive()?.GetComponent<PlayerVechicle>())
            .Concat(hoverboardlist.Select(h => h.Alive()?.GetComponent<PlayerVechicle>()))
            .OfType<PlayerVechicle>();
}
