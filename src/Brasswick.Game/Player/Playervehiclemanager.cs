using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Player;

/// <summary>
/// The registry of the chef's ride models and their spawn points, and the saved list of owned rides
/// ("VehiclesData"). Its start-up routine restores the owned rides and takes back a ride carried
/// over from the last scene; saving is refused until the list has been loaded. The newest instance wins.
/// </summary>
public sealed class Playervehiclemanager : Component
{
    public const string SaveKey = "VehiclesData";

    public static Playervehiclemanager? Instance;

    public Vehicles[] vehicles = [];
    public VehiclesSaveableData saveData = new();
    public bool isDataInitialized;
    public bool usingVehicle;
    public bool usingTrolley;
    public int totalVehicleUsedCount;

    protected override void Awake() => Singleton.ClaimNewest(ref Instance, this);

    protected override void OnDestroy() => Singleton.Release(ref Instance, this);

    public IEnumerator InitializeVehicleData()
    {
        LoadData();
        yield return null;
        foreach (var saved in saveData.savedVehicles.ToList())
        {
            SpawnSavedVehicle(saved);
        }

        isDataInitialized = true;
        GameController.instance.Alive()?.AddSavingAction(SaveData);
        if (TimedRewardsCarry.TakeRide() is { } carried)
        {
            PlayervehicleInteraction.Rider?.ResumeCarriedRide(carried);
        }
    }

    /// <summary>The save store's list, else the older record file, else a new empty list; each kind once, in granted order.</summary>
    public void LoadData()
    {
        var store = PlayServicesManager.instance.Alive();
        saveData = store?.FetchData<VehiclesSaveableData>(SaveKey)
            ?? SerializationManager.LoadFile<VehiclesSaveableData>(SaveKey)
            ?? new VehiclesSaveableData();
        saveData.savedVehicles = (saveData.savedVehicles ?? [])
            .Where(v => v != null && Enum.IsDefined(v.vehicleType) && v.vehicleType != VehicleType.Walking)
            .DistinctBy(v => v.vehicleType)
            .ToList();
    }

    public void SaveData(bool _)
    {
        if (isDataInitialized)
        {
            PlayServicesManager.instance.Alive()?.AddFileInGameData(SaveKey, saveData);
        }
    }

    public bool IsVehiclePurchased(VehicleType type) => saveData.savedVehicles.Any(v => v.vehicleType == type);

    public GameObject? GetPlayerVehicleRef(VehicleType type) => Entry(type)?.vehicle.Alive();

    /// <summary>Marks the kind's model as owned with its own kind's speeds and shows the vehicle button.</summary>
    public void InitializedPlayerParmanentVehicle(VehicleType type)
    {
        var offer = MonetizationManager.instance.Alive()?.GetRvVehicle((int)type);
        foreach (var entry in vehicles.Where(v => v.vehicleType == type))
        {
            var data = entry.vehicle.Alive()?.GetComponent<PlayerVechicle>();
            if (data == null)
            {
                continue;
            }

            var source = offer ?? data;
            data.InitializedVehicle(source.vehicleSpeed, source.vehicleRotationSpeed, type, source.acquireTime, 0, true, source.vehicleId);
        }

        var model = GetPlayerVehicleRef(type)?.GetComponent<PlayerVechicle>() ?? offer;
        PlayervehicleInteraction.Rider?.OfferOwnedRide(type, model?.vehicleSpeed ?? 0f, model?.vehicleRotationSpeed ?? 0f);
    }

    public void SpawnSavedVehicle(VehicleSaveableData saved) => InitializedPlayerParmanentVehicle(saved.vehicleType);

    /// <summary>Grants a ride for good and mounts it; a kind already owned is not listed twice.</summary>
    public void SpawnNewVehicle(VehicleType type)
    {
        if (!IsVehiclePurchased(type))
        {
            saveData.savedVehicles.Add(new VehicleSaveableData { vehicleType = type });
        }

        var rider = PlayervehicleInteraction.Rider;
        if (rider != null && rider.heldType != VehicleType.Walking)
        {
            rider.ExitVehicle();
        }

        MonetizationManager.instance.Alive()?.EnableDisableEquipedVehicle(type, false);
        InitializedPlayerParmanentVehicle(type);
        GetPlayerVehicleRef(type)?.GetComponent<PlayerVechicle>()?.OnEquipedParmanentVehicle();
    }

    public void Vehicle() => SpawnNewVehicle(VehicleType.Trolly);

    public void OccupySpawnPoint(VehicleType type, int index)
    {
        var points = Entry(type)?.spawnPoint;
        if (points != null && index >= 0 && index < points.Length)
        {
            points[index].isOccupied = true;
        }
    }

    /// <summary>The first free spawn point of the kind (of the first entry when no entry has the kind); -1 when none.</summary>
    public int GetSpawnPointIndex(VehicleType type)
    {
        var points = (Entry(type) ?? vehicles.FirstOrDefault())?.spawnPoint ?? [];
        return Array.FindIndex(points, p => !p.isOccupied);
    }

    public Transform? GetSpawnPoint(VehicleType type, int index)
    {
        var points = Entry(type)?.spawnPoint;
        return points != null && index >= 0 && index < points.Length ? points[index].spawnPoint : null;
    }

    public int GetSpawnPointsCount(VehicleType type) => Entry(type)?.spawnPoint.Length ?? 0;

    private Vehicles? Entry(VehicleType type) => vehicles.FirstOrDefault(v => v.vehicleType == type);
}
