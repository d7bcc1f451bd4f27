/*
 * Compares an object tree's triangles in world space before and after MeshMerging.MergeSubtree,
 * and checks which renderers it must leave out. WorldTriangles turns a renderer's mesh into world
 * corners and a normal, and SameCorners matches triangles between the two lists. The first test
 * covers placement and winding under difficult transforms, the second the parts that must stay
 * separate.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>Merging an object tree's meshes: where the merged triangles land, and what is left alone.</summary>
public sealed class MeshMergingTests
{
    [Fact]
    public void Merged_parts_keep_their_world_place_and_face_out_under_a_turned_scaled_root_and_a_mirrored_part()
    {
        using var game = new TestGame();
        var root = new GameObject("Station");
        root.Transform.Position = new Vector3(3, 0.5f, -2);
        root.Transform.Rotation = Euler.ToQuaternion(0, 35, 0);
        root.Transform.LocalScale = new Vector3(1.5f);
        var turned = Primitives.Box(root.Transform, new Vector3(0.4f, 0.2f, 0.6f), Color.Red, new Vector3(1, 0, 0));
        turned.Transform.LocalEulerAngles = new Vector3(20, 50, 0);
        var group = Primitives.Group(root.Transform, "Mirror", new Vector3(0, 1, 0));
        // A negative scale on one axis mirrors the cone, which reverses the winding of its
        // triangles in world space.
        group.Transform.LocalScale = new Vector3(-1, 1, 1);
        Primitives.Cone(group.Transform, 0.3f, 0.5f, Color.Green, new Vector3(0.2f, 0, 0));
        // WorldTriangles is lazy, so ToList must run before the merge; otherwise it would read the
        // renderers after they had been merged.
        var before = root.GetComponentsInChildren<MeshRenderer>().SelectMany(WorldTriangles).ToList();

        var merged = Assert.Single(MeshMerging.MergeSubtree(root));

        var after = WorldTriangles(merged).ToList();
        // Equal counts, together with a match for each merged triangle below, guard against lost
        // and added triangles.
        Assert.Equal(before.Count, after.Count);
        foreach (var (a, b, c, normal) in after)
        {
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0, "a merged triangle faces into its solid");
            // SameCorners needs the first corner to stay first and lets only the other two swap,
            // so a merge that rotated the corner order would fail here.
            Assert.Contains(before, t => SameCorners(t.A, t.B, t.C, a, b, c));
        }
    }

    [Theory]
    [InlineData("hidden object")]
    [InlineData("object with a behaviour")]
    [InlineData("object kept apart")]
    [InlineData("transparent surface")]
    [InlineData("disabled renderer")]
    public void Parts_that_can_change_on_their_own_keep_their_renderer(string kind)
    {
        using var game = new TestGame();
        var root = new GameObject("Station");
        Primitives.Box(root.Transform, Vector3.One, Color.White, name: "Cabinet");
        var holder = Primitives.Group(root.Transform, "Holder");
        var part = Primitives.Sphere(holder.Transform, 0.3f, Color.Red, new Vector3(0, 1, 0)).GetComponent<MeshRenderer>()!;
        // "object kept apart" has no case because it changes nothing in the scene; the holder is
        // passed to MergeSubtree as an exclusion instead.
        switch (kind)
        {
            case "hidden object": holder.SetActive(false); break;
            case "object with a behaviour": holder.AddComponent<Outline>(); break;
            case "transparent surface": part.Material.Color = Color.Red.WithAlpha(0.5f); break;
            case "disabled renderer": part.Enabled = false; break;
        }

        var merged = MeshMerging.MergeSubtree(root, kind == "object kept apart" ? [holder] : null);

        Assert.False(part.IsDestroyed, kind);
        // Only the cabinet was merged, so the result has exactly one box's vertices; a larger
        // count would mean the sphere was taken in as well.
        Assert.Equal(MeshShapes.Box.VertexCount, Assert.Single(merged).Mesh!.VertexCount);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> WorldTriangles(MeshRenderer r)
    {
        var m = r.Transform.LocalToWorldMatrix;
        Matrix4x4.Invert(m, out var inverse);
        // Normals need the inverse transpose to stay perpendicular under uneven scale. Under a
        // mirror they still point outwards: with scale (-1, 1, 1), (1, 0, 0) becomes (-1, 0, 0).
        var normals = Matrix4x4.Transpose(inverse);
        var mesh = r.Mesh!;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            var n = Vector3.TransformNormal(mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c], normals);
            yield return (Vector3.Transform(mesh.Positions[a], m), Vector3.Transform(mesh.Positions[b], m), Vector3.Transform(mesh.Positions[c], m), n);
        }
    }

    /// <summary>The same triangle whatever its winding: merging turns a mirrored part's triangles to face out.</summary>
    private static bool SameCorners(Vector3 a, Vector3 b, Vector3 c, Vector3 x, Vector3 y, Vector3 z) =>
        Near(a, x) && ((Near(b, y) && Near(c, z)) || (Near(b, z) && Near(c, y)));

    /// <summary>
    /// Squared distance, so the corners may differ by up to 0.0001 units.
    /// </summary>
    private static bool Near(Vector3 x, Vector3 y) => Vector3.DistanceSquared(x, y) < 1e-8f;
}
