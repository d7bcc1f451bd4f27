using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>Billboard particles (soft round sprites unless they bring a texture) and world-space lines, blended after the meshes.</summary>
internal sealed unsafe partial class SceneRenderer
{
    private readonly List<Billboard> billboards = new();
    private readonly List<WorldLine> lines = new();
    private Texture2D softDot;

    private void CreateEffectResources()
    {
        const int size = 64;
        var img = Rl.GenImageColor(size, size, new Raylib_cs.Color(255, 255, 255, 0));
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                float a = Math.Clamp(1f - (d * d), 0f, 1f);
                Rl.ImageDrawPixel(ref img, x, y, new Raylib_cs.Color(255, 255, 255, (int)(a * 255)));
            }
        }

        softDot = Rl.LoadTextureFromImage(img);
        Rl.UnloadImage(img);
    }

    private void DrawEffects(World world)
    {
        billboards.Clear();
        lines.Clear();
        foreach (var s in world.FindObjectsOfType<IBillboardSource>())
        {
            if (s is not Component c || c.Enabled)
            {
                s.CollectBillboards(billboards);
            }
        }

        foreach (var s in world.FindObjectsOfType<ILineSource>())
        {
            if (s is not Component c || c.Enabled)
            {
                s.CollectLines(lines);
            }
        }

        if (billboards.Count == 0 && lines.Count == 0)
        {
            return;
        }

        Rl.BeginBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        DrawLines();
        DrawBillboards();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rl.EndBlendMode();
    }

    private void DrawBillboards()
    {
        var eye = camera3D.Position;
        billboards.Sort((a, b) => Vector3.DistanceSquared(Handedness.ToRaylib(b.Position), eye).CompareTo(Vector3.DistanceSquared(Handedness.ToRaylib(a.Position), eye)));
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
            var side = Vector3.Cross(along, camera3D.Position - a);
            if (side.LengthSquared() < 1e-12f)
            {
                continue;
            }

            side = Vector3.Normalize(side) * (l.Width / 2);
            var c = l.Color.ToRaylib();
            Rl.DrawTriangle3D(a - side, b - side, b + side, c);
            Rl.DrawTriangle3D(a - side, b + side, a + side, c);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DisposeEffects() => Rl.UnloadTexture(softDot);
}
