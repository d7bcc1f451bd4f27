/*
 * Generates vertices, normals, texture coordinates and faces for a handful of primitive solids and
 * caches the finished meshes by string key. A public member looks its key up in the shared
 * dictionary and, on a miss, runs the matching Build method, which fills a new MeshBuilder and
 * returns its Build result. Sphere and capsule share the latitude band helper, while cylinder and
 * cone share one builder and the disc helper. The helpers append to a builder that may already
 * hold vertices, so they note the vertex count before adding indexed geometry.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Procedural primitive meshes, each built once and shared. The unit shapes (box, plane, sphere,
/// cylinder, cone) fit a 1 m cube centred on the origin and are sized by their object's scale; the
/// capsule and torus are built to their proportions because scaling would distort their rounding.
/// </summary>
public static class MeshShapes
{
    /// <summary>
    /// Steps around the round shapes except the torus, which passes its own counts. At 24 a step is
    /// 15°, and the sphere's 12 rings and the capsule's 6 per hemisphere keep that same 15° from
    /// pole to pole.
    /// </summary>
    private const int Segments = 24;
    /// <summary>
    /// Nothing here removes entries, so each distinct capsule or torus size stays cached. Callers
    /// receive the same Mesh instance, so altering one shows up wherever that shape is used. Racing
    /// first calls may each run the factory, but GetOrAdd stores one result and hands it to them
    /// all.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Mesh> Cache = new(StringComparer.Ordinal);

    public static Mesh Box => Cache.GetOrAdd("box", _ => BuildBox());

    /// <summary>A 1 × 1 square in the XZ plane facing +Y.</summary>
    public static Mesh Plane => Cache.GetOrAdd("plane", _ => BuildPlane());

    public static Mesh Sphere => Cache.GetOrAdd("sphere", _ => BuildSphere(Segments, Segments / 2));

    public static Mesh Cylinder => Cache.GetOrAdd("cylinder", _ => BuildCylinder(0.5f, 0.5f, Segments, "cylinder"));

    /// <summary>Base of diameter 1 at y = −0.5, apex at y = +0.5.</summary>
    public static Mesh Cone => Cache.GetOrAdd("cone", _ => BuildCylinder(0.5f, 0f, Segments, "cone"));

    /// <summary>A capsule along Y, <paramref name="height"/> tall overall (at least its diameter).</summary>
    public static Mesh Capsule(float radius, float height) =>
        Cache.GetOrAdd(Key("capsule", radius, height), _ => BuildCapsule(radius, MathF.Max(height, 2 * radius)));

    /// <summary>A ring in the XZ plane: <paramref name="radius"/> to the tube's centre, <paramref name="tube"/> the tube's radius.</summary>
    public static Mesh Torus(float radius, float tube) =>
        Cache.GetOrAdd(Key("torus", radius, tube), _ => BuildTorus(radius, tube, 32, 12));

    /// <summary>
    /// Rounds to four decimals, so Capsule(0.25, 1) gives "capsule:0.25:1", and sizes differing
    /// only beyond that share whichever mesh was built first. The kind prefix keeps a torus and a
    /// capsule with equal numbers apart.
    /// </summary>
    private static string Key(string kind, float a, float b) =>
        string.Create(CultureInfo.InvariantCulture, $"{kind}:{a:0.####}:{b:0.####}");

    private static Mesh BuildBox()
    {
        var b = new MeshBuilder("box");
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // u must be perpendicular to n: for the ±Y faces UnitY would be parallel, making the
            // cross product zero and collapsing the face. For n = +Y, u is +X and v is −Z.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            // Corners are not shared between faces, because each face needs its own flat normal;
            // the box therefore has 24 vertices, not 8.
            int a0 = b.Vertex(c - (u * 0.5f) - (v * 0.5f), n, new Vector2(0, 1));
            int a1 = b.Vertex(c + (u * 0.5f) - (v * 0.5f), n, new Vector2(1, 1));
            int a2 = b.Vertex(c + (u * 0.5f) + (v * 0.5f), n, new Vector2(1, 0));
            int a3 = b.Vertex(c - (u * 0.5f) + (v * 0.5f), n, new Vector2(0, 0));
            b.Quad(a0, a1, a2, a3);
        }

        return b.Build();
    }

    /// <summary>
    /// The corners all lie at y = 0, so an object's Y scale does not change the shape.
    /// </summary>
    private static Mesh BuildPlane()
    {
        var b = new MeshBuilder("plane");
        int a0 = b.Vertex(new Vector3(-0.5f, 0, -0.5f), Vector3.UnitY, new Vector2(0, 1));
        int a1 = b.Vertex(new Vector3(0.5f, 0, -0.5f), Vector3.UnitY, new Vector2(1, 1));
        int a2 = b.Vertex(new Vector3(0.5f, 0, 0.5f), Vector3.UnitY, new Vector2(1, 0));
        int a3 = b.Vertex(new Vector3(-0.5f, 0, 0.5f), Vector3.UnitY, new Vector2(0, 0));
        b.Quad(a0, a1, a2, a3);
        return b.Build();
    }

    private static Mesh BuildSphere(int slices, int rings)
    {
        var b = new MeshBuilder("sphere");
        AddLatLong(b, slices, rings, 0.5f, 0f, 0f, MathF.PI);
        return b.Build();
    }

    /// <summary>A band of a sphere between polar angles <paramref name="from"/> and <paramref name="to"/> (0 = top), centred at height <paramref name="centerY"/>.</summary>
    private static void AddLatLong(MeshBuilder b, int slices, int rings, float radius, float centerY, float from, float to)
    {
        // The capsule's second band starts after vertices already in the builder, so indices must
        // be offset by this count.
        int start = b.VertexCount;
        for (int r = 0; r <= rings; r++)
        {
            float theta = from + ((to - from) * r / rings);
            // Running to slices inclusive repeats the first column at the seam, letting the
            // texture coordinate reach 1 instead of jumping back to 0 within the last slice.
            for (int s = 0; s <= slices; s++)
            {
                float phi = 2 * MathF.PI * s / slices;
                var n = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                b.Vertex((n * radius) + new Vector3(0, centerY, 0), n, new Vector2((float)s / slices, (float)r / rings));
            }
        }

        int row = slices + 1;
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < slices; s++)
            {
                // Rows are slices + 1 long. With 24 slices, r = 1 and s = 2 give i0 = start + 27
                // and the quad 27, 28, 53, 52 past start. At a pole one edge of the quad shrinks
                // to a point.
                int i0 = start + (r * row) + s;
                b.Quad(i0, i0 + 1, i0 + row + 1, i0 + row);
            }
        }
    }

    private static Mesh BuildCylinder(float bottomRadius, float topRadius, int slices, string name)
    {
        var b = new MeshBuilder(name);
        // The divisor is the unit height. For the cone the slope is 0.5, and a normal of (1, 0.5)
        // is perpendicular to the side's run of (−0.5, 1); for the cylinder it is 0, leaving
        // normals horizontal.
        float slope = (bottomRadius - topRadius) / 1f;
        for (int s = 0; s < slices; s++)
        {
            float a0 = 2 * MathF.PI * s / slices, a1 = 2 * MathF.PI * (s + 1) / slices;
            var d0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            var n0 = d0 + new Vector3(0, slope, 0);
            var n1 = d1 + new Vector3(0, slope, 0);
            int v0 = b.Vertex((d0 * bottomRadius) - new Vector3(0, 0.5f, 0), n0, new Vector2((float)s / slices, 1));
            int v1 = b.Vertex((d1 * bottomRadius) - new Vector3(0, 0.5f, 0), n1, new Vector2((float)(s + 1) / slices, 1));
            int v2 = b.Vertex((d1 * topRadius) + new Vector3(0, 0.5f, 0), n1, new Vector2((float)(s + 1) / slices, 0));
            int v3 = b.Vertex((d0 * topRadius) + new Vector3(0, 0.5f, 0), n0, new Vector2((float)s / slices, 0));
            // With a zero top radius v2 and v3 coincide at the apex, so a single triangle covers
            // the slice.
            if (topRadius > 0)
            {
                b.Quad(v0, v1, v2, v3);
            }
            else
            {
                b.Triangle(v0, v1, v2);
            }
        }

        // The caps add their own vertices instead of reusing the wall's, which keeps the rim a
        // hard edge.
        AddDisc(b, slices, bottomRadius, -0.5f, -Vector3.UnitY);
        if (topRadius > 0)
        {
            AddDisc(b, slices, topRadius, 0.5f, Vector3.UnitY);
        }

        return b.Build();
    }

    private static void AddDisc(MeshBuilder b, int slices, float radius, float y, Vector3 normal)
    {
        int center = b.Vertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        int first = b.VertexCount;
        // The rim's first point is repeated at the end, so first + s + 1 below needs no
        // wrap-around.
        for (int s = 0; s <= slices; s++)
        {
            float a = 2 * MathF.PI * s / slices;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.Vertex((d * radius) + new Vector3(0, y, 0), normal, new Vector2(0.5f + (d.X * 0.5f), 0.5f + (d.Z * 0.5f)));
        }

        for (int s = 0; s < slices; s++)
        {
            b.Triangle(center, first + s, first + s + 1);
        }
    }

    private static Mesh BuildCapsule(float radius, float height)
    {
        var b = new MeshBuilder("capsule");
        // Half the straight wall's length, and the height of each hemisphere's centre. Radius 0.25
        // and height 1 give 0.25, putting the tips at ±0.5. Capsule raises the height to at least
        // the diameter, so this does not go negative; at 0 the shape is a sphere.
        float half = (height / 2) - radius;
        AddLatLong(b, Segments, Segments / 4, radius, half, 0f, MathF.PI / 2);
        int start = b.VertexCount;
        for (int s = 0; s <= Segments; s++)
        {
            float phi = 2 * MathF.PI * s / Segments;
            var n = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
            // Top and bottom vertices alternate, hence the step of 2 when indexing below. Their
            // horizontal normals equal those at the hemispheres' equators, so shading runs
            // smoothly across the joins.
            b.Vertex((n * radius) + new Vector3(0, half, 0), n, new Vector2((float)s / Segments, 0.25f));
            b.Vertex((n * radius) - new Vector3(0, half, 0), n, new Vector2((float)s / Segments, 0.75f));
        }

        for (int s = 0; s < Segments; s++)
        {
            int i = start + (s * 2);
            b.Quad(i, i + 2, i + 3, i + 1);
        }

        AddLatLong(b, Segments, Segments / 4, radius, -half, MathF.PI / 2, MathF.PI);
        return b.Build();
    }

    private static Mesh BuildTorus(float radius, float tube, int segments, int sides)
    {
        var b = new MeshBuilder("torus");
        for (int i = 0; i <= segments; i++)
        {
            float u = 2 * MathF.PI * i / segments;
            var dir = new Vector3(MathF.Cos(u), 0, MathF.Sin(u));
            for (int j = 0; j <= sides; j++)
            {
                float v = 2 * MathF.PI * j / sides;
                // Sweeps from outward (v = 0) through up to inward (v = π): radius 1 and tube 0.25
                // reach 1.25 at the outer edge and 0.75 at the inner.
                var n = (dir * MathF.Cos(v)) + new Vector3(0, MathF.Sin(v), 0);
                b.Vertex((dir * radius) + (n * tube), n, new Vector2((float)i / segments, (float)j / sides));
            }
        }

        int row = sides + 1;
        for (int i = 0; i < segments; i++)
        {
            for (int j = 0; j < sides; j++)
            {
                // No start offset is needed because this builder holds only the ring. With 12
                // sides a row is 13 long, so the first quad is 0, 13, 14, 1, joining neighbouring
                // tube sections.
                int i0 = (i * row) + j;
                b.Quad(i0, i0 + row, i0 + row + 1, i0 + 1);
            }
        }

        return b.Build();
    }
}
