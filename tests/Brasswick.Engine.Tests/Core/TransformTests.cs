/*
 * Checks transform arithmetic, hierarchy edits and component lookups against values worked out by
 * hand. Each test opens its own TestGame, as the objects need a world to live in, but none steps a
 * frame, because results are expected as soon as a property is set. Vectors are compared by
 * distance through Near and rotations by the angle between them, so float rounding does not
 * matter.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>Transforms: world values through parents, re-parenting, Euler angles, child order and component lookups.</summary>
public sealed class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_compose_through_rotated_and_scaled_parents()
    {
        using var game = new TestGame();
        var parent = new GameObject("P");
        parent.Transform.Position = new Vector3(1, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("C", parent.Transform);
        // The parent's scale makes this offset (0, 0, 2), its yaw turns that to (2, 0, 0), and its
        // position moves it to (3, 0, 0).
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // Yaw 90 turns +Z (forward) to +X (right) in the game's left-handed convention.
        Near(new Vector3(3, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);
        Near(new Vector3(2, 2, 2), child.Transform.LossyScale);
        Near(new Vector3(0, 0, 1), parent.Transform.InverseTransformPoint(child.Transform.Position));

        // The child's position has been read already, so moving the parent must refresh it: the
        // same offset (2, 0, 0) on the new origin gives (2, 5, 0).
        parent.Transform.Position = new Vector3(0, 5, 0);
        Near(new Vector3(2, 5, 0), child.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParent_keeps_world_or_local_values(bool keepWorld)
    {
        using var game = new TestGame();
        var parent = new GameObject("P");
        parent.Transform.Position = new Vector3(0, 1, 0);
        parent.Transform.EulerAngles = new Vector3(0, 0, 90);
        // The scale is uniform, so a rotated child keeps its exact world rotation and scale
        // without any shear.
        parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        var item = new GameObject("Item");
        item.Transform.Position = new Vector3(3, 0, 0);
        item.Transform.EulerAngles = new Vector3(0, 45, 0);
        var worldRotation = item.Transform.Rotation;

        item.Transform.SetParent(parent.Transform, keepWorld);

        if (keepWorld)
        {
            // Keeping world values means the local ones are recomputed: under a parent scaled by
            // 0.5, the item needs a local scale of 2 to stay at world scale 1.
            Near(new Vector3(3, 0, 0), item.Transform.Position);
            Assert.True(Mathf.Angle(worldRotation, item.Transform.Rotation) < 0.01f);
            Near(Vector3.One, item.Transform.LossyScale);
        }
        else
        {
            // Here the local values stay as they were, so the item's scale of 1 becomes 1 x 0.5 =
            // 0.5 in the world.
            Near(new Vector3(3, 0, 0), item.Transform.LocalPosition);
            Near(new Vector3(0.5f, 0.5f, 0.5f), item.Transform.LossyScale);
        }

        Assert.Same(item.Transform, parent.Transform.GetChild(0));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(350, 10, 0)]
    [InlineData(0, 270, 15)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var back = Euler.FromQuaternion(Euler.ToQuaternion(x, y, z));
        // Compares the rotations rather than the angles, since different angle triples can
        // describe the same rotation; 350 and -10 degrees, for instance, are equal.
        Assert.True(Mathf.Angle(Euler.ToQuaternion(x, y, z), Euler.ToQuaternion(back)) < 0.01f, $"{back}");
    }

    [Fact]
    public void Children_keep_append_order_and_sibling_moves()
    {
        using var game = new TestGame();
        var root = new GameObject("R");
        var a = new GameObject("a", root.Transform);
        var b = new GameObject("b", root.Transform);
        var c = new GameObject("c", root.Transform);

        c.Transform.SetAsFirstSibling();
        // Moving c to the front shifts the others back by one without changing their order, so b
        // goes from index 1 to 2.
        Assert.Equal(["c", "a", "b"], root.Transform.Children.Select(t => t.Name));
        Assert.Equal(2, b.Transform.GetSiblingIndex());
        Assert.Same(b.Transform, root.Transform.Find("b"));
        // The root cannot go under its own child, as that would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(a.Transform));
    }

    [Fact]
    public void Component_lookups_cover_self_children_parents_and_interfaces()
    {
        using var game = new TestGame();
        var root = new GameObject("R");
        var mid = new GameObject("M", root.Transform);
        var leaf = new GameObject("L", mid.Transform);
        var special = leaf.AddComponent<Special>();
        mid.AddComponent<Plain>();
        // Switching off the middle object also makes the leaf below it inactive, so the default
        // search from the root finds nothing until inactive objects are included.
        mid.SetActive(false);

        Assert.Null(root.GetComponentInChildren<IMarker>());
        Assert.Same(special, root.GetComponentInChildren<IMarker>(includeInactive: true));
        // Counts the Plain on the middle object and the Special on the leaf, which matches through
        // its base class.
        Assert.Equal(2, root.GetComponentsInChildren<Plain>(includeInactive: true).Count);
        // The upward lookup finds a match although both the leaf and the middle object are
        // inactive here.
        Assert.NotNull(leaf.GetComponentInParent<Plain>());
        Assert.Same(special, leaf.GetComponent<Plain>());
    }

    /// <summary>A marker interface for the interface lookups.</summary>
    private interface IMarker
    {
    }

    /// <summary>A component base class for the lookups by base type.</summary>
    private class Plain : Component
    {
    }

    /// <summary>A derived component carrying the marker interface.</summary>
    private sealed class Special : Plain, IMarker
    {
    }
}
