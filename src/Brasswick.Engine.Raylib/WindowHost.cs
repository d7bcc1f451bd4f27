using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Runs the game in a desktop window: opens it (resizable, vsync and a frame cap, procedural icon),
/// boots the world like <see cref="HeadlessHost"/> with the window's input, audio, fonts and
/// renderer wired in, and steps it with real frame times until the window closes, the game quits
/// or `--frames` runs out. The quit hooks always run before the window closes.
/// </summary>
public static class WindowHost
{
    public const string Title = "Brasswick Chef";

    /// <summary>
    /// Returns the process exit code (0 on a clean exit). <paramref name="quality"/> (everything on
    /// when null) decides multisampling, which cannot change once the window is open, and is the
    /// world's render quality until the game sets its own.
    /// </summary>
    public static int Run(AppOptions options, Action<World> configure, RenderQuality? quality = null)
    {
        quality ??= RenderQuality.High;

        // Raylib's warnings are mostly glyph-size notes; the engine logs the failures that matter itself.
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        // Opened hidden at the smallest size: the screen can only be measured once a window exists,
        // and a window larger than the screen can make the X server refuse to draw it. Multisampling
        // is a hint read when the window opens, so it follows the quality tier known before that.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow;
        Rl.SetConfigFlags(quality.Multisampling ? flags | ConfigFlags.Msaa4xHint : flags);
        using var scratch = new RaylibScratchFolder();
        scratch.OpenWindow(AppOptions.MinWindowWidth, AppOptions.MinWindowHeight, Title);
        if (!Rl.IsWindowReady())
        {
            Log.Error("The window could not be opened (is a display available?). Use --headless to run without one.");
            return 1;
        }

        Application.IsHeadless = false;
        DeviceInfo.GraphicsDeviceVersion = GraphicsInterface(Rlgl.GetVersion());
        Rl.SetWindowMinSize(AppOptions.MinWindowWidth, AppOptions.MinWindowHeight);
        ShowFittedToScreen(options.WindowWidth, options.WindowHeight);
        Rl.SetExitKey(KeyboardKey.Null);
        var icon = WindowIcon.Create();
        Rl.SetWindowIcon(icon);
        Rl.UnloadImage(icon);
        int refresh = Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor());
        Rl.SetTargetFPS(refresh is >= 30 and <= 240 ? refresh : 60);

        using var session = new WindowSession(options, quality);
        return session.Run(configure);
    }

    /// <summary>Sizes the window as asked, but no larger than its screen, centres it there and shows it.</summary>
    private static void ShowFittedToScreen(int width, int height)
    {
        int monitor = Rl.GetCurrentMonitor();
        int screenWidth = Rl.GetMonitorWidth(monitor);
        int screenHeight = Rl.GetMonitorHeight(monitor);
        if (screenWidth > 0 && screenHeight > 0 && (width > screenWidth || height > screenHeight))
        {
            Log.Info("The window {0}x{1} is larger than the screen; it opens at {2}x{3}.", width, height,
                Math.Min(width, screenWidth), Math.Min(height, screenHeight));
            width = Math.Min(width, screenWidth);
            height = Math.Min(height, screenHeight);
        }

        Rl.SetWindowSize(width, height);
        if (screenWidth > 0 && screenHeight > 0)
        {
            var origin = Rl.GetMonitorPosition(monitor);
            Rl.SetWindowPosition((int)origin.X + ((screenWidth - width) / 2), (int)origin.Y + ((screenHeight - height) / 2));
        }

        Rl.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>The graphics interface Raylib draws through, named as the device query reports it.</summary>
    private static string GraphicsInterface(GlVersion version) => version switch
    {
        GlVersion.OpenGl11 => "OpenGL 1.1",
        GlVersion.OpenGl21 => "OpenGL 2.1",
        GlVersion.OpenGl33 => "OpenGL 3.3",
        GlVersion.OpenGl43 => "OpenGL 4.3",
        GlVersion.OpenGlEs20 => "OpenGL ES 2.0",
        _ => "OpenGL",
    };
}
