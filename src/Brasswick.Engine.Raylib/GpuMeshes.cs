/*
 * Turns engine meshes into Raylib meshes on demand and caches them by object identity. Get looks a
 * mesh up and, on a miss, has Upload fill unmanaged arrays, converting coordinates through
 * Handedness, and send them to the GPU. Dispose unloads what Get has cached and empties the cache.
 */
using EngineMesh = Brasswick.Engine.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// GPU copies of engine meshes, uploaded on first draw and kept until <see cref="Dispose"/>.
/// The upload is where mesh data crosses into the right-handed frame.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private readonly Dictionary<EngineMesh, RlMesh> uploaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A hit returns the cached copy without looking at the mesh again, so edits made to a mesh
    /// after its first Get do not reach the GPU.
    /// </summary>
    public RlMesh Get(EngineMesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var gpu))
        {
            gpu = Upload(mesh);
            uploaded[mesh] = gpu;
        }

        return gpu;
    }

    public void Dispose()
    {
        foreach (var m in uploaded.Values)
        {
            Raylib_cs.Raylib.UnloadMesh(m);
        }

        uploaded.Clear();
    }

    private static RlMesh Upload(EngineMesh mesh)
    {
        int n = mesh.VertexCount;
        var m = new RlMesh { VertexCount = n, TriangleCount = mesh.TriangleCount };
        // The arrays come from Raylib's own allocator because UnloadMesh frees them along with the
        // GPU buffers.
        m.Vertices = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        m.Normals = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        m.TexCoords = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        for (int i = 0; i < n; i++)
        {
            var p = Handedness.ToRaylib(mesh.Positions[i]);
            var nn = Handedness.ToRaylib(mesh.Normals[i]);
            m.Vertices[(i * 3) + 0] = p.X;
            m.Vertices[(i * 3) + 1] = p.Y;
            m.Vertices[(i * 3) + 2] = p.Z;
            m.Normals[(i * 3) + 0] = nn.X;
            m.Normals[(i * 3) + 1] = nn.Y;
            m.Normals[(i * 3) + 2] = nn.Z;
            m.TexCoords[(i * 2) + 0] = mesh.Uvs[i].X;
            m.TexCoords[(i * 2) + 1] = mesh.Uvs[i].Y;
        }

        if (mesh.Colors != null)
        {
            m.Colors = (byte*)Raylib_cs.Raylib.MemAlloc((uint)(n * 4));
            for (int i = 0; i < n; i++)
            {
                var c = mesh.Colors[i];
                m.Colors[(i * 4) + 0] = c.R8;
                m.Colors[(i * 4) + 1] = c.G8;
                m.Colors[(i * 4) + 2] = c.B8;
                m.Colors[(i * 4) + 3] = c.A8;
            }
        }

        m.Indices = (ushort*)Raylib_cs.Raylib.MemAlloc((uint)(mesh.Indices.Length * sizeof(ushort)));
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            // Mirroring Z turns a triangle inside out, so two corners swap: 0, 1, 2 is stored as
            // 0, 2, 1. Indices are 16-bit, which limits a mesh to vertices 0 to 65535.
            var (a, b, c) = Handedness.Triangle(mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
            m.Indices[t] = (ushort)a;
            m.Indices[t + 1] = (ushort)b;
            m.Indices[t + 2] = (ushort)c;
        }

        // The call writes the GPU ids into m, so it must come before the struct is returned and
        // copied into the cache. False asks for static buffers.
        Raylib_cs.Raylib.UploadMesh(ref m, false);
        return m;
    }
}
