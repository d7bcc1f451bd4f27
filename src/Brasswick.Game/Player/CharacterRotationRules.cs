/*
 * Computes the character's new rotation for a motor update in two steps: first the facing eases
 * toward the look vector, then the up axis eases toward the target chosen by the bonus orientation
 * method. Both use the direction helpers at the end, which work on the shortest arc. Besides
 * returning the rotation, the second step may move the motor.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>How the third-person character turns: toward its look vector, and its up toward gravity or the ground.</summary>
public static class CharacterRotationRules
{
    public static Quaternion Rotate(Charactercontroller character, KinematicCharacterMotor motor, Quaternion rotation, float dt)
    {
        var motion = character.motion;
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        if (motion.lookInputVector.LengthSquared() > 1e-8f && character.OrientationSharpness > 0f)
        {
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            // The exponential fraction makes the turn independent of step length: sharpness 10 and
            // dt 0.02 close about 18% of the angle, and two half steps close the same.
            var smoothed = Slerp(forward, motion.lookInputVector, 1f - MathF.Exp(-character.OrientationSharpness * dt));
            rotation = Euler.LookRotation(smoothed, up);
        }

        return TurnUp(character, motor, rotation, dt);
    }

    private static Quaternion TurnUp(Charactercontroller character, KinematicCharacterMotor motor, Quaternion rotation, float dt)
    {
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var towardGravity = Vector3.Normalize(-character.Gravity);
        float t = 1f - MathF.Exp(-character.BonusOrientationSharpness * dt);
        // Without a bonus method the up axis still eases back to world up, so a tilt left by
        // another method fades out.
        var target = character.BonusOrientationMethod switch
        {
            BonusOrientationMethod.TowardsGravity => towardGravity,
            BonusOrientationMethod.TowardsGroundSlopeAndGravity when motor.GroundingStatus.IsStableOnGround => motor.GroundingStatus.GroundNormal,
            BonusOrientationMethod.TowardsGroundSlopeAndGravity => towardGravity,
            _ => Vector3.UnitY,
        };

        var newUp = Slerp(up, target, t);
        // Multiplying on the left applies the tilt in world space, after the existing rotation;
        // normalising stops rounding errors from building up over many updates.
        var turned = Quaternion.Normalize(FromTo(up, newUp) * rotation);
        if (character.BonusOrientationMethod == BonusOrientationMethod.TowardsGroundSlopeAndGravity && motor.GroundingStatus.IsStableOnGround)
        {
            // Turning about the capsule's bottom sphere keeps that point where it stood.
            var pivot = motor.Transform.Position + (up * motor.CapsuleRadius);
            motor.SetPosition(pivot - (Vector3.Transform(Vector3.UnitY, turned) * motor.CapsuleRadius));
        }

        return turned;
    }

    /// <summary>Spherical interpolation between two directions (lengths blended).</summary>
    internal static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        float a = from.Length();
        float b = to.Length();
        // A vector of almost no length has no direction to turn, and dividing by its length would
        // spoil the result.
        if (a < 1e-8f || b < 1e-8f)
        {
            return Vector3.Lerp(from, to, t);
        }

        var q = FromTo(from / a, to / b);
        var partial = Quaternion.Slerp(Quaternion.Identity, q, t);
        return Vector3.Transform(from / a, partial) * (a + ((b - a) * t));
    }

    /// <summary>The shortest rotation taking unit <paramref name="from"/> onto unit <paramref name="to"/>.</summary>
    internal static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        // Rounding can push the dot of two unit vectors just past 1, where Acos returns NaN.
        float dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        if (dot > 0.999999f)
        {
            return Quaternion.Identity;
        }

        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-10f)
        {
            // Opposite vectors have no cross product, so any perpendicular axis serves for the
            // half turn. X is avoided when from lies near it: (0, 0, 1) to (0, 0, -1) turns about
            // Y.
            axis = MathF.Abs(from.X) < 0.9f ? Vector3.Cross(from, Vector3.UnitX) : Vector3.Cross(from, Vector3.UnitY);
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
