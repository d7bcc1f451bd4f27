using Brasswick.Engine;

namespace Brasswick.Game.Rewards;

/// <summary>One flight path of the delivery drone (start first, drop point last) and whether this cycle used it.</summary>
public sealed class DroneWavePoints
{
    public Transform[] wavepoints = [];
    public bool isPathUsed;
}
