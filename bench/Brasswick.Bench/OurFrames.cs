using System.Diagnostics;
using Brasswick.Engine;
using Brasswick.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Bench;

/// <summary>
/// The engine's side of the frame bench: steps the restaurant and draws each frame through the
/// renderer, timing the 3D pass with its swap apart from the game's own step (frame steps 1-8).
/// </summary>
internal sealed class OurFrames
{
    private readonly RestaurantRun run;
    private readonly SceneRenderer renderer;
    private readonly List<double> stepUs = new();
    private long wholeFrameBytes;
    private int wholeFrames;
    private bool recording;
    private string? capturePath;
    private double drawUs;
    private readonly List<IScreenLayer> layers = new();
    private RaylibPainter2D? screenPainter;
    private bool countScreen;
    private long screenBytes;
    private int screenFrames;

    public OurFrames(RestaurantRun run, SceneRenderer renderer, int capacity)
    {
        this.run = run;
        this.renderer = renderer;
        Samples = new FrameSamples("engine renderer", capacity);
        run.World.Draw = Draw;
    }

    public FrameSamples Samples { get; }

    /// <summary>Median of the game's step without the draw, in microseconds.</summary>
    public double MedianStepUs
    {
        get
        {
            var sorted = stepUs.ToArray();
            Array.Sort(sorted);
            return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
        }
    }

    /// <summary>Bytes the whole frame (step and draw) allocated on the main thread, per measured frame.</summary>
    public double WholeFrameBytes => wholeFrames == 0 ? 0 : (double)wholeFrameBytes / wholeFrames;

    /// <summary>Bytes the screen UI layers allocated while drawing, per frame of <see cref="PlayWithScreen"/>.</summary>
    public double ScreenBytesPerFrame => screenFrames == 0 ? 0 : (double)screenBytes / screenFrames;

    /// <summary>
    /// Plays <paramref name="frames"/> more frames that also draw the screen UI as the window does,
    /// counting only what those layers allocate. Kept apart from the timed frames, because the bare
    /// loops draw no UI and the ratios compare like with like.
    /// </summary>
    public void PlayWithScreen(RaylibPainter2D painter, int frames, bool record)
    {
        screenPainter = painter;
        countScreen = record;
        Play(frames, record: false);
        screenPainter = null;
    }

    /// <summary>Plays <paramref name="frames"/> frames, recording them unless this is a warm-up.</summary>
    public void Play(int frames, bool record)
    {
        recording = record;
        for (int i = 0; i < frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            drawUs = 0;
            run.Step();
            if (record)
            {
                wholeFrameBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
                wholeFrames++;
                stepUs.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds - drawUs);
            }
        }

        recording = false;
    }

    /// <summary>Plays one more frame and writes it to <paramref name="path"/> (the 3D pass only, no screen UI).</summary>
    public void Screenshot(string path)
    {
        capturePath = path;
        run.Step();
        capturePath = null;
    }

    private void Draw()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Rl.BeginDrawing();
        renderer.Render(run.World);
        if (screenPainter != null)
        {
            DrawScreen(screenPainter);
        }

        Rlgl.DrawRenderBatchActive();
        long beforeSwap = Stopwatch.GetTimestamp();
        if (capturePath != null)
        {
            Capture(capturePath);
        }

        Rl.EndDrawing();
        long end = Stopwatch.GetTimestamp();
        drawUs = Stopwatch.GetElapsedTime(start, end).TotalMicroseconds;
        if (recording)
        {
            int draws = renderer.ShadowDrawCalls + renderer.DrawCalls + renderer.OutlineDrawCalls;
            Samples.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, Stopwatch.GetElapsedTime(start, beforeSwap).TotalMicroseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, draws);
        }
    }

    private void DrawScreen(RaylibPainter2D painter)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        layers.Clear();
        layers.AddRange(RenderScene.For(run.World).Layers);
        foreach (var layer in layers)
        {
            layer.DrawScreen(painter);
            painter.ResetClips();
        }

        if (countScreen)
        {
            screenBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            screenFrames++;
        }
    }

    private static unsafe void Capture(string path)
    {
        var image = Rl.LoadImageFromScreen();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Console.WriteLine(Rl.ExportImage(image, path) ? $"screenshot: {path}" : $"the screenshot could not be written to {path}");
        Rl.UnloadImage(image);
    }
}
