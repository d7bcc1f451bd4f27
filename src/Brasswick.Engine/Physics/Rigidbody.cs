using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Makes an object's colliders move under physics. A dynamic body integrates gravity and velocity
/// each fixed step and is pushed out of static and kinematic colliders (sliding along them); a
/// kinematic body moves only by <see cref="MovePosition"/>/<see cref="MoveRotation"/> or its transform
/// and pushes dynamic bodies by being in their way. Velocities are world-space; angular velocity is radians per second.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Kilograms; impulses change velocity by impulse / mass.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>Dynamic bodies only: adds gravity to the velocity each fixed step.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>Kinematic bodies ignore forces, gravity and contacts.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Accepted for authored bodies; all modes substep the same way.</summary>
    public CollisionDetectionMode CollisionDetectionMode { get; set; }

    /// <summary>
    /// Dynamic bodies that walk on a floor: how far, in metres, the body may slip sideways round
    /// the edge of a blocker it meets nearly head-on, so it slides round a corner it has almost
    /// passed instead of stopping on it (0, the default: never). Flat walls are not affected.
    /// </summary>
    public float CornerSlip { get; set; }

    /// <summary>Frozen world axes: no velocity, displacement or turning along or around them.</summary>
    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>World velocity in metres per second; frozen axes read as 0.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = ApplyPositionConstraints(value);
    }

    /// <summary>World angular velocity in radians per second around each axis; frozen axes read as 0.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = ApplyRotationConstraints(value);
    }

    /// <summary>World position of the body (its transform).</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>World rotation of the body (its transform).</summary>
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal Vector3? PendingPosition { get; private set; }

    internal Quaternion? PendingRotation { get; private set; }

    /// <summary>Adds an impulse: velocity changes by <paramref name="impulse"/> / mass at once (dynamic bodies only).</summary>
    public void AddForce(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            Velocity += impulse / MathF.Max(Mass, 1e-4f);
        }
    }

    /// <summary>Adds an angular impulse (unit inertia per kilogram): angular velocity changes by <paramref name="impulse"/> / mass.</summary>
    public void AddTorque(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            AngularVelocity += impulse / MathF.Max(Mass, 1e-4f);
        }
    }

    /// <summary>Moves the body to <paramref name="position"/> at the next physics step; a dynamic body still slides on walls on the way.</summary>
    public void MovePosition(Vector3 position) => PendingPosition = position;

    /// <summary>Turns the body to <paramref name="rotation"/> at the next physics step.</summary>
    public void MoveRotation(Quaternion rotation) => PendingRotation = rotation;

    internal void ClearPending()
    {
        PendingPosition = null;
        PendingRotation = null;
    }

    internal Vector3 ApplyPositionConstraints(Vector3 v) => new(
        (Constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : v.X,
        (Constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : v.Y,
        (Constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : v.Z);

    internal Vector3 ApplyRotationConstraints(Vector3 w) => new(
        (Constraints & RigidbodyConstraints.FreezeRotationX) != 0 ? 0f : w.X,
        (Constraints & RigidbodyConstraints.FreezeRotationY) != 0 ? 0f : w.Y,
        (Constraints & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0f : w.Z);

    protected internal override void OnEnable() => PhysicsSystem.Of(World).AddBody(this);

    protected internal override void OnDisable() => World.GetSystem<PhysicsSystem>()?.RemoveBody(this);
}
