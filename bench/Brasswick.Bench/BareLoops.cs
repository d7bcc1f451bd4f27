using System.Diagnostics;
using System.Numerics;
using Brasswick.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Bench;

/// <summary>
/// The yardsticks: the renderer's last frame drawn by plain Raylib calls with nothing of the engine
/// in between. The lit loop uses the renderer's shaders and a shadow map of the same size drawn from
/// the same light camera every frame; the unlit loop draws the same meshes with Raylib's default material.
/// </summary>
internal static unsafe class BareLoops
{
    private const int Warmup = 30;

    public static FrameSamples Lit(DrawSnapshot s, int frames, int shadowSize)
    {
        using var meshes = new GpuMeshes();
        var gpu = s.Draws.Select(d => meshes.Get(d.Mesh)).ToArray();
        var lit = Rl.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        var litMaterial = Rl.LoadMaterialDefault();
        litMaterial.Shader = lit;
        var depth = Rl.LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        var depthMaterial = Rl.LoadMaterialDefault();
        depthMaterial.Shader = depth;
        var (fbo, depthTexture) = LoadShadowTarget(shadowSize);
        var target = new RenderTexture2D { Id = fbo, Texture = new Texture2D { Width = shadowSize, Height = shadowSize }, Depth = new Texture2D { Id = depthTexture, Width = shadowSize, Height = shadowSize } };
        var loc = new Locations(lit);
        SetLight(lit, loc, s, shadowSize);
        int lastSurface = -1;
        var samples = Measure("bare lit", frames, () =>
        {
            Rl.BeginTextureMode(target);
            Rl.ClearBackground(new Raylib_cs.Color(255, 255, 255, 255));
            Rlgl.SetClipPlanes(1.0, 140.0);
            Rl.BeginMode3D(s.LightCamera);
            var lightVp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
            int draws = 0;
            for (int i = 0; i < gpu.Length; i++)
            {
                if (s.Draws[i].CastsShadow)
                {
                    Rl.DrawMesh(gpu[i], depthMaterial, s.Draws[i].Model);
                    draws++;
                }
            }

            Rl.EndMode3D();
            Rl.EndTextureMode();
            Rl.SetShaderValueMatrix(lit, loc.LightVp, lightVp);
            Rl.ClearBackground(s.ViewSetup.Clear.ToRaylib());
            Rlgl.SetClipPlanes(s.ViewSetup.Near, s.ViewSetup.Far);
            Rl.BeginMode3D(s.View);
            BindShadowMap(lit, loc, depthTexture);
            lastSurface = -1;
            for (int i = 0; i < gpu.Length; i++)
            {
                var d = s.Draws[i];
                int surface = (d.Unlit ? 1 : 0) | (d.ReceiveShadows ? 2 : 0) | (d.Emission == Vector3.Zero ? 0 : 4);
                if (surface != lastSurface || d.Emission != Vector3.Zero)
                {
                    lastSurface = surface;
                    Rl.SetShaderValue(lit, loc.Emission, d.Emission, ShaderUniformDataType.Vec3);
                    Rl.SetShaderValue(lit, loc.Unlit, d.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
                    Rl.SetShaderValue(lit, loc.Receive, d.ReceiveShadows ? 1f : 0f, ShaderUniformDataType.Float);
                }

                litMaterial.Maps[(int)MaterialMapIndex.Diffuse].Color = d.Color;
                Rl.DrawMesh(gpu[i], litMaterial, d.Model);
                draws++;
            }

            Rl.EndMode3D();
            return draws;
        });
        Rlgl.UnloadTexture(depthTexture);
        Rlgl.UnloadFramebuffer(fbo);
        Rl.UnloadMaterial(depthMaterial);
        Rl.UnloadMaterial(litMaterial);
        return samples;
    }

    public static FrameSamples Unlit(DrawSnapshot s, int frames)
    {
        using var meshes = new GpuMeshes();
        var gpu = s.Draws.Select(d => meshes.Get(d.Mesh)).ToArray();
        var material = Rl.LoadMaterialDefault();
        var samples = Measure("bare unlit", frames, () =>
        {
            Rl.ClearBackground(s.ViewSetup.Clear.ToRaylib());
            Rlgl.SetClipPlanes(s.ViewSetup.Near, s.ViewSetup.Far);
            Rl.BeginMode3D(s.View);
            for (int i = 0; i < gpu.Length; i++)
            {
                material.Maps[(int)MaterialMapIndex.Diffuse].Color = s.Draws[i].Color;
                Rl.DrawMesh(gpu[i], material, s.Draws[i].Model);
            }

            Rl.EndMode3D();
            return gpu.Length;
        });
        Rl.UnloadMaterial(material);
        return samples;
    }

    /// <summary>Runs <paramref name="draw"/> between BeginDrawing and EndDrawing, timing the whole frame and the part before the swap.</summary>
    private static FrameSamples Measure(string name, int frames, Func<int> draw)
    {
        var samples = new FrameSamples(name, frames);
        for (int i = 0; i < Warmup + frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Rl.BeginDrawing();
            int draws = draw();
            Rlgl.DrawRenderBatchActive();
            long beforeSwap = Stopwatch.GetTimestamp();
            Rl.EndDrawing();
            long end = Stopwatch.GetTimestamp();
            if (i >= Warmup)
            {
                samples.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, Stopwatch.GetElapsedTime(start, beforeSwap).TotalMicroseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, draws);
            }
        }

        return samples;
    }

    private static (uint Fbo, uint Depth) LoadShadowTarget(int size)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        uint depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.EnableFramebuffer(fbo);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return (fbo, depth);
    }

    private static void SetLight(Shader lit, Locations loc, DrawSnapshot s, int shadowSize)
    {
        var l = s.Light;
        Rl.SetShaderValue(lit, loc.LightDir, Vector3.Normalize(Handedness.ToRaylib(l.Direction)), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.LightColor, new Vector3(l.Color.R, l.Color.G, l.Color.B), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.Ambient, new Vector3(l.Ambient.R, l.Ambient.G, l.Ambient.B), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.ShadowStrength, l.ShadowStrength, ShaderUniformDataType.Float);
        Rl.SetShaderValue(lit, loc.ViewPos, s.View.Position, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.ShadowTexel, 1f / shadowSize, ShaderUniformDataType.Float);
    }

    private static void BindShadowMap(Shader lit, Locations loc, uint depthTexture)
    {
        Rlgl.EnableShader(lit.Id);
        int slot = 10;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(depthTexture);
        Rlgl.SetUniform(loc.ShadowMap, &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Uniform locations of the lit shader the bare loop sets.</summary>
    private readonly struct Locations(Shader s)
    {
        public readonly int LightDir = Rl.GetShaderLocation(s, "lightDir");
        public readonly int LightColor = Rl.GetShaderLocation(s, "lightColor");
        public readonly int Ambient = Rl.GetShaderLocation(s, "ambient");
        public readonly int Emission = Rl.GetShaderLocation(s, "emission");
        public readonly int ShadowStrength = Rl.GetShaderLocation(s, "shadowStrength");
        public readonly int Receive = Rl.GetShaderLocation(s, "receiveShadows");
        public readonly int Unlit = Rl.GetShaderLocation(s, "unlit");
        public readonly int ViewPos = Rl.GetShaderLocation(s, "viewPos");
        public readonly int ShadowMap = Rl.GetShaderLocation(s, "shadowMap");
        public readonly int ShadowTexel = Rl.GetShaderLocation(s, "shadowTexel");
        public readonly int LightVp = Rl.GetShaderLocation(s, "lightVP");
    }
}
