/*
 * Connects the engine's process-wide services to the open window, then runs the game loop until
 * something ends it. The constructor needs the window to exist already and fills static back-ends
 * that Dispose takes back. Run boots the world, gives it DrawFrame as its draw callback and steps
 * it once per loop. Screenshots go through shared fields: RequestCapture records a path, and the
 * next DrawFrame calls Capture to write it.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// One run of the window loop and the back-end objects it owns (fonts, textures, renderer, audio);
/// disposing it frees them and closes the window.
/// </summary>
internal sealed class WindowSession : IDisposable
{
    private readonly AppOptions options;
    private readonly RenderQuality quality;
    private readonly GpuTextures textures = new();
    private readonly FontSet fonts;
    private readonly RaylibPainter2D painter;
    private readonly SceneRenderer renderer;
    private readonly List<IScreenLayer> layersThisFrame = new();
    /// <summary>
    /// The state last reported to the world, so TrackFocus reports changes alone.
    /// </summary>
    private bool active = true;
    private bool everFocused;
    private bool captureNextFrame;
    private string? capturePath;
    /// <summary>
    /// Concerns the screenshot asked for in the options; it turns Run's result into 1. A failed F12
    /// shot is just logged.
    /// </summary>
    private bool captureFailed;
    private bool captureIsExitShot;
    private bool exitShotTaken;

    public WindowSession(AppOptions options, RenderQuality quality)
    {
        this.options = options;
        this.quality = quality;
        Audio.Open(RaylibAudioDevice.TryOpen);
        Haptics.Output = new GamepadRumble();
        fonts = FontSet.Load();
        painter = new RaylibPainter2D(fonts, textures);
        TextMeasurers.Current = fonts;
        renderer = new SceneRenderer(textures);
        IconRenderer.Backend = new RaylibIconBackend(renderer);
        SceneShots.Backend = new RaylibSceneShotBackend(renderer);
    }

    /// <summary>The painter screen layers draw with (also handed to them at step 9).</summary>
    public IPainter2D Painter => painter;

    public int Run(Action<World> configure)
    {
        // configure runs last in the callback, so the game finds input, audio and quality in place
        // and can replace the quality.
        var world = HeadlessHost.Boot(options, w =>
        {
            InputSystem.Install(w, new RaylibInputBackend());
            AudioSystem.For(w);
            RenderScene.For(w).Quality = quality;
            RenderScene.For(w).MultisamplingInUse = quality.Multisampling;
            configure(w);
        });
        world.Draw = () => DrawFrame(world);

        // A logout, shutdown or kill signal ends the game the way closing the window does, so the
        // quit-time saves still run.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            // Cancel stops the default handling, which would end the process at once. The handler
            // runs outside the loop's thread, so it just asks for a quit that the loop sees at its
            // next test.
            signal.Cancel = true;
            world.RequestQuit();
        });
        // An explicit frame count wins; a screenshot path alone means one frame; with neither,
        // limit is null and the loop has no frame cap.
        int? limit = options.Frames ?? (options.ScreenshotPath != null ? 1 : null);
        int frame = 0;
        var input = world.GetSystem<InputSystem>()!;
        while (!Rl.WindowShouldClose() && !world.QuitRequested && (limit == null || frame < limit))
        {
            HandleWindowKeys(input);
            TrackFocus(world);
            Screen.Width = Rl.GetScreenWidth();
            Screen.Height = Rl.GetScreenHeight();
            // With a limit of 3 the shot is requested at frame 2, before that frame is drawn.
            if (options.ScreenshotPath != null && frame == limit - 1)
            {
                RequestCapture(options.ScreenshotPath);
                // Must follow RequestCapture, which clears this flag. The request also replaces an
                // F12 path set earlier in the same pass.
                captureIsExitShot = true;
            }

            world.RunFrame(Rl.GetFrameTime());
            frame++;
        }

        // Runs while the session is still undisposed, so quit hooks can use its services.
        world.ApplicationQuit();
        Log.Info("Stopped after {0} frames.", frame);
        if (options.ScreenshotPath != null && !exitShotTaken)
        {
            Log.Error("No frame was drawn, so no screenshot was written to {0}.", options.ScreenshotPath);
            captureFailed = true;
        }

        return captureFailed ? 1 : 0;
    }

    private void DrawFrame(World world)
    {
        Rl.BeginDrawing();
        renderer.Render(world);

        // A layer may add or remove layers while it draws; the copy keeps this frame's order.
        layersThisFrame.Clear();
        layersThisFrame.AddRange(RenderScene.For(world).Layers);
        foreach (var layer in layersThisFrame)
        {
            // A layer that throws is logged and the rest still draw; the clips are reset either
            // way, so none carry over to the next layer.
            try
            {
                layer.DrawScreen(painter);
            }
            catch (Exception ex)
            {
                Log.Error("Screen layer {0} failed to draw: {1}", layer.GetType().Name, ex);
            }
            finally
            {
                painter.ResetClips();
            }
        }

        // Taken after the layers, so they are in the picture, and before EndDrawing swaps the
        // buffers.
        if (captureNextFrame)
        {
            Capture();
        }

        Rl.EndDrawing();
    }

    /// <summary>
    /// F11 or Alt+Enter, and F12, as the last frame's input saw them: unlike Raylib's own pressed
    /// test, that also counts a key tapped between two frames.
    /// </summary>
    private void HandleWindowKeys(InputSystem input)
    {
        bool alt = input.GetKey(Key.LeftAlt) || input.GetKey(Key.RightAlt);
        if (input.GetKeyDown(Key.F11) || (alt && input.GetKeyDown(Key.Enter)))
        {
            Rl.ToggleBorderlessWindowed();
            // Read back from the window rather than flipped, so it follows what the toggle really
            // did.
            Screen.FullScreen = Rl.IsWindowState(ConfigFlags.BorderlessWindowMode);
        }

        if (input.GetKeyDown(Key.F12))
        {
            string dir = Path.Combine(Application.PersistentDataPath, "screenshots");
            RequestCapture(Path.Combine(dir, $"brasswick-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png"));
        }
    }

    /// <summary>Focus loss or minimising pauses the game; a window that never had focus has not lost it.</summary>
    private void TrackFocus(World world)
    {
        bool focused = Rl.IsWindowFocused();
        everFocused |= focused;
        // A window opened in the background has everFocused false and stays active; once it has
        // had focus, losing it gives false and pauses the world.
        bool now = !Rl.IsWindowMinimized() && (focused || !everFocused);
        if (now != active)
        {
            active = now;
            world.ApplicationPause(!now);
        }
    }

    private void RequestCapture(string path)
    {
        capturePath = path;
        captureNextFrame = true;
        captureIsExitShot = false;
    }

    private void Capture()
    {
        // Cleared first, so a failed write is not tried again next frame.
        captureNextFrame = false;
        // Marks the attempt, not its success; Run then skips its own error, as a failure is logged
        // here.
        exitShotTaken |= captureIsExitShot;
        string path = Path.GetFullPath(capturePath!);
        // Raylib batches its drawing; without this flush, shapes still waiting would be missing
        // from the pixels read back.
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (Rl.ExportImage(image, path))
            {
                Log.Info("Screenshot written to {0}.", path);
            }
            else
            {
                captureFailed |= captureIsExitShot;
                Log.Error("The screenshot could not be written to {0}.", path);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            captureFailed |= captureIsExitShot;
            Log.Error("The screenshot could not be written to {0}: {1}", path, ex.Message);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    /// <summary>
    /// The static back-ends are unhooked before the renderer they use is freed. GPU objects must go
    /// while the graphics context exists, so CloseWindow comes after them, and the log closes last
    /// so that earlier steps can still write to it.
    /// </summary>
    public void Dispose()
    {
        IconRenderer.Backend = null;
        SceneShots.Backend = null;
        TextMeasurers.Reset();
        IconRenderer.ClearCache();
        renderer.Dispose();
        fonts.Dispose();
        textures.Dispose();
        Audio.Close();
        Haptics.Output = null;
        Rl.CloseWindow();
        Log.CloseFile();
    }
}
