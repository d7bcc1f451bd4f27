namespace Brasswick.Engine;

/// <summary>Where particles live: in the world (left behind as the emitter moves) or carried with the emitter.</summary>
public enum SimulationSpace
{
    World,
    Local,
}
