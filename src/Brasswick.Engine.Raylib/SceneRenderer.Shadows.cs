using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// The sun's shadow: a depth map from an orthographic light camera around the view's focus. Static
/// casters (<see cref="MeshRenderer.IsStatic"/>) are drawn into a cached map only when the snapped
/// light box or one of them changed; each frame (every few frames on a lower quality tier) the
/// moving casters are drawn over a copy of it, and only the texels they covered last time are
/// copied back first.
/// </summary>
internal sealed unsafe partial class SceneRenderer
{
    private const int DefaultShadowSize = 2048;
    private const int MinShadowSize = 256;
    private const int MaxShadowSize = 4096;
    private readonly List<MeshRenderer> staticCasters = new();
    private readonly List<MeshRenderer> movingCasters = new();
    private readonly ShadowCasterCache casterCache = new();
    private readonly ShadowRects movingRects = new();
    private ShadowMap? staticShadow;
    private ShadowMap? frameShadow;
    private Shader depthShader;
    private Raylib_cs.Material depthMaterial;
    private bool shadowReady;
    private int movingShadowInterval = 1;
    private int framesSinceMovingShadows;

    /// <summary>Side of the shadow map in texels.</summary>
    internal int ShadowMapSize { get; private set; } = DefaultShadowSize;

    /// <summary>The light camera of the last shadow pass (the benchmark's bare loop draws from it).</summary>
    internal Camera3D LightCamera { get; private set; }

    private void CreateShadowResources()
    {
        depthShader = LoadShader("depth", ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        depthMaterial = Rl.LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
        LoadShadowMaps(ShadowMapSize);
    }

    /// <summary>Remakes the maps when the quality asks for another size (none at all is left to the pass), and takes its redraw interval.</summary>
    private void FollowShadowQuality(int size, int interval)
    {
        movingShadowInterval = Math.Max(1, interval);
        if (size > 0 && Math.Clamp(size, MinShadowSize, MaxShadowSize) != ShadowMapSize)
        {
            LoadShadowMaps(Math.Clamp(size, MinShadowSize, MaxShadowSize));
        }
    }

    private void LoadShadowMaps(int size)
    {
        staticShadow?.Dispose();
        frameShadow?.Dispose();
        staticShadow = ShadowMap.TryCreate(size);
        frameShadow = staticShadow == null ? null : ShadowMap.TryCreate(size);
        shadowReady = frameShadow != null;
        if (!shadowReady)
        {
            staticShadow?.Dispose();
            staticShadow = null;
            Log.Warning("The shadow map could not be made on this GPU; drawing without shadows.");
        }

        ShadowMapSize = size;
        casterCache.Invalidate();
        movingRects.Clear();
        Rl.SetShaderValue(lit, loc.ShadowTexel, 1f / size, ShaderUniformDataType.Float);
    }

    private void RenderShadowMap(ViewSetup view, LightSetup light)
    {
        if (!shadowReady)
        {
            return;
        }

        var box = ShadowBox.For(view, light, ShadowMapSize);
        var lightVp = box.ViewProjection;
        LightCamera = box.Camera;
        SplitCasters();
        if (!casterCache.Matches(box, staticCasters))
        {
            DrawCasters(staticShadow!, staticCasters, clear: true);
            frameShadow!.CopyFrom(staticShadow!, 0, 0, ShadowMapSize, ShadowMapSize);
            casterCache.Store(box, staticCasters);
        }
        else if (++framesSinceMovingShadows < movingShadowInterval)
        {
            // A lower tier keeps last frame's moving shadows; their rects are restored when they are next drawn.
            Rl.SetShaderValueMatrix(lit, loc.LightVp, lightVp);
            return;
        }
        else
        {
            for (int i = 0; i < movingRects.Count; i++)
            {
                var (x0, y0, x1, y1) = movingRects[i];
                frameShadow!.CopyFrom(staticShadow!, x0, y0, x1, y1);
            }
        }

        framesSinceMovingShadows = 0;
        movingRects.Clear();
        if (movingCasters.Count > 0)
        {
            DrawCasters(frameShadow!, movingCasters, clear: false);
            foreach (var r in movingCasters)
            {
                movingRects.Add(r, lightVp, ShadowMapSize);
            }
        }

        Rl.SetShaderValueMatrix(lit, loc.LightVp, lightVp);
    }

    private void SplitCasters()
    {
        staticCasters.Clear();
        movingCasters.Clear();
        foreach (var r in opaque)
        {
            if (r.CastShadows)
            {
                (r.IsStatic ? staticCasters : movingCasters).Add(r);
            }
        }
    }

    private void DrawCasters(ShadowMap map, List<MeshRenderer> casters, bool clear)
    {
        map.Begin(LightCamera, clear);
        foreach (var r in casters)
        {
            Rl.DrawMesh(meshes.Get(r.Mesh!), depthMaterial, Handedness.ToRaylibMemory(r.Transform.LocalToWorldMatrix));
            ShadowDrawCalls++;
        }

        map.End();
    }

    private void BindShadowMap()
    {
        if (!shadowReady)
        {
            return;
        }

        Rlgl.EnableShader(lit.Id);
        int slot = 10;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(frameShadow!.DepthTexture);
        Rlgl.SetUniform(loc.ShadowMap, &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    private void DisposeShadows()
    {
        Rl.UnloadMaterial(depthMaterial);
        staticShadow?.Dispose();
        frameShadow?.Dispose();
    }
}
