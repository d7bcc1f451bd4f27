/*
 * Replays a frozen frame for a given number of frames and records time, allocations and draw
 * counts, giving a baseline to hold the renderer against. Lit and Unlit first turn the snapshot's
 * meshes into GPU meshes, then hand Measure a delegate that draws one frame; Lit also sets the
 * light uniforms beforehand. Each lit frame fills the shadow map and then draws the scene sampling
 * it. The shaders, materials and shadow map are created once and reused by every call, so an
 * instance needs an open window from construction to Dispose.
 */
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
internal sealed unsafe class BareLoops : IDisposable
{
    /// <summary>
    /// Frames drawn but not recorded at the start of every Measure call, so a block of 30 draws 33.
    /// </summary>
    private const int Warmup = 3;
    private readonly GpuMeshes meshes = new();
    private readonly int shadowSize;
    private readonly Shader lit;
    private readonly Shader depth;
    private readonly LitLocations loc;
    private readonly ShadowMap shadowMap;
    /// <summary>
    /// The materials are structs whose fields are written after loading, so they cannot be
    /// readonly; Maps points to native memory, where the loops change the colour before each draw.
    /// </summary>
    private Raylib_cs.Material litMaterial;
    private Raylib_cs.Material depthMaterial;
    private Raylib_cs.Material unlitMaterial;

    public BareLoops(int shadowSize)
    {
        this.shadowSize = shadowSize;
        lit = Rl.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        litMaterial = Rl.LoadMaterialDefault();
        litMaterial.Shader = lit;
        depth = Rl.LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        depthMaterial = Rl.LoadMaterialDefault();
        depthMaterial.Shader = depth;
        unlitMaterial = Rl.LoadMaterialDefault();
        loc = new LitLocations(lit);
        shadowMap = ShadowMap.TryCreate(shadowSize) ?? throw new InvalidOperationException("This GPU cannot render a shadow map.");
    }

    /// <summary>Draws the snapshot lit, with its shadow map redrawn every frame, for <paramref name="frames"/> frames.</summary>
    public void Lit(DrawSnapshot s, int frames, FrameSamples into)
    {
        var gpu = Upload(s);
        // Uniforms keep their values in the shader program, so the light is set once per call and
        // stays outside the timing.
        SetLight(s);
        // C# evaluates the left operand first, so the shadow map is complete before the lit pass
        // samples it. The sum counts both passes: 100 meshes with 60 casters give 160 draws.
        Measure(into, frames, () => DrawShadowMap(s, gpu) + DrawLit(s, gpu));
    }

    /// <summary>Draws the snapshot's meshes with Raylib's default material for <paramref name="frames"/> frames.</summary>
    public void Unlit(DrawSnapshot s, int frames, FrameSamples into)
    {
        var gpu = Upload(s);
        Measure(into, frames, () =>
        {
            Rl.ClearBackground(s.ViewSetup.Clear.ToRaylib());
            // BeginMode3D builds its projection from the clip planes, so they must be set before
            // it.
            Rlgl.SetClipPlanes(s.ViewSetup.Near, s.ViewSetup.Far);
            Rl.BeginMode3D(s.View);
            for (int i = 0; i < gpu.Length; i++)
            {
                unlitMaterial.Maps[(int)MaterialMapIndex.Diffuse].Color = s.Draws[i].Color;
                Rl.DrawMesh(gpu[i], unlitMaterial, s.Draws[i].Model);
            }

            Rl.EndMode3D();
            return gpu.Length;
        });
    }

    public void Dispose()
    {
        shadowMap.Dispose();
        // UnloadMaterial also frees a shader that is not Raylib's default, so lit and depth go
        // with their materials and must not be unloaded again.
        Rl.UnloadMaterial(unlitMaterial);
        Rl.UnloadMaterial(depthMaterial);
        Rl.UnloadMaterial(litMaterial);
        meshes.Dispose();
    }

    /// <summary>
    /// Keeps the snapshot's order, so gpu[i] always belongs to s.Draws[i]; the drawing loops rely
    /// on that pairing.
    /// </summary>
    private Raylib_cs.Mesh[] Upload(DrawSnapshot s) => s.Draws.Select(d => meshes.Get(d.Mesh)).ToArray();

