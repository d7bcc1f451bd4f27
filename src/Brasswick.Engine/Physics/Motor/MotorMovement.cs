using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The character motor's move: collide and slide with step handling, and pushing the capsule out
/// of colliders it was found inside. A character on stable ground treats steep surfaces as upright
/// walls, so it slides along them instead of climbing.
/// </summary>
internal static class MotorMovement
{
    private const int MaxSlides = 5;
    private const int MaxPushes = 4;

    /// <summary>Moves the character by <paramref name="velocity"/> for the step; returns the velocity left after the slides.</summary>
    public static Vector3 Move(KinematicCharacterMotor motor, Vector3 velocity, float deltaTime)
    {
        var up = motor.CharacterUp;
        bool grounded = motor.GroundingStatus.IsStableOnGround;
        var position = motor.Transform.Position;
        var remaining = velocity * deltaTime;
        Vector3? lastNormal = null;
        for (int i = 0; i < MaxSlides; i++)
        {
            float distance = remaining.Length();
            if (distance < 1e-6f)
            {
                break;
            }

            var dir = remaining / distance;
            if (!motor.Sweep(position, dir, distance, out var hit))
            {
                position += remaining;
                break;
            }

            position += dir * hit.Distance;
            var leftover = dir * (distance - hit.Distance);
            bool stableHit = motor.IsStableNormal(hit.Normal);
            if (!stableHit && grounded && TryStep(motor, ref position, leftover))
            {
                break;
            }

            motor.CharacterController?.OnMovementHit(hit, stableHit);
            var normal = SlideNormal(hit.Normal, up, grounded && !stableHit);
            velocity = Slide(velocity, normal, lastNormal);
            remaining = Slide(leftover, normal, lastNormal);
            lastNormal = normal;
        }

        motor.Transform.Position = position;
        return velocity;
    }

    /// <summary>Pushes the capsule out of every solid collider it sinks into.</summary>
    public static void Depenetrate(KinematicCharacterMotor motor)
    {
        var position = motor.Transform.Position;
        for (int i = 0; i < MaxPushes; i++)
        {
            var overlaps = motor.OverlapsAt(position);
            if (overlaps.Count == 0)
            {
                break;
            }

            foreach (var (collider, normal, depth) in overlaps)
            {
                position += normal * (depth + (motor.ContactOffset * 0.5f));
                motor.CharacterController?.OnDiscreteCollisionDetected(collider);
            }
        }

        motor.Transform.Position = position;
    }

    /// <summary>Removes the part of <paramref name="v"/> going into the surface, along the crease with the last one when it would go back into that.</summary>
    private static Vector3 Slide(Vector3 v, Vector3 normal, Vector3? lastNormal)
    {
        float into = Vector3.Dot(v, normal);
        if (into < 0f)
        {
            v -= normal * into;
        }

        if (lastNormal is { } last && Vector3.Dot(v, last) < -1e-5f)
        {
            var crease = Vector3.Cross(last, normal);
            v = crease.LengthSquared() > 1e-10f ? Vector3.Normalize(crease) * Vector3.Dot(v, Vector3.Normalize(crease)) : Vector3.Zero;
        }

        return v;
    }

    private static Vector3 SlideNormal(Vector3 normal, Vector3 up, bool asWall)
    {
        if (!asWall)
        {
            return normal;
        }

        var flat = normal - (up * Vector3.Dot(normal, up));
        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : normal;
    }

    /// <summary>Up by the step height, on by the rest of the move, down to the ground: taken when it lands higher on stable ground.</summary>
    private static bool TryStep(KinematicCharacterMotor motor, ref Vector3 position, Vector3 leftover)
    {
        var up = motor.CharacterUp;
        var ahead = leftover - (up * Vector3.Dot(leftover, up));
        float forward = ahead.Length();
        if (motor.MaxStepHeight <= 0f || forward < 1e-5f)
        {
            return false;
        }

        float rise = motor.Sweep(position, up, motor.MaxStepHeight, out var ceiling) ? ceiling.Distance : motor.MaxStepHeight;
        var dir = ahead / forward;
        var raised = position + (up * rise);
        float moved = motor.Sweep(raised, dir, forward, out var block) ? block.Distance : forward;
        if (rise <= motor.ContactOffset || moved < 1e-5f)
        {
            return false;
        }

        var over = raised + (dir * moved);
        if (!motor.Sweep(over, -up, rise, out var ground) || rise - ground.Distance <= motor.ContactOffset)
        {
            return false;
        }

        // The top's own height counts, not where the round capsule first touches its edge.
        var (stable, _, top) = MotorGrounding.Evaluate(motor, ground);
        if (!stable || Vector3.Dot(top - position, up) > motor.MaxStepHeight + motor.ContactOffset)
        {
            return false;
        }

        position = over - (up * ground.Distance);
        return true;
    }
}
