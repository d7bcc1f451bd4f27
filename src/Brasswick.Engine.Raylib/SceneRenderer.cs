using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Draws a world's 3D pass at frame step 9: a shadow map from the sun, the lit meshes (opaque, then
/// transparent back to front), outlines, billboard particles and world-space lines, all from the
/// active camera. Owns every GPU resource it makes; <see cref="Dispose"/> frees them.
/// </summary>
internal sealed unsafe partial class SceneRenderer : IDisposable
{
    private readonly GpuMeshes meshes = new();
    private readonly GpuTextures textures;
    private readonly List<MeshRenderer> opaque = new();
    private readonly List<(MeshRenderer R, float Distance)> transparent = new();
    private Shader lit;
    private Raylib_cs.Material litMaterial;
    private readonly LitLocations loc;
    private Camera3D camera3D;
    private (Color Emission, bool Unlit, bool Receive)? lastSurface;

    public SceneRenderer(GpuTextures textures)
    {
        this.textures = textures;
        lit = LoadShader("lit", ShaderSources.LitVertex, ShaderSources.LitFragment);
        loc = new LitLocations(lit);
        litMaterial = Rl.LoadMaterialDefault();
        litMaterial.Shader = lit;
        CreateShadowResources();
        CreateOutlineResources();
        CreateEffectResources();
    }

    /// <summary>Meshes drawn in the last lit pass (for the benchmark and diagnostics).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Meshes drawn into the shadow map in the last frame.</summary>
    public int ShadowDrawCalls { get; private set; }

    /// <summary>Outline hulls drawn in the last frame.</summary>
    public int OutlineDrawCalls { get; private set; }

    /// <summary>The view camera of the last lit pass (the benchmark's bare loop draws from it).</summary>
    internal Camera3D ViewCamera => camera3D;

    /// <summary>Draws the world from its active camera; with no camera, clears to black.</summary>
    public void Render(World world)
    {
        var cam = Camera.Active(world);
        if (cam == null)
        {
            Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            return;
        }

        ShadowDrawCalls = 0;
        OutlineDrawCalls = 0;
        var scene = RenderScene.For(world);
        var quality = scene.Quality;
        FollowShadowQuality(quality.ShadowMapSize, quality.MovingShadowInterval);
        var view = ViewSetup.From(cam);
        if (scene.Lighting is { } profile)
        {
            view = view with { Clear = profile.Sky };
        }

        var light = LightSetup.From(scene.MainLight, scene.Lighting);
        RenderView(scene.Renderers, view, light, shadows: quality.ShadowMapSize > 0, clear: true);
        if (quality.Outlines)
        {
            DrawOutlines(scene);
        }

        DrawEffects(scene);
        Rl.EndMode3D();
    }

    /// <summary>Shadow pass (optional), clear, then the lit meshes; leaves 3D mode open for more world-space drawing.</summary>
    public void RenderView(IReadOnlyList<MeshRenderer> renderers, ViewSetup view, LightSetup light, bool shadows, bool clear)
    {
        float strength = PrepareView(renderers, view, light, shadows);
        DrawView(view, light, strength, clear);
    }

    /// <summary>
    /// The same pass into <paramref name="target"/>: the shadow map is drawn first, because drawing
    /// it ends any texture mode, then the lit meshes go into the target, which is left closed.
    /// </summary>
    public void RenderViewTo(RenderTexture2D target, IReadOnlyList<MeshRenderer> renderers, ViewSetup view, LightSetup light, bool shadows)
    {
        float strength = PrepareView(renderers, view, light, shadows);
        Rl.BeginTextureMode(target);
        DrawView(view, light, strength, clear: true);
        Rl.EndMode3D();
        Rl.EndTextureMode();
    }

    // Sorts the meshes and draws the shadow map; the shadow strength to light with.
    private float PrepareView(IReadOnlyList<MeshRenderer> renderers, ViewSetup view, LightSetup light, bool shadows)
    {
        Sort(renderers, view);
        float strength = shadows && shadowReady && light.ShadowStrength > 0 ? light.ShadowStrength : 0f;
        if (strength > 0)
        {
            RenderShadowMap(view, light);
        }

        return strength;
    }

