/*
 * Checks that a collider's Bounds never lag behind a change to whatever shapes them. For each
 * entry in Changes the test builds a Rig, reads all bounds once, applies the change and reads them
 * again. The first read matters: it gives each collider a shape to keep, which the change must
 * then make obsolete. The second read is compared both with the first and with ComputeWorldShape.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Physics;

/// <summary>A collider keeps its world shape between steps; every change to its object, its parents or its settings shows in the next read.</summary>
public sealed class ColliderShapeTests
{
    /// <summary>A box and a capsule under a scaled, turned parent, each read once before the change.</summary>
    public sealed class Rig
    {
        public Rig()
        {
            Parent = new GameObject("Parent").Transform;
            Parent.Position = new Vector3(1, 0, 2);
            Parent.LocalScale = new Vector3(1.5f, 1, 1);
            Box = new GameObject("Box", Parent).AddComponent<BoxCollider>();
            Box.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
            Capsule = new GameObject("Capsule", Parent).AddComponent<CapsuleCollider>();
            // The sphere hangs under the box, so it is two levels below Parent and must follow
            // changes to either.
            Sphere = new GameObject("Sphere", Box.Transform).AddComponent<SphereCollider>();
        }

        public Transform Parent { get; }

        public BoxCollider Box { get; }

        public CapsuleCollider Capsule { get; }

        public SphereCollider Sphere { get; }

        public Collider[] All => [Box, Capsule, Sphere];
    }

    /// <summary>
    /// Entries are actions on a rig, so the rig itself can be built after the test's TestGame.
    /// Re-parenting takes the sphere from the raised box to the capsule at the parent's origin,
    /// which lowers it by 0.5 m.
    /// </summary>
    public static TheoryData<string, Action<Rig>> Changes => new()
    {
        { "object moved", r => r.Box.Transform.LocalPosition += new Vector3(0.3f, 0, 0) },
        { "object turned", r => r.Capsule.Transform.LocalEulerAngles = new Vector3(0, 0, 90) },
        { "object scaled", r => r.Sphere.Transform.LocalScale = new Vector3(2, 2, 2) },
        { "parent moved", r => r.Parent.Position += new Vector3(0, 1, 0) },
        { "parent scaled", r => r.Parent.LocalScale = new Vector3(1, 2, 1) },
        { "re-parented", r => r.Sphere.Transform.SetParent(r.Capsule.Transform, false) },
        { "centre", r => r.Sphere.Center = new Vector3(0, 1, 0) },
        { "box size", r => r.Box.Size = new Vector3(2, 1, 1) },
        { "capsule radius", r => r.Capsule.Radius = 0.2f },
        { "capsule height", r => r.Capsule.Height = 3f },
        { "capsule axis", r => r.Capsule.Direction = 0 },
        { "sphere radius", r => r.Sphere.Radius = 1.5f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_kept_shape_follows_each_change(string what, Action<Rig> change)
    {
        using var game = new TestGame();
        var rig = new Rig();
        var before = rig.All.Select(c => c.Bounds).ToList();

        change(rig);

        var after = rig.All.Select(c => c.Bounds).ToList();
        // One differing collider is enough here, since a change such as the capsule radius leaves
        // the others alone; the next assertion checks all three.
        Assert.False(before.SequenceEqual(after), $"{what}: no shape changed");
        Assert.Equal(rig.All.Select(c => c.ComputeWorldShape().Bounds), after);
    }
}
