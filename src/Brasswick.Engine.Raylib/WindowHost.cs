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

    /// <summary>Returns the process exit code (0 on a clean exit).</summary>
    public static int Run(AppOptions options, Action<World> configure)
    {
        // Raylib's warnings are mostly glyph-size notes; the engine logs the failures that matter itself.
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Rl.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        if (!Rl.IsWindowReady())
        {
            Log.Error("The window could not be opened (is a display available?). Use --headless to run without one.");
            return 1;
        }

        Application.IsHeadless = false;
        Rl.SetWindowMinSize(640, 360);
        Rl.SetExitKey(KeyboardKey.Null);
        var icon = WindowIcon.Create();
        Rl.SetWindowIcon(icon);
        Rl.UnloadImage(icon);
        int refresh = Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor());
        Rl.SetTargetFPS(refresh is >= 30 and <= 240 ? refresh : 60);

        using var session = new WindowSession(options);
        return session.Run(configure);
    }
}
