using System.Text.RegularExpressions;

namespace Brasswick.Engine;

/// <summary>
/// The temporary files of durable writes: ".&lt;name&gt;.&lt;guid&gt;.tmp" beside the target, written
/// and flushed before they are renamed into place. One left behind by a write that was cut off
/// is never read; the next start removes it.
/// </summary>
internal static partial class TempFiles
{
    /// <summary>A fresh temporary name beside <paramref name="full"/> (a full path).</summary>
    public static string NewPathBeside(string full) =>
        Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp");

    /// <summary>True for a file name of the temporary pattern (not for any other dot file).</summary>
    public static bool IsTempName(string fileName) => TempName().IsMatch(fileName);

    /// <summary>
    /// Writes a new temporary file beside <paramref name="full"/> through <paramref name="body"/> and
    /// flushes it to the disk; returns its path. If anything fails the file is removed and the error thrown.
    /// </summary>
    public static string WriteNew(string full, Action<Stream> body)
    {
        string temp = NewPathBeside(full);
        try
        {
            using var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            body(stream);
            stream.Flush(flushToDisk: true);
            return temp;
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Renames a finished temporary file to <paramref name="target"/> and flushes the folder; on failure the temporary file is removed and the error thrown.</summary>
    public static void MoveIntoPlace(string temp, string target, bool overwrite)
    {
        try
        {
            File.Move(temp, target, overwrite);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }

        DirectorySync.Flush(Path.GetDirectoryName(target)!);
    }

    /// <summary>Removes the temporary files directly inside <paramref name="folder"/>; returns how many. Never throws.</summary>
    public static int Clean(string folder)
    {
        string[] names;
        try
        {
            if (!Directory.Exists(folder))
            {
                return 0;
            }

            names = Directory.GetFiles(folder, ".*.tmp");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not look for leftover temporary files in {0}: {1}", folder, ex.Message);
            return 0;
        }

        int removed = names.Count(n => IsTempName(Path.GetFileName(n)) && TryDelete(n));
        if (removed > 0)
        {
            Log.Info("Removed {0} temporary file(s) left by an interrupted write in {1}.", removed, folder);
        }

        return removed;
    }

    /// <summary>Deletes a file; false (and the file left) when the disk refuses. A leftover temporary file is harmless: it is never read.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [GeneratedRegex("^\\..+\\.[0-9a-f]{32}\\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex TempName();
}
