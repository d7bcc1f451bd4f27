using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Base of the physics shapes. A collider takes part in physics and queries while it is enabled
/// and its object active; disabling it (or deactivating or destroying its object) raises the
/// trigger exits of its open contacts at once. It belongs to the nearest <see cref="Rigidbody"/>
/// on its object or a parent, or is static without one.
/// </summary>
public abstract partial class Collider : Component
{
    private Vector3 center;
    private int shapeVersion;
    private int shapeVersionTaken = -1;
    private int transformVersionTaken = -1;
    private WorldShape shape;
    private Bounds bounds;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center { get => center; set => SetShape(ref center, value); }

    /// <summary>A trigger reports overlaps but never blocks; a trigger event needs a rigid body on one side.</summary>
    public bool IsTrigger { get; set; }

    private long bodyVersion = -1;
    private Rigidbody? body;

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary><see cref="AttachedRigidbody"/> for the physics step, looked up again only after the world's hierarchy or components changed.</summary>
    internal Rigidbody? Body
    {
        get
        {
            long version = World.StructureVersion;
            if (version != bodyVersion)
            {
                (body, bodyVersion) = (AttachedRigidbody, version);
            }

            return body;
        }
    }

    /// <summary>World-space bounds of the shape now.</summary>
    public Bounds Bounds => GetWorldShape().Bounds;

    /// <summary>The closest point of the shape to <paramref name="position"/> (the position itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position) => ShapeMath.ClosestPoint(GetWorldShape(), position);

    /// <summary>Ray test against this collider only; a ray starting inside does not hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !Narrowphase.Cast(GetWorldShape(), origin, Vector3.Normalize(direction), 0f, maxDistance, out var data))
        {
            return false;
        }

        hit = new RaycastHit(data.Point, data.Normal, data.Distance, this);
        return true;
    }

    internal long CreationOrder => Order;

    /// <summary>The shape in world space now; kept until the object's world matrix or the shape's settings change.</summary>
    internal WorldShape GetWorldShape()
    {
        Refresh();
        return shape;
    }

    /// <summary>Bounds of <see cref="GetWorldShape"/>, kept with it.</summary>
    internal Bounds GetWorldBounds()
    {
        Refresh();
        return bounds;
    }

    /// <summary>Computes the shape in world space from the transform and the shape's settings.</summary>
    internal abstract WorldShape ComputeWorldShape();

    /// <summary>Setters of the shape's settings store through this, so the kept shape is computed again.</summary>
    protected void SetShape<T>(ref T field, T value)
    {
        field = value;
        shapeVersion++;
    }

    private void Refresh()
    {
        int transformVersion = Transform.WorldVersion;
        if (transformVersion != transformVersionTaken || shapeVersion != shapeVersionTaken)
        {
            shape = ComputeWorldShape();
            bounds = shape.Bounds;
            (transformVersionTaken, shapeVersionTaken) = (transformVersion, shapeVersion);
        }
    }

    protected internal override void OnEnable() => PhysicsSystem.Of(World).AddCollider(this);

    protected internal override void OnDisable() => World.GetSystem<PhysicsSystem>()?.RemoveCollider(this);

    /// <summary>Largest absolute component of the object's world scale.</summary>
    protected float MaxScale(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}
