using System.Globalization;
using System.Text;

namespace Brasswick.Engine;

/// <summary>
/// The one way the game writes its files: the new content goes to a temporary file in the same
/// folder, is flushed to the disk and then renamed over the target, and the previous version stays
/// beside it as "&lt;name&gt;.bak". A crash at any point leaves either the old or the new file whole.
/// Reads fall back to the backup when the file is missing or damaged.
/// </summary>
public static class DurableFile
{
    public const string BackupSuffix = ".bak";

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Test seam: runs after the temporary file is complete and before it replaces the target.</summary>
    internal static Action<string>? BeforeReplace { get; set; }

    public static string BackupPathOf(string path) => path + BackupSuffix;

    /// <summary>Writes UTF-8 text (no byte-order mark) durably; throws <see cref="IOException"/> when the disk refuses.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8NoBom.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, s => s.Write(bytes));

    /// <summary>Writes durably through <paramref name="body"/>; if it throws, the target and its backup are untouched.</summary>
    public static void Write(string path, Action<Stream> body)
    {
        string full = Path.GetFullPath(path);
        string dir = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(dir);
        string temp = Path.Combine(dir, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                body(stream);
                stream.Flush(flushToDisk: true);
            }

            BeforeReplace?.Invoke(temp);
            if (File.Exists(full))
            {
                File.Replace(temp, full, BackupPathOf(full), ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temp, full);
            }
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// Reads and parses a file, falling back to its backup when the file is missing, unreadable or
    /// <paramref name="parse"/> throws. A damaged file is set aside (never deleted) so the next write
    /// cannot rotate it over the good backup. Null when neither yields a value.
    /// </summary>
    public static T? ReadWithFallback<T>(string path, Func<byte[], T?> parse, out bool fromBackup) where T : class
    {
        fromBackup = false;
        string full = Path.GetFullPath(path);
        if (TryParse(full, parse, out var value, out bool damaged))
        {
            return value;
        }

        if (damaged)
        {
            SetAside(full);
        }

        if (TryParse(BackupPathOf(full), parse, out value, out _))
        {
            Log.Warning("Read the backup of {0}.", Path.GetFileName(full));
            fromBackup = true;
            return value;
        }

        return null;
    }

    /// <summary>Moves a damaged file to a new, unique name beside it and returns that path; null when there was no file.</summary>
    public static string? SetAside(string path)
    {
        string full = Path.GetFullPath(path);
        if (!File.Exists(full))
        {
            return null;
        }

        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
        string target = $"{full}.damaged-{stamp}";
        for (int n = 2; File.Exists(target); n++)
        {
            target = $"{full}.damaged-{stamp}-{n}";
        }

        File.Move(full, target);
        Log.Warning("Set the damaged file {0} aside as {1}.", Path.GetFileName(full), Path.GetFileName(target));
        return target;
    }

    private static bool TryParse<T>(string path, Func<byte[], T?> parse, out T? value, out bool damaged) where T : class
    {
        value = null;
        damaged = false;
        if (!File.Exists(path))
        {
            return false;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not damaged: leave the file where it is.
            Log.Error("Could not read {0}: {1}", Path.GetFileName(path), ex.Message);
            return false;
        }

        try
        {
            value = parse(bytes);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.Warning("{0} is damaged: {1}", Path.GetFileName(path), ex.Message);
        }

        damaged = value == null;
        return value != null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The leftover temporary file is harmless: it is never read.
        }
    }
}
