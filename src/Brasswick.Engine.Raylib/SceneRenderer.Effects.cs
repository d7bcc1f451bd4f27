/*
 * Draws a scene's particles and lines over the finished meshes, inside the 3D mode the view pass
 * left open. DrawEffects gathers both kinds from their sources into reused lists, then draws the
 * lines first and the billboards after them, sorted by distance from camera3D.
 * CreateEffectResources must have run before, since softDot stands in for billboards without a
 * usable texture.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>Billboard particles (soft round sprites unless they bring a texture) and world-space lines, blended after the meshes.</summary>
internal sealed unsafe partial class SceneRenderer
{
    private readonly List<Billboard> billboards = new();
    private readonly List<WorldLine> lines = new();
    private readonly FarToNear farToNear = new();
    private Texture2D softDot;

    private void CreateEffectResources()
    {
        const int size = 64;
        var img = Rl.GenImageColor(size, size, new Raylib_cs.Color(255, 255, 255, 0));
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Distance from the centre, where 1 is the edge of the circle. Alpha falls as 1 -
                // d * d: pixel (48, 32) has d of about 0.52 and alpha 187, and the corners, beyond
                // 1, clamp to 0.
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                float a = Math.Clamp(1f - (d * d), 0f, 1f);
                Rl.ImageDrawPixel(ref img, x, y, new Raylib_cs.Color(255, 255, 255, (int)(a * 255)));
            }
        }

        softDot = Rl.LoadTextureFromImage(img);
        Rl.UnloadImage(img);
    }

    private void DrawEffects(RenderScene scene)
    {
        billboards.Clear();
        lines.Clear();
        var billboardSources = scene.BillboardSources;
        for (int i = 0; i < billboardSources.Count; i++)
        {
            billboardSources[i].CollectBillboards(billboards);
        }

        var lineSources = scene.LineSources;
        for (int i = 0; i < lineSources.Count; i++)
        {
            lineSources[i].CollectLines(lines);
        }

        if (billboards.Count == 0 && lines.Count == 0)
        {
            return;
        }

        Rl.BeginBlendMode(BlendMode.Alpha);
        // Depth is still tested, so meshes hide effects behind them, but nothing is written, so
        // overlapping translucent sprites do not cut each other out.
        Rlgl.DisableDepthMask();
        DrawLines();
        DrawBillboards();
        // Raylib queues these shapes; they must be flushed before the depth mask and blend mode
        // change back, or they would be drawn with the restored state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rl.EndBlendMode();
    }

    private void DrawBillboards()
    {
        // The comparison reads Eye, so it has to be current before the sort.
        farToNear.Eye = camera3D.Position;
        billboards.Sort(farToNear.Order);
        foreach (var b in billboards)
        {
            var tex = b.Texture != null && textures.Get(b.Texture) is { } t ? t : softDot;
            var size = new Vector2(b.Size, b.Size);
            Rl.DrawBillboardPro(camera3D, tex, new Rectangle(0, 0, tex.Width, tex.Height), Handedness.ToRaylib(b.Position), Vector3.UnitY, size, size / 2, b.RotationDegrees, b.Color.ToRaylib());
        }
    }

    /// <summary>Lines are flat ribbons turned towards the camera, so their width holds on any GL.</summary>
    private void DrawLines()
    {
        Rlgl.DisableBackfaceCulling();
        foreach (var l in lines)
        {
            var a = Handedness.ToRaylib(l.From);
            var b = Handedness.ToRaylib(l.To);
            var along = b - a;
            // Perpendicular to both the line and the direction to the eye, which is what turns the
            // ribbon's flat side to the camera.
            var side = Vector3.Cross(along, camera3D.Position - a);
            // A zero-length line, or one pointing straight at the eye, has no sideways direction,
            // and normalizing it would give NaN corners.
            if (side.LengthSquared() < 1e-12f)
            {
                continue;
            }

            side = Vector3.Normalize(side) * (l.Width / 2);
            var c = l.Color.ToRaylib();
            Rl.DrawTriangle3D(a - side, b - side, b + side, c);
            Rl.DrawTriangle3D(a - side, b + side, a + side, c);
        }

        // Flushed while culling is still off, since the queued triangles may face either way.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DisposeEffects() => Rl.UnloadTexture(softDot);

    /// <summary>
    /// Orders billboards from the farthest to the nearest, so blending reads right. The comparison
    /// delegate is made once: sorting with an <see cref="IComparer{T}"/> would wrap one every frame.
    /// </summary>
    private sealed class FarToNear
    {
        /// <summary>The eye in the renderer's (right-handed) frame.</summary>
        public Vector3 Eye;

        public FarToNear() => Order = Compare;

        public Comparison<Billboard> Order { get; }

        /// <summary>
        /// The operands are swapped to sort descending: with squared distances 9 for a and 4 for b,
        /// 4 compared to 9 is negative, so a comes first. Squares keep the same order without a
        /// root.
        /// </summary>
        private int Compare(Billboard a, Billboard b) =>
            Vector3.DistanceSquared(Handedness.ToRaylib(b.Position), Eye).CompareTo(Vector3.DistanceSquared(Handedness.ToRaylib(a.Position), Eye));
    }
}
