namespace Brasswick.Engine;

/// <summary>Folder helpers for the persistent data path: safe joins and guarded deletes.</summary>
public static class StorageFolders
{
    /// <summary>Folder of small settings files (preferences) under the data path.</summary>
    public const string ConfigFolderName = "config";

    public static string ConfigFolder => Path.Combine(Application.PersistentDataPath, ConfigFolderName);

    /// <summary>Creates the folder when missing and returns its full path.</summary>
    public static string Ensure(string folder) => Directory.CreateDirectory(folder).FullName;

    /// <summary>
    /// Joins a relative name under <paramref name="root"/>; throws <see cref="ArgumentException"/>
    /// when the result would leave the root (rooted names, "..", drive letters).
    /// </summary>
    public static string Combine(string root, string relative)
    {
        string fullRoot = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        if (string.IsNullOrWhiteSpace(relative) || Path.IsPathRooted(relative))
        {
            throw new ArgumentException($"'{relative}' is not a relative name.", nameof(relative));
        }

        string full = Path.GetFullPath(Path.Combine(fullRoot, relative));
        if (!IsUnder(fullRoot, full))
        {
            throw new ArgumentException($"'{relative}' leaves its folder.", nameof(relative));
        }

        return full;
    }

    /// <summary>True when <paramref name="path"/> is <paramref name="root"/> or inside it.</summary>
    public static bool IsUnder(string root, string path)
    {
        string r = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        string p = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var cmp = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return p.Equals(r, cmp) || p.StartsWith(r + Path.DirectorySeparatorChar, cmp);
    }

    /// <summary>Deletes a folder with everything in it; refuses any folder that is not strictly inside the data path.</summary>
    public static bool DeleteUnderDataPath(string folder)
    {
        string full = Path.GetFullPath(folder);
        if (!IsUnder(Application.PersistentDataPath, full) || IsUnder(full, Application.PersistentDataPath))
        {
            throw new ArgumentException($"Refusing to delete '{folder}': it is not inside the data folder.", nameof(folder));
        }

        if (!Directory.Exists(full))
        {
            return false;
        }

        Directory.Delete(full, recursive: true);
        return true;
    }
}
