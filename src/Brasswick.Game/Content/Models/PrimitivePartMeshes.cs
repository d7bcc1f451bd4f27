using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// Gives every <see cref="PrimitivePart"/> of a model the mesh that draws it: a child solid scaled
/// to the part's documented size, in the part's colour, so food and dishes show in the scene and
/// in their rendered icons.
/// </summary>
public static class PrimitivePartMeshes
{
    public const string SolidName = "Solid";

    /// <summary>Adds the drawing solid under each part of <paramref name="root"/> that has none yet.</summary>
    public static void Attach(GameObject root)
    {
        foreach (var part in root.GetComponentsInChildren<PrimitivePart>(true))
        {
            if (part.Transform.Children.Any(c => c.Name == SolidName))
            {
                continue;
            }

            var (mesh, scale) = MeshFor(part.shape, part.size);
            var solid = new GameObject(SolidName, part.Transform);
            solid.Transform.LocalScale = scale;
            var renderer = solid.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Material = new Material { Color = part.color };
        }
    }

    private static (Mesh Mesh, Vector3 Scale) MeshFor(PrimitiveShape shape, Vector3 size) => shape switch
    {
        PrimitiveShape.Sphere => (MeshShapes.Sphere, size),
        PrimitiveShape.Cylinder => (MeshShapes.Cylinder, size),
        PrimitiveShape.Cone => (MeshShapes.Cone, size),
        PrimitiveShape.Capsule => (MeshShapes.Capsule(size.X / 2f, size.Y), new Vector3(1f, 1f, size.Z / MathF.Max(size.X, 1e-4f))),
        PrimitiveShape.Torus => (MeshShapes.Torus(MathF.Max(0.001f, (size.X / 2f) - (size.Y / 2f)), size.Y / 2f), new Vector3(1f, 1f, size.Z / MathF.Max(size.X, 1e-4f))),
        _ => (MeshShapes.Box, size),
    };
}
