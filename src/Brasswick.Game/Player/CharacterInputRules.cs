/*
 * Converts one set of player inputs into the state that the rotation and velocity rules read at
 * the motor's next update. Movement is made relative to the camera's heading on the plane across
 * the character's up. Jump and crouch are only recorded as wishes here, except that crouching down
 * resizes the capsule at once.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>Turns a frame of player input into the movement model's move and look vectors, jump request and crouch.</summary>
public static class CharacterInputRules
{
    public const float StandingHeight = 2f;
    public const float CapsuleRadius = 0.5f;

    public static void Apply(Charactercontroller character, KinematicCharacterMotor motor, in PlayerCharacterInputs inputs)
    {
        var motion = character.motion;
        var move = new Vector3(inputs.MoveAxisRight, 0f, inputs.MoveAxisForward);
        // Only longer input is cut to length 1, so a diagonal (1, 0, 1) is no faster than straight
        // ahead while a half-tilted stick keeps its half speed.
        if (move.LengthSquared() > 1f)
        {
            move = Vector3.Normalize(move);
        }

        var up = motor.CharacterUp;
        var planar = Flatten(Vector3.Transform(Vector3.UnitZ, inputs.CameraRotation), up);
        // A camera looking straight down has no heading left after flattening, so its up vector
        // gives one; the motor's forward is the last resort.
        if (planar.LengthSquared() < 1e-8f)
        {
            planar = Flatten(Vector3.Transform(Vector3.UnitY, inputs.CameraRotation), up);
        }

        planar = planar.LengthSquared() > 1e-8f ? Vector3.Normalize(planar) : motor.CharacterForward;
        if (character.CurrentCharacterState == CharacterState.Default)
        {
            motion.moveInputVector = Vector3.Transform(move, Euler.LookRotation(planar, up));
            motion.lookInputVector = character.OrientationMethod == OrientationMethod.TowardsCamera
                ? planar
                : motion.moveInputVector.LengthSquared() > 1e-8f ? Vector3.Normalize(motion.moveInputVector) : Vector3.Zero;
            motion.running = inputs.Run;
            // A false JumpDown leaves a pending request alone, so handing inputs again before the
            // motor runs does not lose the jump.
            if (inputs.JumpDown)
            {
                motion.timeSinceJumpRequested = 0f;
                motion.jumpRequested = true;
            }

            Crouch(character, motor, inputs);
        }
    }

    /// <summary>Crouching shrinks the capsule at once; standing up waits for room (see <see cref="CharacterVelocityRules.AfterUpdate"/>).</summary>
    private static void Crouch(Charactercontroller character, KinematicCharacterMotor motor, in PlayerCharacterInputs inputs)
    {
        var motion = character.motion;
        if (inputs.CrouchDown)
        {
            motion.shouldBeCrouching = true;
            if (!motion.isCrouching)
            {
                motion.isCrouching = true;
                motor.SetCapsuleDimensions(CapsuleRadius, character.CrouchedCapsuleHeight, character.CrouchedCapsuleHeight * 0.5f);
                if (character.MeshRoot != null)
                {
                    character.MeshRoot.LocalScale = new Vector3(1f, 0.5f, 1f);
                }
            }
        }
        else if (inputs.CrouchUp)
        {
            // Only the wish changes; isCrouching stays true until the full-height capsule fits.
            motion.shouldBeCrouching = false;
        }
    }

    /// <summary>
    /// Removes the part of v along up, which must be unit length: (3, 4, 0) with up (0, 1, 0) gives
    /// (3, 0, 0).
    /// </summary>
    internal static Vector3 Flatten(Vector3 v, Vector3 up) => v - (up * Vector3.Dot(v, up));
}
