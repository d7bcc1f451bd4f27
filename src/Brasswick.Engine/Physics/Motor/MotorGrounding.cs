using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The character motor's ground probe: a short sweep down the character's up. Stable ground within
/// reach is snapped to, so a walking character follows slopes and steps down; a character resting
/// on a ledge counts as standing on the ledge's top.
/// </summary>
internal static class MotorGrounding
{
    private const float LedgeInset = 0.02f;
    private const float LedgeRise = 0.05f;

    public static CharacterGroundStatus Probe(KinematicCharacterMotor motor, float deltaTime, ref float ungroundTime)
    {
        var up = motor.CharacterUp;
        if (ungroundTime > 0f)
        {
            ungroundTime -= deltaTime;
            return CharacterGroundStatus.None(up);
        }

        float touch = motor.ContactOffset * 3f;
        float reach = motor.LastGroundingStatus.IsStableOnGround ? MathF.Max(motor.GroundSnapDistance, touch) : touch;
        var position = motor.Transform.Position;
        if (!motor.Sweep(position, -up, reach, out var hit))
        {
            return CharacterGroundStatus.None(up);
        }

        var (stable, groundNormal, _) = Evaluate(motor, hit);
        if (!stable && hit.Distance > touch)
        {
            return CharacterGroundStatus.None(up);
        }

        motor.CharacterController?.OnGroundHit(hit, stable);
        if (stable)
        {
            motor.Transform.Position = position - (up * hit.Distance);
        }

        return new CharacterGroundStatus(true, stable, groundNormal, hit.Normal, hit.Point, hit.Collider);
    }

    /// <summary>
    /// Whether a hit is ground to stand on, and the ground's normal. A round capsule meets the edge
    /// of a step with a slanted normal, so a steep hit is checked once more with a short ray just
    /// inside the edge; a stable top there makes it a ledge the character stands on.
    /// </summary>
    public static (bool Stable, Vector3 Normal, Vector3 Point) Evaluate(KinematicCharacterMotor motor, in RaycastHit hit)
    {
        if (motor.IsStableNormal(hit.Normal))
        {
            return (true, hit.Normal, hit.Point);
        }

        var up = motor.CharacterUp;
        var outward = hit.Normal - (up * Vector3.Dot(hit.Normal, up));
        if (outward.LengthSquared() < 1e-8f || Vector3.Dot(hit.Normal, up) <= 0f)
        {
            return (false, hit.Normal, hit.Point);
        }

        var origin = hit.Point - (Vector3.Normalize(outward) * LedgeInset) + (up * LedgeRise);
        foreach (var top in PhysicsSystem.Of(motor.World).CastAll(origin, -up, 0f, LedgeRise * 2f, motor.CollidableLayers, QueryTriggerInteraction.Ignore))
        {
            if (top.Collider == hit.Collider)
            {
                return motor.IsStableNormal(top.Normal) ? (true, top.Normal, top.Point) : (false, hit.Normal, hit.Point);
            }
        }

        return (false, hit.Normal, hit.Point);
    }
}
