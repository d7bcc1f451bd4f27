using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// What a <see cref="KinematicCharacterMotor"/> asks of the object that drives it, in this order
/// every fixed step: before the update, after ground probing, the rotation, the velocity, then after
/// the move. The hit callbacks come during probing and moving; all run on the main thread.
/// </summary>
public interface ICharacterMotorController
{
    /// <summary>First call of the motor's update, before the ground is probed.</summary>
    void BeforeCharacterUpdate(float deltaTime);

    /// <summary>After ground probing: <see cref="KinematicCharacterMotor.GroundingStatus"/> is current, the last one is kept beside it.</summary>
    void PostGroundingUpdate(float deltaTime);

    /// <summary>Sets the rotation the character takes this step.</summary>
    void UpdateRotation(ref Quaternion currentRotation, float deltaTime);

    /// <summary>Sets the velocity the character moves with this step (units per second).</summary>
    void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);

    /// <summary>Last call of the motor's update, after the move.</summary>
    void AfterCharacterUpdate(float deltaTime);

    /// <summary>False lets the character pass through <paramref name="collider"/>.</summary>
    bool IsColliderValidForCollisions(Collider collider);

    /// <summary>The ground probe touched a surface.</summary>
    void OnGroundHit(in RaycastHit hit, bool isStable);

    /// <summary>The move was stopped or turned by a surface.</summary>
    void OnMovementHit(in RaycastHit hit, bool isStable);

    /// <summary>The character was found sunk into <paramref name="collider"/> and pushed out.</summary>
    void OnDiscreteCollisionDetected(Collider collider);
}
