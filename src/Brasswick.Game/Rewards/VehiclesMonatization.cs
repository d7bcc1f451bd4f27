using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;

namespace Brasswick.Game.Rewards;

/// <summary>The world's ride offers of one kind: the offer template, its spawn slots and the copies placed there.</summary>
public sealed class VehiclesMonatization
{
    public VehicleType type;
    public Template? vehicle;
    public VehicleTransformRequirement[] rvVehicleTransformPoints = [];
    public GameObject? spawnedVehicleRef;
    public bool isVehicleEquiped;
    public float reSpawnTimerVehicle = 120f;
}
