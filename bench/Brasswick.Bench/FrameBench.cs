using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Bench;

/// <summary>
/// Frame times of K primitive objects drawn through the engine's renderer (full frame: input-free
/// world step, shadow pass, lit pass) and of the same K meshes through a bare Raylib loop
/// (default material, no shadows). Usage: `frames [K] [frames-to-measure]`; run under a display.
/// </summary>
public static class FrameBench
{
    private const int Warmup = 30;

    public static int Run(string[] args)
    {
        int k = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        int frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 300;
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        Rl.InitWindow(1280, 720, "Brasswick Chef bench");
        Rl.SetTargetFPS(0);
        if (!Rl.IsWindowReady())
        {
            Console.Error.WriteLine("No display: run under xvfb-run.");
            return 1;
        }

        var world = new World();
        world.Clock.UseFrameTimeAsRealTime = true;
        var (cameraObj, renderers) = BuildScene(world, k);
        var textures = new GpuTextures();
        var renderer = new SceneRenderer(textures);
        world.Draw = () =>
        {
            Rl.BeginDrawing();
            renderer.Render(world);
            Rl.EndDrawing();
        };

        var ours = Measure(frames, () => world.RunFrame(1f / 60f));
        var bare = MeasureBare(frames, cameraObj.GetComponent<Brasswick.Engine.Camera>()!, renderers);
        renderer.Dispose();
        textures.Dispose();
        Rl.CloseWindow();

        Report("engine renderer", ours);
        Report("bare Raylib loop", bare);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"K={k}: ratio engine/bare p50 {Percentile(ours, 0.5) / Percentile(bare, 0.5):0.00}, p99 {Percentile(ours, 0.99) / Percentile(bare, 0.99):0.00}"));
        return 0;
    }

    private static (GameObject Camera, List<MeshRenderer> Renderers) BuildScene(World world, int k)
    {
        var camera = new GameObject("Camera");
        camera.Transform.Position = new Vector3(0, 9, -14);
        camera.Transform.LookAt(Vector3.Zero);
        camera.AddComponent<Brasswick.Engine.Camera>().FieldOfView = 55;
        new GameObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50, -60, 0);
        Primitives.Plane(null, new Vector2(30, 30), Brasswick.Engine.Color.Hex("#b98357"), Vector3.Zero, "Floor").GetComponent<MeshRenderer>()!.CastShadows = false;

        int side = (int)MathF.Ceiling(MathF.Sqrt(k));
        var palette = new[] { "#e0452f", "#5fa84a", "#f2c14e", "#b9bcc2", "#8a5a3b", "#efe6d8" };
        for (int i = 0; i < k; i++)
        {
            var pos = new Vector3(((i % side) - (side / 2f)) * 1.1f, 0.4f, ((i / side) - (side / 2f)) * 1.1f);
            var color = Brasswick.Engine.Color.Hex(palette[i % palette.Length]);
            _ = (i % 6) switch
            {
                0 => Primitives.Box(null, new Vector3(0.7f), color, pos),
                1 => Primitives.Sphere(null, 0.7f, color, pos),
                2 => Primitives.Cylinder(null, 0.6f, 0.8f, color, pos),
                3 => Primitives.Capsule(null, 0.5f, 0.8f, color, pos),
                4 => Primitives.Cone(null, 0.6f, 0.8f, color, pos),
                _ => Primitives.Torus(null, 0.3f, 0.1f, color, pos),
            };
        }

        return (camera, RenderScene.For(world).Renderers.ToList());
    }

    private static unsafe List<double> MeasureBare(int frames, Brasswick.Engine.Camera camera, List<MeshRenderer> renderers)
    {
        using var meshes = new GpuMeshes();
        var material = Rl.LoadMaterialDefault();
        var draws = renderers.Select(r => (Mesh: meshes.Get(r.Mesh!), Matrix: Handedness.ToRaylibMemory(r.Transform.LocalToWorldMatrix), Color: r.Material.Color.ToRaylib())).ToList();
        var pose = Handedness.CameraPose(camera.Transform.Position, camera.Transform.Rotation);
        var cam3 = new Camera3D(pose.Position, pose.Target, pose.Up, camera.FieldOfView, CameraProjection.Perspective);
        var times = Measure(frames, () =>
        {
            Rl.BeginDrawing();
            Rl.ClearBackground(new Raylib_cs.Color(40, 30, 26, 255));
            Rl.BeginMode3D(cam3);
            foreach (var d in draws)
            {
                material.Maps[0].Color = d.Color;
                Rl.DrawMesh(d.Mesh, material, d.Matrix);
            }

            Rl.EndMode3D();
            Rl.EndDrawing();
        });
        Rl.UnloadMaterial(material);
        return times;
    }

    private static List<double> Measure(int frames, Action frame)
    {
        var times = new List<double>(frames);
        var sw = new Stopwatch();
        for (int i = 0; i < Warmup + frames; i++)
        {
            sw.Restart();
            frame();
            if (i >= Warmup)
            {
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
        }

        times.Sort();
        return times;
    }

    private static double Percentile(List<double> sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];

    private static void Report(string name, List<double> t) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-18} p50 {Percentile(t, 0.5),7:0.000} ms   p99 {Percentile(t, 0.99),7:0.000} ms   ({t.Count} frames)"));
}
