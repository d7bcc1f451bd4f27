using System.Globalization;

namespace Brasswick.Engine;

/// <summary>
/// Files the game keeps out of harm's way instead of deleting them, under unique names beside the
/// original: "&lt;name&gt;.damaged-&lt;time&gt;" for a file moved aside because it could not be used, and
/// "&lt;name&gt;.kept-&lt;time&gt;" for a copy kept before part of a file is given up. An earlier one is never overwritten.
/// </summary>
internal static class AsideFiles
{
    public const string DamagedLabel = "damaged";
    public const string KeptLabel = "kept";

    /// <summary>Moves <paramref name="full"/> to a fresh "damaged" name; the new path, or null when there was no file. Throws when the disk refuses.</summary>
    public static string? Move(string full)
    {
        if (!File.Exists(full))
        {
            return null;
        }

        string target = UniqueName(full, DamagedLabel);
        File.Move(full, target, overwrite: false);
        DirectorySync.Flush(Path.GetDirectoryName(full)!);
        Log.Warning("Set the damaged file {0} aside as {1}.", Path.GetFileName(full), Path.GetFileName(target));
        return target;
    }

    /// <summary>Copies <paramref name="full"/> durably to a fresh name with <paramref name="label"/>; the new path, or null when there was no file. Throws when the disk refuses.</summary>
    public static string? Copy(string full, string label = KeptLabel)
    {
        if (!File.Exists(full))
        {
            return null;
        }

        string target = UniqueName(full, label);
        string temp;
        using (var source = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            temp = TempFiles.WriteNew(target, source.CopyTo);
        }

        TempFiles.MoveIntoPlace(temp, target, overwrite: false);
        Log.Info("Kept a copy of {0} as {1}.", Path.GetFileName(full), Path.GetFileName(target));
        return target;
    }

    private static string UniqueName(string full, string label)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
        string target = $"{full}.{label}-{stamp}";
        for (int n = 2; File.Exists(target); n++)
        {
            target = $"{full}.{label}-{stamp}-{n}";
        }

        return target;
    }
}
