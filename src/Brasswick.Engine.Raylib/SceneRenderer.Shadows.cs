using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>The sun's shadow map: a depth-only render from an orthographic light camera around the view's focus.</summary>
internal sealed unsafe partial class SceneRenderer
{
    private const int ShadowSize = 2048;
    private RenderTexture2D shadowTarget;
    private Shader depthShader;
    private Raylib_cs.Material depthMaterial;
    private bool shadowReady;

    /// <summary>Side of the shadow map in texels.</summary>
    internal int ShadowMapSize => ShadowSize;

    /// <summary>The light camera of the last shadow pass (the benchmark's bare loop draws from it).</summary>
    internal Camera3D LightCamera { get; private set; }

    private void CreateShadowResources()
    {
        depthShader = LoadShader("depth", ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        depthMaterial = Rl.LoadMaterialDefault();
        depthMaterial.Shader = depthShader;

        uint fbo = Rlgl.LoadFramebuffer();
        uint depthTex = Rlgl.LoadTextureDepth(ShadowSize, ShadowSize, false);
        Rlgl.EnableFramebuffer(fbo);
        Rlgl.FramebufferAttach(fbo, depthTex, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        shadowReady = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        shadowTarget = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = 0, Width = ShadowSize, Height = ShadowSize, Mipmaps = 1 },
            Depth = new Texture2D { Id = depthTex, Width = ShadowSize, Height = ShadowSize, Mipmaps = 1, Format = (PixelFormat)19 },
        };

        if (!shadowReady)
        {
            Log.Warning("The shadow map could not be made on this GPU; drawing without shadows.");
        }

        Rl.SetShaderValue(lit, loc.ShadowTexel, 1f / ShadowSize, ShaderUniformDataType.Float);
    }

    private void RenderShadowMap(ViewSetup view, LightSetup light)
    {
        if (!shadowReady)
        {
            return;
        }

        var focus = Handedness.ToRaylib(ShadowFocus(view));
        var dir = Vector3.Normalize(Handedness.ToRaylib(light.Direction));
        var up = MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var lightCam = new Camera3D(focus - (dir * 60f), focus, up, light.ShadowExtent * 2f, CameraProjection.Orthographic);
        LightCamera = lightCam;

        Rl.BeginTextureMode(shadowTarget);
        Rl.ClearBackground(new Raylib_cs.Color(255, 255, 255, 255));
        Rlgl.SetClipPlanes(1.0, 140.0);
        Rl.BeginMode3D(lightCam);
        var lightView = Rlgl.GetMatrixModelview();
        var lightProj = Rlgl.GetMatrixProjection();
        foreach (var r in opaque)
        {
            if (r.CastShadows)
            {
                Rl.DrawMesh(meshes.Get(r.Mesh!), depthMaterial, Handedness.ToRaylibMemory(r.Transform.LocalToWorldMatrix));
                ShadowDrawCalls++;
            }
        }

        Rl.EndMode3D();
        Rl.EndTextureMode();
        Rl.SetShaderValueMatrix(lit, loc.LightVp, Raymath.MatrixMultiply(lightView, lightProj));
    }

    /// <summary>Where the view looks at the floor (y = 0), kept within a sensible distance of the camera.</summary>
    private static Vector3 ShadowFocus(ViewSetup view)
    {
        var f = view.Forward;
        float t = f.Y < -0.05f ? Math.Clamp(-view.Position.Y / f.Y, 2f, 30f) : 10f;
        return view.Position + (f * t);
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
        Rlgl.EnableTexture(shadowTarget.Depth.Id);
        Rlgl.SetUniform(loc.ShadowMap, &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    private void DisposeShadows()
    {
        Rl.UnloadMaterial(depthMaterial);
        if (shadowTarget.Id != 0)
        {
            Rlgl.UnloadTexture(shadowTarget.Depth.Id);
            Rlgl.UnloadFramebuffer(shadowTarget.Id);
        }
    }
}
