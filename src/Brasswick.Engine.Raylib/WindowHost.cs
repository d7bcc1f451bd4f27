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
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        Rl.SetConfigFlags(quality.Multisampling ? flags | ConfigFlags.Msaa4xHint : flags);
        Rl.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        if (!Rl.IsWindowReady())
        {
            Log.Error("The window could not be opened (is a display available?). Use --headless to run without one.");
            return 1;
        }

        Application.IsHeadless = false;
        DeviceInfo.GraphicsDeviceVersion = GraphicsInterface(Rlgl.GetVersion());
        Rl.SetWindowMinSize(640, 360);
        Rl.SetExitKey(KeyboardKey.Null);
        var icon = WindowIcon.Create();
        Rl.SetWindowIcon(icon);
        Rl.UnloadImage(icon);
        int refresh = Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor());
        Rl.SetTargetFPS(refresh is >= 30 and <= 240 ? refresh : 60);

        using var session = new WindowSession(options, quality);
        return session.Run(configure);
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
