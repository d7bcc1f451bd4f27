namespace Brasswick.Engine;

/// <summary>
/// Device capability queries: system memory, graphics memory (as the graphics driver reports it,
/// else a setting), the graphics interface and the app version. The window back end fills in the
/// graphics facts once its context exists.
/// </summary>
public static class DeviceInfo
{
    /// <summary>Graphics memory used when the driver does not tell (services settings).</summary>
    public static int GraphicsMemoryFallbackMB
    {
        get => GraphicsMemoryFallbackMBSlot.Value;
        set => GraphicsMemoryFallbackMBSlot.Value = value;
    }

    private static readonly WorldStatic<int> GraphicsMemoryFallbackMBSlot = new(() => 1024);

    /// <summary>Set by the window back end from the driver (e.g. the GL memory-info extensions); null when unknown.</summary>
    public static int? ReportedGraphicsMemoryMB
    {
        get => ReportedGraphicsMemoryMBSlot.Value;
        set => ReportedGraphicsMemoryMBSlot.Value = value;
    }

    private static readonly WorldStatic<int?> ReportedGraphicsMemoryMBSlot = new(() => default);

    /// <summary>Set by the window back end, e.g. "OpenGL 3.3 Mesa"; "None" when headless.</summary>
    public static string GraphicsDeviceVersion
    {
        get => GraphicsDeviceVersionSlot.Value;
        set => GraphicsDeviceVersionSlot.Value = value;
    }

    private static readonly WorldStatic<string> GraphicsDeviceVersionSlot = new(() => "None");

    /// <summary>Memory the process can use, in MB (the machine's memory or the container's limit).</summary>
    public static int SystemMemoryMB => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public static int GraphicsMemoryMB => ReportedGraphicsMemoryMB is int mb && mb > 0 ? mb : GraphicsMemoryFallbackMB;

    public static string AppVersion => Application.Version;
}
