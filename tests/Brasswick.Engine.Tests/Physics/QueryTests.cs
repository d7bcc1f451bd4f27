/*
 * Places boxes and capsules at known spots and compares each physics query with a result worked
 * out by hand. No test steps the game, so the queries must see colliders as soon as they are
 * created. Calls are written as Brasswick.Engine.Physics because plain Physics would mean this
 * namespace. Distances come from circle geometry: a contact lies a square root short of the
 * shape's centre or edge.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Physics;

/// <summary>Physics queries: raycasts, sphere casts, overlaps and bounds, with masks, triggers and rotated shapes.</summary>
public sealed class QueryTests
{
    private static void Capsule(string name, Vector3 position, float radius, float height)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var c = go.AddComponent<CapsuleCollider>();
        c.Radius = radius;
        c.Height = height;
    }

    // Origin (-5, y, 0) looking +X at a unit box at x 0 and a capsule (r 0.5, h 2) at x 3.
    [Theory]
    [InlineData(0f, "Box", 4.5f, -1f, 0f)]
    [InlineData(0.9f, "Capsule", 0f, 0f, 0f)]
    [InlineData(-0.2f, "Box", 4.5f, -1f, 0f)]
    public void Raycast_reports_nearest_hit_with_normal(float y, string name, float distance, float nx, float ny)
    {
        using var game = new TestGame();
        // The box's top is at y 0.5, so the ray at 0.9 passes over it and goes on to the capsule.
        PhysicsScene.Box("Box", Vector3.Zero, Vector3.One);
        Capsule("Capsule", new Vector3(3, 0, 0), 0.5f, 2f);

        Assert.True(Brasswick.Engine.Physics.Raycast(new Vector3(-5, y, 0), Vector3.UnitX, out var hit));
        Assert.Equal(name, hit.GameObject.Name);
        // The zeros in the capsule's row are replaced here, because attribute arguments must be
        // constants and cannot call MathF.Sqrt.
        if (name == "Capsule")
        {
            // At y 0.9 the ray meets the capsule's upper round end, not its cylinder.
            distance = 8f - 0.5f + (0.5f - MathF.Sqrt((0.5f * 0.5f) - (0.4f * 0.4f)));
            // The round end is centred at y 0.5, so the ray passes 0.4 above that centre and meets
            // the surface sqrt(0.25 - 0.16) = 0.3 before it. That gives a distance of 8 - 0.3 =
            // 7.7 and a normal of (-0.6, 0.8).
            nx = -MathF.Sqrt((0.5f * 0.5f) - (0.4f * 0.4f)) / 0.5f;
            ny = 0.4f / 0.5f;
        }

        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(nx, hit.Normal.X, 3);
        Assert.Equal(ny, hit.Normal.Y, 3);
        Assert.Equal(new Vector3(-5, y, 0) + (Vector3.UnitX * hit.Distance), hit.Point);
    }

    [Fact]
    public void RaycastAll_is_sorted_and_honours_mask_triggers_and_distance()
    {
        using var game = new TestGame();
        PhysicsScene.Box("Far", new Vector3(6, 0, 0), Vector3.One);
        PhysicsScene.Box("Near", new Vector3(2, 0, 0), Vector3.One);
        PhysicsScene.Box("Zone", new Vector3(4, 0, 0), Vector3.One, trigger: true);
        // Layer 9 is the one the mask ~(1 << 9) leaves out, so this box must be missing although
        // it stands on the ray.
        PhysicsScene.Box("Other", new Vector3(3, 0, 0), Vector3.One).Layer = 9;

        var all = Brasswick.Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitX, 100f, ~(1 << 9));
        // The boxes were created in another order, so this order shows sorting by distance. The
        // trigger is included by default.
        Assert.Equal(new[] { "Near", "Zone", "Far" }, all.Select(h => h.GameObject.Name));

        // Zone is dropped as a trigger, and Far by distance: its near face is at 5.5, beyond the 5
        // m limit.
        var solid = Brasswick.Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitX, 5f, ~(1 << 9), QueryTriggerInteraction.Ignore);
        Assert.Equal(new[] { "Near" }, solid.Select(h => h.GameObject.Name));
    }

    [Fact]
    public void Raycast_against_rotated_box_uses_its_orientation()
    {
        using var game = new TestGame();
        // A 2 m cube turned 45 degrees about Y presents an edge at x = -sqrt(2).
        PhysicsScene.Box("Box", Vector3.Zero, Vector3.One * 2, euler: new Vector3(0, 45, 0));
        Assert.True(Brasswick.Engine.Physics.Raycast(new Vector3(-5, 0, 0), Vector3.UnitX, out var hit));
        Assert.Equal(5f - MathF.Sqrt(2f), hit.Distance, 3);
        // The turned cube's corners reach only to z 1.414, so a ray at 1.5 passes beside it.
        Assert.False(Brasswick.Engine.Physics.Raycast(new Vector3(-5, 0, 1.5f), Vector3.UnitX));
    }

    [Fact]
    public void SphereCastAll_hits_boxes_and_capsules_at_contact_distance()
    {
        using var game = new TestGame();
        PhysicsScene.Box("Box", new Vector3(2, 0, 0.6f), Vector3.One);
        Capsule("Capsule", new Vector3(5, 0, -0.4f), 0.25f, 2f);
        // Its nearest edge is at z 1.5, far outside the sphere's 0.3 radius.
        PhysicsScene.Box("Miss", new Vector3(8, 0, 2f), Vector3.One);

        var hits = Brasswick.Engine.Physics.SphereCastAll(Vector3.Zero, 0.3f, Vector3.UnitX, 20f);

        Assert.Equal(new[] { "Box", "Capsule" }, hits.Select(h => h.GameObject.Name));
        // The box's near face is at x 1.5 and its edge at z 0.1 is inside the sphere's 0.3 reach.
        Assert.Equal(1.5f - MathF.Sqrt((0.3f * 0.3f) - (0.1f * 0.1f)), hits[0].Distance, 3);
        // For the capsule the two radii add up to 0.3 + 0.25 = 0.55 and the sideways offset is
        // 0.4, so contact comes sqrt(0.3025 - 0.16) = 0.377 before x 5, at about 4.62.
        Assert.Equal(5f - MathF.Sqrt((0.55f * 0.55f) - (0.4f * 0.4f)), hits[1].Distance, 3);
    }

    [Fact]
    public void Overlaps_find_shapes_inside_sphere_and_rotated_box()
    {
        using var game = new TestGame();
        PhysicsScene.Box("Box", new Vector3(1.2f, 0, 0), Vector3.One);
        Capsule("Capsule", new Vector3(0, 0, 1.5f), 0.3f, 2f);
        PhysicsScene.Box("Far", new Vector3(5, 0, 0), Vector3.One);

        // The box starts at x 0.7 and the capsule's surface at z 1.2, both within 1.3; Far starts
        // at 4.5.
        var nearSphere = Brasswick.Engine.Physics.OverlapSphere(Vector3.Zero, 1.3f);
        Assert.Equal(new[] { "Box", "Capsule" }, nearSphere.Select(c => c.Name));

        // A long thin probe along X only reaches the capsule once turned 90 degrees to lie along Z.
        var along = Brasswick.Engine.Physics.OverlapBox(new Vector3(0, 0, 0), new Vector3(1.5f, 0.1f, 0.1f));
        // The vector holds half extents: the turned probe reaches z 1.5, past the capsule's
        // surface at 1.2, but only 0.1 along X, short of the box at 0.7.
        var turned = Brasswick.Engine.Physics.OverlapBox(new Vector3(0, 0, 0), new Vector3(1.5f, 0.1f, 0.1f), Euler.ToQuaternion(0, 90, 0));
        Assert.Equal(new[] { "Box" }, along.Select(c => c.Name));
        Assert.Equal(new[] { "Capsule" }, turned.Select(c => c.Name));
    }

    [Fact]
    public void ComputeBounds_covers_rotated_and_scaled_shapes()
    {
        using var game = new TestGame();
        var box = PhysicsScene.Box("Box", new Vector3(1, 0, 0), new Vector3(2, 1, 1), euler: new Vector3(0, 90, 0));
        box.Transform.LocalScale = new Vector3(2, 1, 1);
        var b = Brasswick.Engine.Physics.ComputeBounds(box.GetComponent<Collider>()!);
        Assert.Equal(1f, b.Center.X, 4);
        // Scale applies along the box's own X before the turn: 2 * 2 = 4, which the 90 degree yaw
        // lays along Z.
        Assert.Equal(new Vector3(1, 1, 4), b.Size, new Vector3Comparer(1e-4f));
    }
}

/// <summary>Compares vectors within a tolerance.</summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors within the tolerance count as equal and must share a hash code, which a hash of
    /// their components could not ensure.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
