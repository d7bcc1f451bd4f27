/*
 * Checks mesh building from the bottom up: unit shapes and their bounds, combined meshes,
 * rejection of bad arrays, and the Primitives helpers that put meshes on game objects. Those
 * helpers size a unit shape through the object's scale, so they depend on the unit bounds checked
 * first. The last tests follow such objects into RenderScene's renderer list and through
 * IconRenderer's cache.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>Primitive meshes, combined meshes and the model helpers the game builds its look from.</summary>
public class MeshTests
{
    [Fact]
    public void Unit_shapes_fit_the_unit_cube_and_proportioned_ones_their_size()
    {
        foreach (var m in new[] { MeshShapes.Box, MeshShapes.Sphere, MeshShapes.Cylinder, MeshShapes.Cone })
        {
            Assert.True(Vector3.Distance(m.BoundsMin, new Vector3(-0.5f)) < 1e-3f, m.Name);
            Assert.True(Vector3.Distance(m.BoundsMax, new Vector3(0.5f)) < 1e-3f, m.Name);
        }

        var capsule = MeshShapes.Capsule(0.25f, 1.5f);
        // The height includes the round caps: 1.5 is the full length, not just the straight part.
        Assert.Equal(1.5f, capsule.BoundsMax.Y - capsule.BoundsMin.Y, 3);
        var torus = MeshShapes.Torus(0.4f, 0.1f);
        // The width is twice the sum of ring and tube radius: 2 * (0.4 + 0.1) = 1.
        Assert.Equal(1.0f, torus.BoundsMax.X - torus.BoundsMin.X, 3);
        // Equal arguments return the same mesh instance, so a change made to one would show for
        // all its users.
        Assert.Same(capsule, MeshShapes.Capsule(0.25f, 1.5f));
    }

    [Fact]
    public void Combined_meshes_place_and_tint_each_part()
    {
        var mesh = Mesh.Combine("stack", [
            MeshPart.At(MeshShapes.Box, Color.Red, new Vector3(0, 0.5f, 0)),
            MeshPart.At(MeshShapes.Sphere, Color.Green, new Vector3(0, 1.5f, 0), scale: new Vector3(0.5f)),
        ]);

        Assert.Equal(MeshShapes.Box.VertexCount + MeshShapes.Sphere.VertexCount, mesh.VertexCount);
        Assert.Equal(0f, mesh.BoundsMin.Y, 3);
        // The half-size sphere centred at 1.5 reaches 1.75, and the box starts at 0.
        Assert.Equal(1.75f, mesh.BoundsMax.Y, 3);
        // Vertices keep the order of the parts, so the first belongs to the box and the last to
        // the sphere.
        Assert.Equal(Color.Red, mesh.Colors![0]);
        Assert.Equal(Color.Green, mesh.Colors[^1]);
    }

    [Theory]
    [InlineData("index out of range")]
    [InlineData("partial triangle")]
    [InlineData("mismatched arrays")]
    public void Malformed_mesh_data_is_rejected(string fault)
    {
        Vector3[] p = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vector2[] uv = [Vector2.Zero, Vector2.Zero, Vector2.Zero];
        // Three vertices allow indices 0 to 2, so 3 is out of range, and two indices do not make a
        // triangle. The mismatched case keeps valid indices and shortens only the normals, so each
        // row has one fault.
        int[] idx = fault switch
        {
            "index out of range" => [0, 1, 3],
            "partial triangle" => [0, 1],
            _ => [0, 1, 2],
        };
        var normals = fault == "mismatched arrays" ? new[] { Vector3.UnitZ } : new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ };
        Assert.Throws<ArgumentException>(() => new Mesh("bad", p, normals, uv, null, idx));
    }

    [Fact]
    public void Primitive_helpers_build_a_hierarchy_that_registers_for_drawing()
    {
        using var game = new TestGame();
        var pot = Primitives.Group(null, "Pot", new Vector3(1, 0, 2));
        var body = Primitives.Cylinder(pot.Transform, 0.6f, 0.4f, Color.Gray, new Vector3(0, 0.2f, 0));
        var handle = Primitives.Torus(pot.Transform, 0.1f, 0.02f, Color.Gray, new Vector3(0.35f, 0.3f, 0));

        Assert.Same(pot.Transform, body.Transform.Parent);
        // The unit cylinder is 1 across, so the first argument is a diameter and becomes the X and
        // Z scale, with the height in Y.
        Assert.Equal(new Vector3(0.6f, 0.4f, 0.6f), body.Transform.LocalScale);
        Assert.Equal(new Vector3(1.35f, 0.3f, 2), handle.Transform.Position);
        var scene = RenderScene.For(game.World);
        Assert.Equal(2, scene.Renderers.Count);
        // Both parts are gray but have their own material, so recolouring one leaves the other
        // alone.
        Assert.NotSame(body.GetComponent<MeshRenderer>()!.Material, handle.GetComponent<MeshRenderer>()!.Material);

        pot.SetActive(false);
        // Deactivating the parent removes both children's renderers at once, without a step.
        Assert.Empty(scene.Renderers);
        pot.SetActive(true);
        GameObject.Destroy(handle);
        // The step lets the destroy take effect before the renderers are counted; the body's is
        // left.
        game.Step();
        Assert.Single(scene.Renderers);
    }

    [Fact]
    public void Headless_icons_are_blank_textures_of_the_asked_size_cached_per_template()
    {
        using var game = new TestGame();
        var template = new Template("tomato", () => Primitives.Sphere(null, 0.3f, Color.Red));
        var icon = IconRenderer.Render(template, 64);
        Assert.Equal(64, icon.Texture.Width);
        // Four values per pixel: 64 * 64 * 4 = 16384.
        Assert.Equal(64 * 64 * 4, icon.Texture.Pixels!.Length);
        Assert.Same(icon, IconRenderer.Render(template, 64));
        // The cache is static and would otherwise carry this icon over into other tests.
        IconRenderer.ClearCache();
    }
}