    private int DrawShadowMap(DrawSnapshot s, Raylib_cs.Mesh[] gpu)
    {
        shadowMap.Begin(s.LightCamera, clear: true);
        // Read between Begin and End, while the light camera's matrices are in force; the lit pass
        // needs this same matrix to look up the shadow map.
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

        shadowMap.End();
        Rl.SetShaderValueMatrix(lit, loc.LightVp, lightVp);
        return draws;
    }

    private int DrawLit(DrawSnapshot s, Raylib_cs.Mesh[] gpu)
    {
        Rl.ClearBackground(s.ViewSetup.Clear.ToRaylib());
        Rlgl.SetClipPlanes(s.ViewSetup.Near, s.ViewSetup.Far);
        Rl.BeginMode3D(s.View);
        BindShadowMap();
        // No surface value is -1, so the first draw always sets the uniforms.
        int lastSurface = -1;
        for (int i = 0; i < gpu.Length; i++)
        {
            var d = s.Draws[i];
            // Packs both flags into 0 to 3; a lit mesh that receives shadows gives 2.
            int surface = (d.Unlit ? 1 : 0) | (d.ReceiveShadows ? 2 : 0);
            if (surface != lastSurface || d.Emission != Vector3.Zero)
            {
                // An emissive draw resets this to -1, so the next draw uploads again and clears
                // the glow. For three draws of surface 2 with only the second emissive, all three
                // upload; a plain fourth skips it.
                lastSurface = d.Emission == Vector3.Zero ? surface : -1;
                Rl.SetShaderValue(lit, loc.Emission, d.Emission, ShaderUniformDataType.Vec3);
                Rl.SetShaderValue(lit, loc.Unlit, d.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
                Rl.SetShaderValue(lit, loc.ReceiveShadows, d.ReceiveShadows ? 1f : 0f, ShaderUniformDataType.Float);
            }

            litMaterial.Maps[(int)MaterialMapIndex.Diffuse].Color = d.Color;
            Rl.DrawMesh(gpu[i], litMaterial, d.Model);
        }

        Rl.EndMode3D();
        return gpu.Length;
    }

    /// <summary>Runs <paramref name="draw"/> between BeginDrawing and EndDrawing, timing the whole frame and the part before the swap.</summary>
    private static void Measure(FrameSamples into, int frames, Func<int> draw)
    {
        for (int i = 0; i < Warmup + frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Rl.BeginDrawing();
            int draws = draw();
            // Flushes Raylib's pending batch so that its cost falls before the swap mark and not
            // inside EndDrawing.
            Rlgl.DrawRenderBatchActive();
            long beforeSwap = Stopwatch.GetTimestamp();
            Rl.EndDrawing();
            long end = Stopwatch.GetTimestamp();
            if (i >= Warmup)
            {
                // The byte count is read before Add runs and the next frame starts its own
                // afterwards, so storing samples is never charged to a frame.
                into.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, Stopwatch.GetElapsedTime(start, beforeSwap).TotalMicroseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, draws);
            }
        }
    }

    private void SetLight(DrawSnapshot s)
    {
        var l = s.Light;
        Rl.SetShaderValue(lit, loc.LightDir, Vector3.Normalize(Handedness.ToRaylib(l.Direction)), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.LightColor, new Vector3(l.Color.R, l.Color.G, l.Color.B), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.Ambient, new Vector3(l.Ambient.R, l.Ambient.G, l.Ambient.B), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.ShadowStrength, l.ShadowStrength, ShaderUniformDataType.Float);
        Rl.SetShaderValue(lit, loc.ViewPos, s.View.Position, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.ShadowTexel, 1f / shadowSize, ShaderUniformDataType.Float);
    }

    private void BindShadowMap()
    {
        // SetUniform writes to the program in use, so the lit shader must be enabled first.
        Rlgl.EnableShader(lit.Id);
        // Clear of slot 0, where DrawMesh binds the diffuse texture; the sampler uniform takes the
        // slot number, not the texture id.
        int slot = 10;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(shadowMap.DepthTexture);
        Rlgl.SetUniform(loc.ShadowMap, &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
    }
}
