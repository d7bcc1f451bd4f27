using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Player;

/// <summary>One of the chef's ride models by kind, with the spawn points of that kind.</summary>
public sealed class Vehicles
{
    public VehicleType vehicleType;
    public GameObject? vehicle;
    public VehicleSpawnPoints[] spawnPoint = [];
}

/// <summary>A spawn point of a ride kind and whether it is taken.</summary>
public sealed class VehicleSpawnPoints
{
    public Transform? spawnPoint;
    public bool isOccupied;
}
