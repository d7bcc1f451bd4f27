using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Builds models from primitives: each call makes a child object under its <c>parent</c>
/// with a <see cref="MeshRenderer"/> and its own <see cref="Material"/>, and returns it so the caller
/// can turn it or hang more parts on it. Sizes are in metres. Unit shapes carry their size in the
/// object's scale, so hang further parts on a <see cref="Group"/> rather than on a scaled part.
/// </summary>
public static class Primitives
{
    /// <summary>An empty node to group parts (no renderer).</summary>
    public static GameObject Group(Transform? parent, string name, Vector3 localPos = default)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPos;
        return go;
    }

    public static GameObject Box(Transform? parent, Vector3 size, Color color, Vector3 localPos = default, string name = "Box") =>
        Make(parent, name, MeshShapes.Box, color, localPos, size);

    public static GameObject Sphere(Transform? parent, float diameter, Color color, Vector3 localPos = default, string name = "Sphere") =>
        Make(parent, name, MeshShapes.Sphere, color, localPos, new Vector3(diameter));

    /// <summary>A sphere stretched to <paramref name="size"/> (a squashed tomato, an egg).</summary>
    public static GameObject Ellipsoid(Transform? parent, Vector3 size, Color color, Vector3 localPos = default, string name = "Ellipsoid") =>
        Make(parent, name, MeshShapes.Sphere, color, localPos, size);

    /// <summary>An upright cylinder, centred on <paramref name="localPos"/>.</summary>
    public static GameObject Cylinder(Transform? parent, float diameter, float height, Color color, Vector3 localPos = default, string name = "Cylinder") =>
        Make(parent, name, MeshShapes.Cylinder, color, localPos, new Vector3(diameter, height, diameter));

    /// <summary>An upright cone, base down, centred on <paramref name="localPos"/>.</summary>
    public static GameObject Cone(Transform? parent, float diameter, float height, Color color, Vector3 localPos = default, string name = "Cone") =>
        Make(parent, name, MeshShapes.Cone, color, localPos, new Vector3(diameter, height, diameter));

    /// <summary>An upright capsule <paramref name="height"/> tall overall.</summary>
    public static GameObject Capsule(Transform? parent, float diameter, float height, Color color, Vector3 localPos = default, string name = "Capsule") =>
        Make(parent, name, MeshShapes.Capsule(diameter / 2, height), color, localPos, Vector3.One);

    /// <summary>A flat ring: <paramref name="radius"/> to the tube's centre, <paramref name="tube"/> the tube's radius.</summary>
    public static GameObject Torus(Transform? parent, float radius, float tube, Color color, Vector3 localPos = default, string name = "Torus") =>
        Make(parent, name, MeshShapes.Torus(radius, tube), color, localPos, Vector3.One);

    /// <summary>A floor-like square facing up.</summary>
    public static GameObject Plane(Transform? parent, Vector2 size, Color color, Vector3 localPos = default, string name = "Plane") =>
        Make(parent, name, MeshShapes.Plane, color, localPos, new Vector3(size.X, 1, size.Y));

    /// <summary>Any mesh (e.g. one from <see cref="Mesh.Combine"/>) at its natural size.</summary>
    public static GameObject Model(Transform? parent, Mesh mesh, Color color, Vector3 localPos = default, string? name = null) =>
        Make(parent, name ?? mesh.Name, mesh, color, localPos, Vector3.One);

    private static GameObject Make(Transform? parent, string name, Mesh mesh, Color color, Vector3 localPos, Vector3 scale)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPos;
        go.Transform.LocalScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(color);
        return go;
    }
}
