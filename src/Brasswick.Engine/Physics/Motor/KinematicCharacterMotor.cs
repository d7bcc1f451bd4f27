using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A kinematic character: a capsule that moves by sweeping through the world's solid colliders
/// and sliding along what it meets, stands on ground no steeper than
/// <see cref="MaxStableSlopeAngle"/>, climbs steps up to <see cref="MaxStepHeight"/> and asks its
/// <see cref="CharacterController"/> for rotation and velocity each fixed step. The object's
/// position is the bottom of the capsule. A <see cref="CapsuleCollider"/> on the object is kept the
/// motor's size (so triggers see the character); colliders on the object and its children never block it.
/// </summary>
public sealed class KinematicCharacterMotor : Component
{
    private readonly List<(Collider Collider, Vector3 Normal, float Depth)> overlapScratch = new();
    private Func<Collider, bool>? filter;
    private float ungroundTime;

    /// <summary>Capsule radius, set with <see cref="SetCapsuleDimensions"/>.</summary>
    public float CapsuleRadius { get; private set; } = 0.5f;

    /// <summary>Capsule height end to end.</summary>
    public float CapsuleHeight { get; private set; } = 2f;

    /// <summary>Height of the capsule's centre above the object's position, along the character's up.</summary>
    public float CapsuleYOffset { get; private set; } = 1f;

    /// <summary>Steepest ground, in degrees from the character's up, the character stands on without sliding.</summary>
    public float MaxStableSlopeAngle { get; set; } = 60f;

    /// <summary>Highest ledge the character walks up without jumping; 0 turns step handling off.</summary>
    public float MaxStepHeight { get; set; } = 0.5f;

    /// <summary>How far below the feet the ground is still followed while the character stands on it.</summary>
    public float GroundSnapDistance { get; set; } = 0.3f;

    /// <summary>The gap kept between the capsule and every surface.</summary>
    public float ContactOffset { get; set; } = 0.01f;

    /// <summary>Layers that block the character.</summary>
    public int CollidableLayers { get; set; } = Physics.AllLayers;

    /// <summary>The object that answers the motor's update; without one the motor stands still.</summary>
    public ICharacterMotorController? CharacterController { get; set; }

    /// <summary>The velocity kept between steps, after the last move's slides.</summary>
    public Vector3 BaseVelocity { get; set; }

    /// <summary>Ground found by this step's probe.</summary>
    public CharacterGroundStatus GroundingStatus { get; private set; } = CharacterGroundStatus.None(Vector3.UnitY);

    /// <summary>Ground found by the previous step's probe.</summary>
    public CharacterGroundStatus LastGroundingStatus { get; private set; } = CharacterGroundStatus.None(Vector3.UnitY);

    /// <summary>True while a <see cref="ForceUnground"/> keeps the ground probe off.</summary>
    public bool MustUnground => ungroundTime > 0f;

    public Vector3 CharacterUp => Transform.Up;

    public Vector3 CharacterForward => Transform.Forward;

    public Vector3 CharacterRight => Transform.Right;

    /// <summary>The body of the ground the character stands on, such as a moving platform; null on static ground.</summary>
    public Rigidbody? AttachedRigidbody => GroundingStatus.GroundCollider?.AttachedRigidbody;

    /// <summary>Keeps the character off the ground for <paramref name="time"/> seconds (a jump), so the probe does not pull it back.</summary>
    public void ForceUnground(float time = 0.1f)
    {
        ungroundTime = MathF.Max(ungroundTime, time);
        GroundingStatus = CharacterGroundStatus.None(CharacterUp);
    }

    /// <summary>Moves the character at once, without sweeping.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = position;

    /// <summary>Turns the character at once.</summary>
    public void SetRotation(Quaternion rotation) => Transform.Rotation = Quaternion.Normalize(rotation);

