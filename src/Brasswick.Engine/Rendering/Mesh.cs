using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Triangle mesh data in game (left-handed) coordinates. For every triangle (a, b, c) of
/// <see cref="Indices"/>, cross(b − a, c − a) points out of the surface; the back end converts
/// positions and winding once when it uploads. Meshes are immutable once built and shared by
/// reference; the back end keeps one GPU copy per mesh.
/// </summary>
public sealed class Mesh
{
    /// <summary>Largest vertex count one mesh may have (the back end indexes with 16 bits).</summary>
    public const int MaxVertices = 65535;

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[]? colors, int[] indices)
    {
        if (positions.Length > MaxVertices)
        {
            throw new ArgumentException($"Mesh '{name}' has {positions.Length} vertices; at most {MaxVertices} fit.");
        }

        if (normals.Length != positions.Length || uvs.Length != positions.Length || (colors != null && colors.Length != positions.Length))
        {
            throw new ArgumentException($"Mesh '{name}' has vertex arrays of different lengths.");
        }

        if (indices.Length % 3 != 0 || indices.Any(i => i < 0 || i >= positions.Length))
        {
            throw new ArgumentException($"Mesh '{name}' has an index list that is not whole triangles of its vertices.");
        }

        Name = name;
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Colors = colors;
        Indices = indices;
        BoundsMin = positions.Length == 0 ? Vector3.Zero : positions.Aggregate(Vector3.Min);
        BoundsMax = positions.Length == 0 ? Vector3.Zero : positions.Aggregate(Vector3.Max);
    }

    public string Name { get; }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    /// <summary>Per-vertex colours (combined meshes), multiplied with the material colour; null means white.</summary>
    public Color[]? Colors { get; }

    public int[] Indices { get; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Local-space bounding box corners.</summary>
    public Vector3 BoundsMin { get; }

    public Vector3 BoundsMax { get; }

    /// <summary>
    /// Bakes several meshes into one, each placed by its local transform and tinted by its colour.
    /// A part with a mirroring transform keeps its faces pointing out.
    /// </summary>
    public static Mesh Combine(string name, IEnumerable<MeshPart> parts)
    {
        var b = new MeshBuilder(name);
        foreach (var part in parts)
        {
            b.Append(part.Mesh, part.Transform, part.Color);
        }

        return b.Build(withColors: true);
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices)";
}

/// <summary>One piece of a combined mesh: a mesh, where it sits in the combined mesh's space, and its tint.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Transform, Color Color)
{
    /// <summary>A part at a local offset, turned by Euler degrees and scaled.</summary>
    public static MeshPart At(Mesh mesh, Color color, Vector3 position, Vector3? eulerDegrees = null, Vector3? scale = null) =>
        new(mesh, Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(eulerDegrees ?? Vector3.Zero)) * Matrix4x4.CreateTranslation(position), color);
}
