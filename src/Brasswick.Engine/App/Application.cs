namespace Brasswick.Engine;

/// <summary>Process-wide facts the executable sets at start-up: options, data folder, version.</summary>
public static class Application
{
    /// <summary>Developer mode (`--developer`): cheat keys and test helpers are on only here.</summary>
    public static bool IsDeveloper
    {
        get => IsDeveloperSlot.Value;
        set => IsDeveloperSlot.Value = value;
    }

    private static readonly WorldStatic<bool> IsDeveloperSlot = new(() => default);

    /// <summary>True when running without a window (tests, `--headless`).</summary>
    public static bool IsHeadless
    {
        get => IsHeadlessSlot.Value;
        set => IsHeadlessSlot.Value = value;
    }

    private static readonly WorldStatic<bool> IsHeadlessSlot = new(() => true);

    /// <summary>The persistent data folder (saves, log, screenshots).</summary>
    public static string PersistentDataPath
    {
        get => PersistentDataPathSlot.Value;
        set => PersistentDataPathSlot.Value = value;
    }

    private static readonly WorldStatic<string> PersistentDataPathSlot = new(() => Path.Combine(Path.GetTempPath(), "brasswick-chef"));

    public static string Version
    {
        get => VersionSlot.Value;
        set => VersionSlot.Value = value;
    }

    private static readonly WorldStatic<string> VersionSlot = new(() => "0.1.0");

    /// <summary>Asks the current world's host to end the loop after this frame.</summary>
    public static void Quit() => World.Current?.RequestQuit();
}
