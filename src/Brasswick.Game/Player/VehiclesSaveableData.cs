using Brasswick.Game.Core;

namespace Brasswick.Game.Player;

/// <summary>The saved list of owned rides ("VehiclesData"), in the order they were granted.</summary>
public sealed class VehiclesSaveableData
{
    public int currentActiveVehicle = -1;
    public List<VehicleSaveableData> savedVehicles = new();
}

/// <summary>One owned ride of the saved list.</summary>
public sealed class VehicleSaveableData
{
    public VehicleType vehicleType;
}
