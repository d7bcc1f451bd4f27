using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Bench;

/// <summary>
/// Frame cost of the engine's renderer on the first restaurant's running day, and in the same run
/// of two bare Raylib loops drawing what the renderer drew in its latest frame: lit (same shaders,
/// shadow map of the same size redrawn every frame) and unlit (Raylib's default material). The
/// three take turns in short blocks so a busy machine slows them alike.
/// Usage: `frames [N] [--screenshot PATH]`, N measured frames each (600 by default); run under a
/// display. The renderer's frame is its 3D pass and the swap; the game's own step is timed apart.
/// Ends with one `RESULT frames …` line.
/// </summary>
public static class FrameBench
{
    private const int Warmup = 60;
    private const int Block = 30;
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
        using var bare = new BareLoops(renderer.ShadowMapSize);
        var ours = new OurFrames(run, renderer, frames);
        var lit = new FrameSamples("bare lit", frames);
        var unlit = new FrameSamples("bare unlit", frames);
        ours.Play(Warmup, record: false);
        for (int done = 0; done < frames; done += Block)
        {
            int block = Math.Min(Block, frames - done);
            ours.Play(block, record: true);
            var snapshot = DrawSnapshot.Capture(run.World, renderer);
            if (snapshot == null)
            {
                Console.Error.WriteLine("The restaurant has no camera.");
                return 1;
            }

            bare.Lit(snapshot, block, lit);
            bare.Unlit(snapshot, block, unlit);
        }

        if (screenshot != null)
        {
            ours.Screenshot(screenshot);
        }

        using var fonts = FontSet.Load();
        TextMeasurers.Current = fonts;
        var painter = new RaylibPainter2D(fonts, textures);
        ours.PlayWithScreen(painter, Warmup, record: false);
        ours.PlayWithScreen(painter, frames, record: true);

        Report(ours, lit, unlit);
        return 0;
    }

    private static void Report(OurFrames ours, FrameSamples lit, FrameSamples unlit)
    {
        var o = ours.Samples;
        Console.WriteLine(o);
        Console.WriteLine(lit);
        Console.WriteLine(unlit);
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"game step (frame steps 1-8) p50 {ours.MedianStepUs:0} us; the whole frame allocates {ours.WholeFrameBytes:0} B; the screen UI layers {ours.ScreenBytesPerFrame:0} B"));
        Console.WriteLine(string.Create(inv,
            $"RESULT frames ratio_lit={o.MedianFrameMs / lit.MedianFrameMs:0.000} ratio_unlit={o.MedianFrameMs / unlit.MedianFrameMs:0.000} draws_per_frame={o.DrawsPerFrame:0} cpu_us_per_frame={o.MedianCpuUs:0} bytes_per_frame={o.BytesPerFrame:0} screen_bytes_per_frame={ours.ScreenBytesPerFrame:0}"));
    }
}
