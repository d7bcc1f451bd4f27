/*
 * Works out the character's velocity from the input state and the motor's grounding, then settles
 * that state once the motor has moved. Update picks ground or air movement, then applies a
 * permitted jump and any one-off added velocity on top. AfterUpdate must follow it in the same
 * motor update: it expires old jump requests, allows jumping again on the ground and retries
 * standing up. The two share the jump flags and timers in the character's motion object.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The third-person character's velocity each motor update: ground movement toward the input at
/// the top speed, air control with gravity and drag, the jump with its grace times, and after the
/// update the jump bookkeeping and standing up again when there is room.
/// </summary>
public static class CharacterVelocityRules
{
    private const float JumpUngroundTime = 0.1f;

    public static Vector3 Update(Charactercontroller character, KinematicCharacterMotor motor, Vector3 velocity, float dt)
    {
        var motion = character.motion;
        velocity = motor.GroundingStatus.IsStableOnGround ? OnGround(character, motor, velocity, dt) : InAir(character, motor, velocity, dt);
        motion.jumpedThisFrame = false;
        motion.timeSinceJumpRequested += dt;
        if (motion.jumpRequested && !motion.jumpConsumed && CanJump(character, motor))
        {
            var ground = motor.GroundingStatus;
            var jumpDirection = ground.FoundAnyGround && !ground.IsStableOnGround ? ground.GroundNormal : motor.CharacterUp;
            // Without this the motor could hold the character to the ground and swallow the jump's
            // upward speed.
            motor.ForceUnground(JumpUngroundTime);
            // Subtracting the speed already along up makes the jump equally strong when falling:
            // (2, -5, 0) with JumpUpSpeed 2 and a straight-up jump becomes (2, 2, 0).
            velocity += (jumpDirection * character.JumpUpSpeed) - Vector3.Dot(velocity, motor.CharacterUp) * motor.CharacterUp;
            velocity += motion.moveInputVector * character.JumpScalableForwardSpeed;
            motion.jumpRequested = false;
            motion.jumpConsumed = true;
            motion.jumpedThisFrame = true;
        }

        if (motion.internalVelocityAdd.LengthSquared() > 0f)
        {
            velocity += motion.internalVelocityAdd;
            motion.internalVelocityAdd = Vector3.Zero;
        }

        return velocity;
    }

    /// <summary>The ground top speed now: <see cref="Charactercontroller.MaxStableMoveSpeed"/>, times the run multiplier while running.</summary>
    public static float GroundSpeed(Charactercontroller character) =>
        character.MaxStableMoveSpeed * (character.motion.running ? character.RunSpeedMultiplier : 1f);

    public static void AfterUpdate(Charactercontroller character, KinematicCharacterMotor motor, float dt)
    {
        var motion = character.motion;
        // A request outlives its update only within the grace time, which lets a press just before
        // landing still count. With a grace of 0, a jump not taken in this update is dropped.
        if (motion.jumpRequested && motion.timeSinceJumpRequested > character.JumpPreGroundingGraceTime)
        {
            motion.jumpRequested = false;
        }

        var ground = motor.GroundingStatus;
        if (character.AllowJumpingWhenSliding ? ground.FoundAnyGround : ground.IsStableOnGround)
        {
            // Ground may still be reported in the update that jumped; clearing the flag then would
            // allow a second jump in the air.
            if (!motion.jumpedThisFrame)
            {
                motion.jumpConsumed = false;
            }

            motion.timeSinceLastAbleToJump = 0f;
        }
        else
        {
            motion.timeSinceLastAbleToJump += dt;
        }

        if (motion.isCrouching && !motion.shouldBeCrouching)
        {
            TryStandUp(character, motor);
        }
    }

    private static bool CanJump(Charactercontroller character, KinematicCharacterMotor motor)
    {
        var ground = motor.GroundingStatus;
        bool onGround = character.AllowJumpingWhenSliding ? ground.FoundAnyGround : ground.IsStableOnGround;
        // Allows a late jump after walking off an edge; jumpConsumed, checked by the caller, stops
        // this from becoming a double jump.
        return onGround || character.motion.timeSinceLastAbleToJump <= character.JumpPostGroundingGraceTime;
    }

    private static Vector3 OnGround(Charactercontroller character, KinematicCharacterMotor motor, Vector3 velocity, float dt)
    {
        var normal = motor.GroundingStatus.GroundNormal;
        // Bends the velocity along the surface but keeps its full length, so a change of slope
        // costs no speed.
        velocity = motor.GetDirectionTangentToSurface(velocity, normal) * velocity.Length();
        var move = character.motion.moveInputVector;
        var right = Vector3.Cross(move, motor.CharacterUp);
        // The two cross products tilt the input onto the slope without turning it sideways: move
        // (0, 0, 1) on normal (0, 0.8, -0.6) gives (0, 0.6, 0.8). Its length is lost here, so the
        // target speed is scaled by move.Length() again.
        var along = Vector3.Cross(normal, right);
        var target = along.LengthSquared() > 1e-12f ? Vector3.Normalize(along) * move.Length() * GroundSpeed(character) : Vector3.Zero;
        return Vector3.Lerp(velocity, target, 1f - MathF.Exp(-character.StableMovementSharpness * dt));
    }

    private static Vector3 InAir(Charactercontroller character, KinematicCharacterMotor motor, Vector3 velocity, float dt)
    {
        var up = motor.CharacterUp;
        var move = character.motion.moveInputVector;
        if (move.LengthSquared() > 0f)
        {
            var gain = move * character.AirAccelerationSpeed * dt;
            var planar = CharacterInputRules.Flatten(velocity, up);
            var next = planar + gain;
            // Both tests are needed: a character already above the limit, say at 20 with a limit
            // of 15, may still steer or brake but gains no speed.
            if (next.Length() > character.MaxAirMoveSpeed && next.Length() > planar.Length())
            {
                // Input may turn the planar velocity but not raise it past the air top speed.
                next = Vector3.Normalize(next) * MathF.Max(planar.Length(), character.MaxAirMoveSpeed);
                gain = next - planar;
            }

            var ground = motor.GroundingStatus;
            if (ground.FoundAnyGround && Vector3.Dot(velocity + gain, gain) > 0f)
            {
                // Touching an unstable slope: no pushing up it.
                var wall = Vector3.Normalize(CharacterInputRules.Flatten(ground.GroundNormal, up));
                float into = Vector3.Dot(gain, wall);
                if (into < 0f)
                {
                    // Takes out only the part pushing into the slope: with wall (-1, 0, 0), a gain
                    // of (0.3, 0, 0.1) becomes (0, 0, 0.1), so sliding along it still works.
                    gain -= wall * into;
                }
            }

            velocity += gain;
        }

        velocity += character.Gravity * dt;
        // Dividing rather than subtracting means a long step cannot reverse the velocity. Gravity
        // is damped too, so falling levels off at gravity over drag: 30 / 0.1 = 300 units per
        // second.
        return velocity * (1f / (1f + (character.Drag * dt)));
    }

    private static void TryStandUp(Charactercontroller character, KinematicCharacterMotor motor)
    {
        // The capsule takes its full height before the overlap test so that the test covers the
        // standing shape; any overlap puts the crouched size back, and isCrouching stays true for
        // another try next update.
        motor.SetCapsuleDimensions(CharacterInputRules.CapsuleRadius, CharacterInputRules.StandingHeight, CharacterInputRules.StandingHeight * 0.5f);
        if (motor.CharacterOverlap(motor.Transform.Position, motor.Transform.Rotation, character.motion.overlaps) > 0)
        {
            motor.SetCapsuleDimensions(CharacterInputRules.CapsuleRadius, character.CrouchedCapsuleHeight, character.CrouchedCapsuleHeight * 0.5f);
            return;
        }

        if (character.MeshRoot != null)
        {
            character.MeshRoot.LocalScale = Vector3.One;
        }

        character.motion.isCrouching = false;
    }
}
