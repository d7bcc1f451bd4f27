using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.Raylib;
using Raylib_cs;

namespace Brasswick.Bench;

/// <summary>
/// What the renderer drew in its last frame, frozen for the bare loops: every visible mesh with its
/// matrix (Raylib's memory order) and surface, in the renderer's order (opaque, then transparent
/// far to near), the view and light cameras and the sun.
/// </summary>
internal sealed class DrawSnapshot
{
    private DrawSnapshot(List<Draw> draws, Camera3D view, ViewSetup viewSetup, Camera3D lightCamera, LightSetup light)
    {
        Draws = draws;
        View = view;
        ViewSetup = viewSetup;
        LightCamera = lightCamera;
        Light = light;
    }

    public List<Draw> Draws { get; }

    public Camera3D View { get; }

    public ViewSetup ViewSetup { get; }

    public Camera3D LightCamera { get; }

    public LightSetup Light { get; }

    public static DrawSnapshot? Capture(World world, SceneRenderer renderer)
    {
        var cam = Brasswick.Engine.Camera.Active(world);
        if (cam == null)
        {
            return null;
        }

        var view = ViewSetup.From(cam);
        var opaque = new List<Draw>();
        var transparent = new List<(Draw Draw, float Distance)>();
        foreach (var r in RenderScene.For(world).Renderers)
        {
            if (r.Mesh == null || !r.IsActiveAndEnabled)
            {
                continue;
            }

            var m = r.Material;
            var draw = new Draw(r.Mesh, Handedness.ToRaylibMemory(r.Transform.LocalToWorldMatrix), m.Color.ToRaylib(),
                new Vector3(m.Emission.R, m.Emission.G, m.Emission.B), m.Unlit, r.ReceiveShadows, r.CastShadows && !m.IsTransparent);
            if (m.IsTransparent)
            {
                transparent.Add((draw, Vector3.DistanceSquared(r.Transform.Position, view.Position)));
            }
            else
            {
                opaque.Add(draw);
            }
        }

        transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        opaque.AddRange(transparent.Select(t => t.Draw));
        return new DrawSnapshot(opaque, renderer.ViewCamera, view, renderer.LightCamera, LightSetup.From(RenderScene.For(world).MainLight));
    }

    /// <summary>One mesh draw of the frame.</summary>
    public readonly record struct Draw(Brasswick.Engine.Mesh Mesh, Matrix4x4 Model, Raylib_cs.Color Color, Vector3 Emission, bool Unlit, bool ReceiveShadows, bool CastsShadow);
}
