using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Collects vertices and triangles for a <see cref="Mesh"/>. Triangles are oriented from the
/// vertex normals, so generators need not track winding by hand.
/// </summary>
public sealed class MeshBuilder(string name)
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();

    public int VertexCount => positions.Count;

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color = null)
    {
        positions.Add(position);
        normals.Add(normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle, turned so that it faces along its vertices' normals.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var n = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(face, n) < 0)
        {
            (b, c) = (c, b);
        }

        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds the quad a-b-c-d (in order around its edge) as two triangles.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Appends a whole mesh through a transform, tinting its vertices.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color tint)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        int start = positions.Count;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var color = mesh.Colors == null ? tint : mesh.Colors[i] * tint;
            Vertex(Vector3.Transform(mesh.Positions[i], transform), Vector3.TransformNormal(mesh.Normals[i], normalMatrix), mesh.Uvs[i], color);
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Triangle(start + mesh.Indices[i], start + mesh.Indices[i + 1], start + mesh.Indices[i + 2]);
        }
    }

    public Mesh Build(bool withColors = false) =>
        new(name, positions.ToArray(), normals.ToArray(), uvs.ToArray(), withColors ? colors.ToArray() : null, indices.ToArray());
}