    /// <summary>Teleports the character; the ground is probed afresh at the next step.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        SetRotation(rotation);
        GroundingStatus = CharacterGroundStatus.None(CharacterUp);
    }

    /// <summary>Resizes the capsule; check the room for it first with <see cref="CharacterOverlap"/>.</summary>
    public void SetCapsuleDimensions(float radius, float height, float yOffset)
    {
        CapsuleRadius = MathF.Max(0.01f, radius);
        CapsuleHeight = MathF.Max(CapsuleRadius * 2f, height);
        CapsuleYOffset = yOffset;
        SyncCollider();
    }

    /// <summary>
    /// The solid colliders the capsule (at its current size) would sink into at the given pose,
    /// skipping those the controller lets it pass; fills <paramref name="results"/> and returns the count.
    /// </summary>
    public int CharacterOverlap(Vector3 position, Quaternion rotation, List<Collider> results)
    {
        results.Clear();
        CapsuleSweep.Overlaps(PhysicsSystem.Of(World), ShapeAt(position, rotation), Filter, overlapScratch);
        foreach (var (c, _, _) in overlapScratch)
        {
            results.Add(c);
        }

        return results.Count;
    }

    /// <summary>
    /// <paramref name="direction"/> laid on the surface of <paramref name="surfaceNormal"/>, heading
    /// the same way as seen from above, unit length (zero for a zero direction).
    /// </summary>
    public Vector3 GetDirectionTangentToSurface(Vector3 direction, Vector3 surfaceNormal)
    {
        var right = Vector3.Cross(direction, CharacterUp);
        var tangent = Vector3.Cross(surfaceNormal, right);
        return tangent.LengthSquared() > 1e-12f ? Vector3.Normalize(tangent) : Vector3.Zero;
    }

    /// <summary>One motor update of <paramref name="deltaTime"/> seconds; the motor runs it itself every fixed step.</summary>
    public void UpdateMotor(float deltaTime)
    {
        var controller = CharacterController;
        if (controller == null || deltaTime <= 0f)
        {
            return;
        }

        controller.BeforeCharacterUpdate(deltaTime);
        MotorMovement.Depenetrate(this);
        LastGroundingStatus = GroundingStatus;
        GroundingStatus = MotorGrounding.Probe(this, deltaTime, ref ungroundTime);
        controller.PostGroundingUpdate(deltaTime);

        var rotation = Transform.Rotation;
        controller.UpdateRotation(ref rotation, deltaTime);
        SetRotation(rotation);

        var velocity = BaseVelocity;
        controller.UpdateVelocity(ref velocity, deltaTime);
        BaseVelocity = MotorMovement.Move(this, velocity, deltaTime);
        controller.AfterCharacterUpdate(deltaTime);
    }

    protected internal override void Awake() => SyncCollider();

    protected internal override void FixedUpdate() => UpdateMotor(World.Clock.FixedDeltaTime);

    /// <summary>The capsule in world space with its bottom at <paramref name="position"/>.</summary>
    internal WorldShape ShapeAt(Vector3 position, Quaternion rotation)
    {
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var center = position + (up * CapsuleYOffset);
        var half = up * MathF.Max(0f, (CapsuleHeight * 0.5f) - CapsuleRadius);
        return WorldShape.Capsule(center - half, center + half, CapsuleRadius);
    }

    /// <summary>Sweeps the capsule from <paramref name="position"/>; the hit's distance is how far it can go.</summary>
    internal bool Sweep(Vector3 position, Vector3 direction, float distance, out RaycastHit hit)
    {
        hit = default;
        if (distance <= 0f || direction.LengthSquared() < 1e-12f)
        {
            return false;
        }

        var dir = Vector3.Normalize(direction);
        return CapsuleSweep.Cast(PhysicsSystem.Of(World), ShapeAt(position, Transform.Rotation), dir, distance, ContactOffset, Filter, out hit);
    }

    /// <summary>Solid colliders the capsule sinks into at <paramref name="position"/>, with the way out and the depth.</summary>
    internal List<(Collider Collider, Vector3 Normal, float Depth)> OverlapsAt(Vector3 position)
    {
        CapsuleSweep.Overlaps(PhysicsSystem.Of(World), ShapeAt(position, Transform.Rotation), Filter, overlapScratch);
        return overlapScratch;
    }

    /// <summary>True for ground no steeper than <see cref="MaxStableSlopeAngle"/>.</summary>
    internal bool IsStableNormal(Vector3 normal) =>
        Vector3.Dot(Vector3.Normalize(normal), CharacterUp) >= MathF.Cos(MaxStableSlopeAngle * (MathF.PI / 180f)) - 1e-5f;

    private Func<Collider, bool> Filter => filter ??= Accepts;

    private bool Accepts(Collider c) =>
        (CollidableLayers & (1 << (c.GameObject.Layer & 31))) != 0
        && !c.Transform.IsChildOf(Transform)
        && (CharacterController?.IsColliderValidForCollisions(c) ?? true);

    private void SyncCollider()
    {
        if (GetComponent<CapsuleCollider>() is { } capsule)
        {
            capsule.Radius = CapsuleRadius;
            capsule.Height = CapsuleHeight;
            capsule.Center = new Vector3(0f, CapsuleYOffset, 0f);
        }
    }
}
