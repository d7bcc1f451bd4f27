using System.Diagnostics;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Bench;

/// <summary>
/// Frame cost of the engine's renderer on the first restaurant's running day, and in the same run
/// of two bare Raylib loops drawing what the renderer drew in its last frame: lit (same shaders,
/// shadow map of the same size redrawn every frame) and unlit (Raylib's default material).
/// Usage: `frames [N] [--screenshot PATH]`, N measured frames (600 by default); run under a display.
/// The renderer's frame is its 3D pass and the swap; the game's own step is timed apart.
/// Ends with one `RESULT frames …` line.
/// </summary>
public static class FrameBench
{
    private const int Warmup = 60;
    private const int Width = 1280;
    private const int Height = 720;

    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 600;
        int shotAt = Array.IndexOf(args, "--screenshot");
        string? screenshot = shotAt >= 0 && shotAt + 1 < args.Length ? Path.GetFullPath(args[shotAt + 1]) : null;
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        Rl.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Rl.InitWindow(Width, Height, "Brasswick Chef bench");
        if (!Rl.IsWindowReady())
        {
            Console.Error.WriteLine("No display: run under xvfb-run.");
            return 1;
        }

        Rl.SetTargetFPS(0);
        int code = RunInWindow(frames, screenshot);
        Rl.CloseWindow();
        return code;
    }

    private static int RunInWindow(int frames, string? screenshot)
    {
        Screen.Width = Width;
        Screen.Height = Height;
        using var run = RestaurantRun.Start();
        if (run == null)
        {
            return 1;
        }

        using var textures = new GpuTextures();
        using var renderer = new SceneRenderer(textures);
        var (ours, step, frameBytes) = MeasureOurs(run, renderer, frames, screenshot);
        var snapshot = DrawSnapshot.Capture(run.World, renderer);
        if (snapshot == null)
        {
            Console.Error.WriteLine("The restaurant has no camera.");
            return 1;
        }

        var lit = BareLoops.Lit(snapshot, frames, renderer.ShadowMapSize);
        var unlit = BareLoops.Unlit(snapshot, frames);
        Report(ours, lit, unlit, step, frameBytes);
        return 0;
    }

    private static (FrameSamples Ours, double StepUs, double FrameBytes) MeasureOurs(RestaurantRun run, SceneRenderer renderer, int frames, string? screenshot)
    {
        var samples = new FrameSamples("engine renderer", frames);
        var steps = new List<double>(frames);
        long wholeFrameBytes = 0;
        int index = 0;
        bool capture = false;
        double drawUs = 0;
        run.World.Draw = () =>
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Rl.BeginDrawing();
            renderer.Render(run.World);
            Rlgl.DrawRenderBatchActive();
            long beforeSwap = Stopwatch.GetTimestamp();
            if (capture)
            {
                Capture(screenshot!);
            }

            Rl.EndDrawing();
            long end = Stopwatch.GetTimestamp();
            drawUs = Stopwatch.GetElapsedTime(start, end).TotalMicroseconds;
            if (index >= Warmup && !capture)
            {
                int draws = renderer.ShadowDrawCalls + renderer.DrawCalls + renderer.OutlineDrawCalls;
                samples.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, Stopwatch.GetElapsedTime(start, beforeSwap).TotalMicroseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, draws);
            }
        };

        for (index = 0; index < Warmup + frames; index++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            drawUs = 0;
            run.Step();
            if (index >= Warmup)
            {
                wholeFrameBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
                steps.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds - drawUs);
            }
        }

        if (screenshot != null)
        {
            capture = true;
            run.Step();
        }

        steps.Sort();
        return (samples, steps[steps.Count / 2], (double)wholeFrameBytes / frames);
    }

    private static unsafe void Capture(string path)
    {
        var image = Rl.LoadImageFromScreen();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Console.WriteLine(Rl.ExportImage(image, path) ? $"screenshot: {path}" : $"the screenshot could not be written to {path}");
        Rl.UnloadImage(image);
    }

    private static void Report(FrameSamples ours, FrameSamples lit, FrameSamples unlit, double stepUs, double frameBytes)
    {
        Console.WriteLine(ours);
        Console.WriteLine(lit);
        Console.WriteLine(unlit);
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"game step (steps 1-8) p50 {stepUs:0} us; whole frame allocates {frameBytes:0} B"));
        Console.WriteLine(string.Create(inv,
            $"RESULT frames ratio_lit={ours.MedianFrameMs / lit.MedianFrameMs:0.000} ratio_unlit={ours.MedianFrameMs / unlit.MedianFrameMs:0.000} draws_per_frame={ours.DrawsPerFrame:0} cpu_us_per_frame={ours.MedianCpuUs:0} bytes_per_frame={ours.BytesPerFrame:0}"));
    }
}
