using System.Numerics;

namespace Brasswick.Engine;

/// <summary>One live particle as the renderer draws it: a billboard at a world position with a size and colour.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, Color Color, float Age, float Lifetime)
{
    /// <summary>Age over lifetime, 0 at birth and 1 at death.</summary>
    public float NormalizedAge => Lifetime <= 0f ? 1f : Age / Lifetime;
}

/// <summary>A number of particles emitted at once, <see cref="Time"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
