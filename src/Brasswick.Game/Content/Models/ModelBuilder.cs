using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// The one place model parts are made. Every solid of every food and dish model goes through
/// <see cref="ModelPart"/>, so attaching the renderer's mesh to a part happens here and nowhere else.
/// </summary>
public static class ModelBuilder
{
    /// <summary>A named group under <paramref name="parent"/> (or a root) that holds parts.</summary>
    public static GameObject Group(Transform? parent, string name, Vector3 localPos = default)
    {
        var group = new GameObject(name, parent);
        group.Transform.LocalPosition = localPos;
        return group;
    }

    /// <summary>A solid: a child object with a plain transform and a <see cref="PrimitivePart"/> naming its shape, size and colour.</summary>
    public static GameObject ModelPart(Transform parent, string name, PrimitiveShape shape, Vector3 size, Color color, Vector3 localPos, Vector3 eulerDegrees = default)
    {
        var part = new GameObject(name, parent);
        part.Transform.LocalPosition = localPos;
        part.Transform.LocalEulerAngles = eulerDegrees;
        var primitive = part.AddComponent<PrimitivePart>();
        primitive.shape = shape;
        primitive.size = size;
        primitive.color = color;
        AttachMesh(part.Transform, shape, size, color);
        return part;
    }

    /// <summary>
    /// The renderer's mesh for a part, on a child of its own so the part keeps its plain transform:
    /// unit meshes are scaled to the part's size, the capsule and torus are built at their size.
    /// </summary>
    private static void AttachMesh(Transform part, PrimitiveShape shape, Vector3 size, Color color)
    {
        var (mesh, scale) = shape switch
        {
            PrimitiveShape.Box => (MeshShapes.Box, size),
            PrimitiveShape.Sphere => (MeshShapes.Sphere, size),
            PrimitiveShape.Cylinder => (MeshShapes.Cylinder, size),
            PrimitiveShape.Cone => (MeshShapes.Cone, size),
            PrimitiveShape.Capsule => (MeshShapes.Capsule(size.X / 2f, size.Y), Vector3.One),
            _ => (MeshShapes.Torus((size.X - size.Y) / 2f, size.Y / 2f), Vector3.One),
        };
        var node = new GameObject("Mesh", part);
        node.Transform.LocalScale = scale;
        var renderer = node.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);
    }

    public static Vector3 V(float x, float y, float z) => new(x, y, z);
}
