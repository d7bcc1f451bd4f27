using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// What a character motor found under its capsule at its last probe. <see cref="GroundNormal"/> is
/// the surface the character stands on (the top of a step when it rests on the step's edge);
/// <see cref="InnerGroundNormal"/> is the normal the capsule touched.
/// </summary>
public readonly record struct CharacterGroundStatus(
    bool FoundAnyGround,
    bool IsStableOnGround,
    Vector3 GroundNormal,
    Vector3 InnerGroundNormal,
    Vector3 GroundPoint,
    Collider? GroundCollider)
{
    /// <summary>No ground at all: in the air.</summary>
    public static CharacterGroundStatus None(Vector3 up) => new(false, false, up, up, Vector3.Zero, null);
}