    private void DrawView(ViewSetup view, LightSetup light, float strength, bool clear)
    {
        if (clear)
        {
            Rl.ClearBackground(view.Clear.ToRaylib());
        }

        Rlgl.SetClipPlanes(view.Near, view.Far);
        var pose = Handedness.CameraPose(view.Position, view.Rotation);
        camera3D = new Camera3D(pose.Position, pose.Target, pose.Up, view.FieldOfView, CameraProjection.Perspective);
        Rl.BeginMode3D(camera3D);
        SetLightUniforms(light, strength, pose.Position);
        lastSurface = null;
        DrawCalls = 0;
        foreach (var r in opaque)
        {
            DrawLit(r);
        }

        if (transparent.Count > 0)
        {
            Rlgl.DisableDepthMask();
            foreach (var (r, _) in transparent)
            {
                DrawLit(r);
            }

            Rlgl.EnableDepthMask();
        }
    }

    private void Sort(IReadOnlyList<MeshRenderer> renderers, ViewSetup view)
    {
        opaque.Clear();
        transparent.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Mesh == null || !r.IsActiveAndEnabled)
            {
                continue;
            }

            if (r.Material.IsTransparent)
            {
                transparent.Add((r, Vector3.DistanceSquared(r.Transform.Position, view.Position)));
            }
            else
            {
                opaque.Add(r);
            }
        }

        transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void SetLightUniforms(LightSetup light, float shadowStrength, Vector3 viewPosRaylib)
    {
        var dir = Vector3.Normalize(Handedness.ToRaylib(light.Direction));
        Rl.SetShaderValue(lit, loc.LightDir, dir, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.LightColor, new Vector3(light.Color.R, light.Color.G, light.Color.B), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.Ambient, new Vector3(light.Ambient.R, light.Ambient.G, light.Ambient.B), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, loc.ShadowStrength, shadowStrength, ShaderUniformDataType.Float);
        Rl.SetShaderValue(lit, loc.ViewPos, viewPosRaylib, ShaderUniformDataType.Vec3);
        BindShadowMap();
    }

    private void DrawLit(MeshRenderer r)
    {
        var m = r.Material;
        var surface = (m.Emission, m.Unlit, r.ReceiveShadows);
        if (lastSurface != surface)
        {
            // Most neighbouring draws share these, so they are only sent when they change.
            lastSurface = surface;
            Rl.SetShaderValue(lit, loc.Emission, new Vector3(m.Emission.R, m.Emission.G, m.Emission.B), ShaderUniformDataType.Vec3);
            Rl.SetShaderValue(lit, loc.Unlit, m.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
            Rl.SetShaderValue(lit, loc.ReceiveShadows, r.ReceiveShadows ? 1f : 0f, ShaderUniformDataType.Float);
        }

        var diffuse = &litMaterial.Maps[(int)MaterialMapIndex.Diffuse];
        var defaultTexture = diffuse->Texture;
        diffuse->Color = m.Color.ToRaylib();
        if (m.Texture != null && textures.Get(m.Texture) is { } tex)
        {
            diffuse->Texture = tex;
        }

        Rl.DrawMesh(meshes.Get(r.Mesh!), litMaterial, Handedness.ToRaylibMemory(r.Transform.LocalToWorldMatrix));
        diffuse->Texture = defaultTexture;
        DrawCalls++;
    }

    /// <summary>Compiles a shader; Raylib hands back its default shader on failure, which is logged here (Raylib's own log is kept to errors).</summary>
    private static Shader LoadShader(string name, string vertex, string fragment)
    {
        var shader = Rl.LoadShaderFromMemory(vertex, fragment);
        if (shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Warning("The {0} shader did not compile; those objects draw unlit.", name);
        }

        return shader;
    }

    public void Dispose()
    {
        DisposeEffects();
        DisposeOutlines();
        DisposeShadows();
        Rl.UnloadMaterial(litMaterial);
        meshes.Dispose();
    }
}
