namespace Brasswick.Engine;

/// <summary>Process-wide facts the executable sets at start-up: options, data folder, version.</summary>
public static class Application
{
    /// <summary>Developer mode (`--developer`): cheat keys and test helpers are on only here.</summary>
    public static bool IsDeveloper { get; set; }

    /// <summary>True when running without a window (tests, `--headless`).</summary>
    public static bool IsHeadless { get; set; } = true;

    /// <summary>The persistent data folder (saves, log, screenshots).</summary>
    public static string PersistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "brasswick-chef");

    public static string Version { get; set; } = "0.1.0";

    /// <summary>Asks the current world's host to end the loop after this frame.</summary>
    public static void Quit() => World.Current?.RequestQuit();
}
