using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// Keeps a copy of a save file the load could not use in full, beside it under a unique name
/// ("&lt;name&gt;.damaged-&lt;time&gt;", the name damaged files are set aside under), before the saves that
/// follow rotate it away. Only files inside the data folder are copied; a copy that fails is logged
/// and the load goes on without it.
/// </summary>
public static class DamagedSaveKeeper
{
    /// <summary>Test seam: runs before the copy is made, with the file's path.</summary>
    internal static Action<string>? BeforeCopy
    {
        get => BeforeCopySlot.Value;
        set => BeforeCopySlot.Value = value;
    }

    private static readonly WorldStatic<Action<string>?> BeforeCopySlot = new(() => default);

    /// <summary>The copy's path, or null when there was no file, it lies outside the data folder, or the copy failed.</summary>
    public static string? CopyAside(string path)
    {
        string full = Path.GetFullPath(path);
        if (!File.Exists(full))
        {
            return null;
        }

        if (!IsInDataFolder(full))
        {
            Log.Warning("The damaged file {0} lies outside the data folder; it is left as it is.", full);
            return null;
        }

        try
        {
            BeforeCopy?.Invoke(full);
            string? target = DurableFile.CopyAsideAsDamaged(full);
            Log.Warning("Kept a copy of the damaged file {0} as {1}.", Path.GetFileName(full), Path.GetFileName(target));
            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error("Could not keep a copy of the damaged file {0}: {1}", Path.GetFileName(full), ex.Message);
            return null;
        }
    }

    /// <summary>Whether the path lies inside the data folder (the older profile file beside it does not).</summary>
    public static bool IsInDataFolder(string path)
    {
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.PersistentDataPath)) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path).StartsWith(folder, StringComparison.Ordinal);
    }
}
