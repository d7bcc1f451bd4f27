using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The movement model of the third-person scheme: it answers the character motor with the
/// character's rotation and velocity, from the input it is handed. Rides and boosters change its
/// top speed (<see cref="MaxStableMoveSpeed"/>); running multiplies it while the run key is held.
/// </summary>
public sealed class Charactercontroller : Component, ICharacterMotorController
{
    public KinematicCharacterMotor? Motor;

    /// <summary>Top speed on stable ground, in units per second.</summary>
    public float MaxStableMoveSpeed = 10f;
    public float StableMovementSharpness = 15f;
    public float OrientationSharpness = 10f;
    public OrientationMethod OrientationMethod = OrientationMethod.TowardsCamera;
    public float MaxAirMoveSpeed = 15f;
    public float AirAccelerationSpeed = 15f;
    public float Drag = 0.1f;
    public bool AllowJumpingWhenSliding;
    public float JumpUpSpeed = 2f;
    public float JumpScalableForwardSpeed = 10f;
    public float JumpPreGroundingGraceTime;
    public float JumpPostGroundingGraceTime;
    public List<Collider> IgnoredColliders = new();
    public BonusOrientationMethod BonusOrientationMethod = BonusOrientationMethod.None;
    public float BonusOrientationSharpness = 10f;
    public Vector3 Gravity = new(0f, -30f, 0f);
    public Transform? MeshRoot;
    public Transform? CameraFollowPoint;
    public float CrouchedCapsuleHeight = 1f;
    public bool FramePerfectRotation;

    /// <summary>Top speed on the ground while running, as a multiple of <see cref="MaxStableMoveSpeed"/>.</summary>
    public float RunSpeedMultiplier = 1.5f;

    public CharacterState CurrentCharacterState { get; private set; } = CharacterState.Default;

    /// <summary>What the model holds between updates: inputs, the jump and the crouch.</summary>
    public CharacterMotion motion { get; } = new();

    public void SetInputs(PlayerCharacterInputs inputs)
    {
        if (Motor.IsAlive())
        {
            CharacterInputRules.Apply(this, Motor, inputs);
        }
    }

    public void SetInputs(AICharacterInputs inputs)
    {
        motion.moveInputVector = inputs.MoveVector;
        motion.lookInputVector = inputs.LookVector;
    }

    /// <summary>With <see cref="FramePerfectRotation"/>, the model turns with the camera this frame.</summary>
    public void PostInputUpdate(float deltaTime, Vector3 cameraForward)
    {
        if (!FramePerfectRotation || !Motor.IsAlive())
        {
            return;
        }

        var up = Motor.CharacterUp;
        var look = cameraForward - (up * Vector3.Dot(cameraForward, up));
        if (look.LengthSquared() > 1e-8f)
        {
            motion.lookInputVector = Vector3.Normalize(look);
            if (MeshRoot != null)
            {
                MeshRoot.Rotation = Euler.LookRotation(motion.lookInputVector, up);
            }
        }
    }

    public void setMaxSpeed(float speed) => MaxStableMoveSpeed = speed;

    /// <summary>Sets the camera follow point's local height, keeping its local X and Z.</summary>
    public void SetFollwTargetPos(float height)
    {
        if (CameraFollowPoint != null)
        {
            var p = CameraFollowPoint.LocalPosition;
            CameraFollowPoint.LocalPosition = new Vector3(p.X, height, p.Z);
        }
    }

    /// <summary>Adds a velocity once, at the next motor update.</summary>
    public void AddVelocity(Vector3 velocity)
    {
        if (CurrentCharacterState == CharacterState.Default)
        {
            motion.internalVelocityAdd += velocity;
        }
    }

    public void TransitionToState(CharacterState state) => CurrentCharacterState = state;

    public void BeforeCharacterUpdate(float deltaTime) { }

    public void PostGroundingUpdate(float deltaTime) { }

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        if (Motor.IsAlive() && CurrentCharacterState == CharacterState.Default)
        {
            currentRotation = CharacterRotationRules.Rotate(this, Motor, currentRotation, deltaTime);
        }
    }

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (Motor.IsAlive() && CurrentCharacterState == CharacterState.Default)
        {
            currentVelocity = CharacterVelocityRules.Update(this, Motor, currentVelocity, deltaTime);
        }
    }

    public void AfterCharacterUpdate(float deltaTime)
    {
        if (Motor.IsAlive())
        {
            CharacterVelocityRules.AfterUpdate(this, Motor, deltaTime);
        }
    }

    public bool IsColliderValidForCollisions(Collider collider) => !IgnoredColliders.Contains(collider);

    public void OnGroundHit(in RaycastHit hit, bool isStable) { }

    public void OnMovementHit(in RaycastHit hit, bool isStable) { }

    public void OnDiscreteCollisionDetected(Collider collider) { }

    protected override void Awake()
    {
        TransitionToState(CharacterState.Default);
        if (Motor.IsAlive())
        {
            Motor.CharacterController = this;
        }
    }
}
