using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The spawn slot of a world ride offer: where it stands and the copy placed there.</summary>
public sealed class VehicleTransformRequirement
{
    public int reqLobbyUnlocked;
    public GameObject? spawnedVehicleRef;
    public Transform? vehicleSapwnPoint;
    public bool isOccupied;
}
