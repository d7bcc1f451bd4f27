using System.Numerics;
using Raylib_cs;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// The texel rectangles of a shadow map that moving casters drew into: next frame only these are
/// copied back from the cached static shadow before the casters are drawn again. Overlapping
/// rectangles are joined, so a chef of twenty parts costs one copy.
/// </summary>
internal sealed class ShadowRects
{
    /// <summary>Texels added round each caster, so its edge never leaks past the rectangle.</summary>
    private const int Margin = 2;
    private readonly List<(int X0, int Y0, int X1, int Y1)> rects = new();

    public int Count => rects.Count;

    public (int X0, int Y0, int X1, int Y1) this[int i] => rects[i];

    public void Clear() => rects.Clear();

    /// <summary>Adds the texels the renderer's mesh bounds cover from the light (<paramref name="lightVp"/>) in a map of <paramref name="size"/>.</summary>
    public void Add(MeshRenderer r, Matrix4x4 lightVp, int size)
    {
        var mesh = r.Mesh!;
        var world = r.Transform.LocalToWorldMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? mesh.BoundsMin.X : mesh.BoundsMax.X, (i & 2) == 0 ? mesh.BoundsMin.Y : mesh.BoundsMax.Y, (i & 4) == 0 ? mesh.BoundsMin.Z : mesh.BoundsMax.Z);
            var clip = Raymath.Vector3Transform(Handedness.ToRaylib(Vector3.Transform(corner, world)), lightVp);
            var texel = ((new Vector2(clip.X, clip.Y) * 0.5f) + new Vector2(0.5f)) * size;
            min = Vector2.Min(min, texel);
            max = Vector2.Max(max, texel);
        }

        int x0 = Math.Clamp((int)MathF.Floor(min.X) - Margin, 0, size);
        int y0 = Math.Clamp((int)MathF.Floor(min.Y) - Margin, 0, size);
        int x1 = Math.Clamp((int)MathF.Ceiling(max.X) + Margin, 0, size);
        int y1 = Math.Clamp((int)MathF.Ceiling(max.Y) + Margin, 0, size);
        if (x1 > x0 && y1 > y0)
        {
            Join((x0, y0, x1, y1));
        }
    }

    private void Join((int X0, int Y0, int X1, int Y1) r)
    {
        for (int i = 0; i < rects.Count; i++)
        {
            var o = rects[i];
            if (r.X0 <= o.X1 && o.X0 <= r.X1 && r.Y0 <= o.Y1 && o.Y0 <= r.Y1)
            {
                // The union may now touch others; join it again from the start.
                rects.RemoveAt(i);
                Join((Math.Min(r.X0, o.X0), Math.Min(r.Y0, o.Y0), Math.Max(r.X1, o.X1), Math.Max(r.Y1, o.Y1)));
                return;
            }
        }

        rects.Add(r);
    }
}
