/*
 * Holds a box, sphere or capsule as one immutable world-space value, built only through the three
 * factories or by moving an existing shape. Each factory fills every field, so the bounds code can
 * branch on roundness alone.
 */
using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A collider's shape in world space at one moment. A sphere is a capsule with a zero-length
/// segment, so round shapes share one code path (segment <see cref="A"/>–<see cref="B"/> plus radius).
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    /// <summary>
    /// Along the box's own axes before rotation; a sphere stores its radius on each axis, a capsule
    /// stores zero.
    /// </summary>
    public readonly Vector3 HalfExtents;
    public readonly Vector3 A;
    public readonly Vector3 B;
    public readonly float Radius;

    private WorldShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, Vector3 a, Vector3 b, float radius)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        A = a;
        B = b;
        Radius = radius;
    }

    public bool IsRound => Kind != ShapeKind.Box;

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, halfExtents, center, center, 0f);

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, Quaternion.Identity, new Vector3(radius), center, center, radius);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ShapeKind.Capsule, (a + b) * 0.5f, Quaternion.Identity, Vector3.Zero, a, b, radius);

    /// <summary>
    /// Center, A and B shift together, because the bounds read A and B for round shapes but Center
    /// for boxes.
    /// </summary>
    public WorldShape Translated(Vector3 delta) => new(Kind, Center + delta, Rotation, HalfExtents, A + delta, B + delta, Radius);

    public Bounds Bounds
    {
        get
        {
            if (IsRound)
            {
                // Min and Max accept the ends in either order: (0,2,0) and (0,0,0) with radius 0.5
                // span (-0.5,-0.5,-0.5) to (0.5,2.5,0.5).
                var r = new Vector3(Radius);
                return Engine.Bounds.FromMinMax(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
            }

            var m = Matrix4x4.CreateFromQuaternion(Rotation);
            // Rows of the matrix are the box's turned axes, so each world extent sums one column's
            // absolute values times the half extents. Half extents (2,1,1) turned 45° about Y give
            // about (2.12,1,2.12).
            var e = new Vector3(
                (MathF.Abs(m.M11) * HalfExtents.X) + (MathF.Abs(m.M21) * HalfExtents.Y) + (MathF.Abs(m.M31) * HalfExtents.Z),
                (MathF.Abs(m.M12) * HalfExtents.X) + (MathF.Abs(m.M22) * HalfExtents.Y) + (MathF.Abs(m.M32) * HalfExtents.Z),
                (MathF.Abs(m.M13) * HalfExtents.X) + (MathF.Abs(m.M23) * HalfExtents.Y) + (MathF.Abs(m.M33) * HalfExtents.Z));
            return new Bounds(Center, e * 2f);
        }
    }
}
