/*
 * Supplies the velocity for a KinematicCharacterMotor and decides which colliders it may hit. The
 * constructor registers the walker with the motor, which then calls back into it during its
 * update. Tests steer it through Walk, JumpSpeed and Ignored and read MovementHits; callbacks with
 * empty bodies leave the motor's values as they are.
 */
using System.Numerics;

namespace Brasswick.Engine.Tests.Physics.Motor;

/// <summary>A plain controller for motor tests: walks at a set velocity on stable ground, falls otherwise, jumps on request.</summary>
internal sealed class WalkerController : ICharacterMotorController
{
    private readonly KinematicCharacterMotor motor;

    public WalkerController(KinematicCharacterMotor motor)
    {
        this.motor = motor;
        motor.CharacterController = this;
    }

    public Vector3 Walk { get; set; }

    public float JumpSpeed { get; set; }

    public bool UngroundOnJump { get; set; } = true;

    public HashSet<Collider> Ignored { get; } = new();

    public int MovementHits { get; private set; }

    public void BeforeCharacterUpdate(float deltaTime) { }

    public void PostGroundingUpdate(float deltaTime) { }

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime) { }

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (motor.GroundingStatus.IsStableOnGround)
        {
            // The tangent has unit length, so scaling by Walk.Length() keeps the full walking
            // speed along the slope instead of only its horizontal part.
            currentVelocity = motor.GetDirectionTangentToSurface(Walk, motor.GroundingStatus.GroundNormal) * Walk.Length();
            if (JumpSpeed > 0f)
            {
                if (UngroundOnJump)
                {
                    motor.ForceUnground();
                }

                currentVelocity += Vector3.UnitY * JumpSpeed;
                // Cleared so that one request gives one jump; a request made in the air waits here
                // until the next stable ground.
                JumpSpeed = 0f;
            }
        }
        else
        {
            // Walk is not applied in the air, so horizontal speed carries over from the ground.
            currentVelocity += new Vector3(0, -30f, 0) * deltaTime;
        }
    }

    public void AfterCharacterUpdate(float deltaTime) { }

    public bool IsColliderValidForCollisions(Collider collider) => !Ignored.Contains(collider);

    public void OnGroundHit(in RaycastHit hit, bool isStable) { }

    public void OnMovementHit(in RaycastHit hit, bool isStable) => MovementHits++;

    public void OnDiscreteCollisionDetected(Collider collider) { }
}
