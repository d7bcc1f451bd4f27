using System.Text;

namespace Brasswick.Engine;

/// <summary>
/// The one way the game writes its files: the new content goes to a temporary file in the same
/// folder, is flushed to the disk and then renamed over the target, and the previous version stays
/// beside it as "&lt;name&gt;.bak". A digest beside them ("&lt;name&gt;.digest", written first) lists the
/// versions the game wrote, so reads can tell a whole file from one changed or damaged on disk,
/// which then gives way to the backup. A kill at any point leaves the old or the new file whole and
/// listed. Nothing unusable is deleted: it is set aside under a unique name.
/// </summary>
public static class DurableFile
{
    public const string BackupSuffix = ".bak";

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Test seam: runs after the temporary file and the new digest are complete and before the file is replaced.</summary>
    internal static Action<string>? BeforeReplace
    {
        get => BeforeReplaceSlot.Value;
        set => BeforeReplaceSlot.Value = value;
    }

    private static readonly WorldStatic<Action<string>?> BeforeReplaceSlot = new(() => default);

    /// <summary>Where the previous version of <paramref name="path"/> is kept.</summary>
    public static string BackupPathOf(string path) => path + BackupSuffix;

    /// <summary>Where the digest of <paramref name="path"/> is kept.</summary>
    public static string DigestPathOf(string path) => FileDigest.PathOf(path);

    /// <summary>Writes UTF-8 text (no byte-order mark) durably; throws <see cref="IOException"/> when the disk refuses.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8NoBom.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, s => s.Write(bytes));

    /// <summary>
    /// Writes durably through <paramref name="body"/>; throws <see cref="IOException"/> when the disk
    /// refuses, leaving the file and its backup as they were (except that one no longer matching its
    /// digest has been set aside, so the rotation cannot put it over the good backup).
    /// </summary>
    public static void Write(string path, Action<Stream> body)
    {
        string full = Path.GetFullPath(path);
        string dir = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(dir);
        string temp = TempFiles.WriteNew(full, body);
        try
        {
            var onDisk = KeptVersions.Settle(full);
            FileDigest.Write(full, [FileDigest.HashFile(temp) ?? throw new IOException($"The new {Path.GetFileName(full)} could not be read back."), .. onDisk]);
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
            TempFiles.TryDelete(temp);
            throw;
        }

        DirectorySync.Flush(dir);
    }

    /// <summary>
    /// Reads and parses a file, falling back to its backup when the file is missing, unreadable, not
    /// listed in its digest, larger than <paramref name="maxBytes"/> or <paramref name="parse"/> fails
    /// (throws or gives null). Every damaged file, the backup included, is set aside (never deleted).
    /// </summary>
    public static DurableRead<T> Read<T>(string path, Func<byte[], T?> parse, long maxBytes = BoundedFile.DataMaxBytes)
        where T : class => new DurableReader<T>(Path.GetFullPath(path), parse, maxBytes).Run();

    /// <summary>The value of <see cref="Read{T}"/>; <paramref name="fromBackup"/> tells whether the backup gave it. Null when neither did.</summary>
    public static T? ReadWithFallback<T>(string path, Func<byte[], T?> parse, out bool fromBackup)
        where T : class
    {
        var read = Read(path, parse);
        fromBackup = read.FromBackup;
        return read.Value;
    }

    /// <summary>How <paramref name="path"/> and its backup compare with their digest, without parsing or moving anything.</summary>
    public static (DigestCheck File, DigestCheck Backup) CheckDigest(string path)
    {
        string full = Path.GetFullPath(path);
        var digest = FileDigest.Read(full);
        return (Compare(full, digest), Compare(BackupPathOf(full), digest));
    }

    /// <summary>Moves a damaged file to a new, unique name beside it ("&lt;name&gt;.damaged-&lt;time&gt;") and returns that path; null when there was no file. Throws when the disk refuses.</summary>
    public static string? SetAside(string path) => AsideFiles.Move(Path.GetFullPath(path));

    /// <summary>
    /// Keeps a copy of a file under a new, unique name beside it ("&lt;name&gt;.kept-&lt;time&gt;") and returns
    /// that path; null when there was no file. For a file that was read but partly given up (a record
    /// replaced by defaults): the next write replaces the file, the copy stays. Throws when the disk refuses.
    /// </summary>
    public static string? CopyAside(string path) => AsideFiles.Copy(Path.GetFullPath(path));

    /// <summary>
    /// Like <see cref="CopyAside"/>, but the copy takes the name a damaged file is set aside under
    /// ("&lt;name&gt;.damaged-&lt;time&gt;"): for a file that loaded only in part and stays in place.
    /// </summary>
    public static string? CopyAsideAsDamaged(string path) => AsideFiles.Copy(Path.GetFullPath(path), AsideFiles.DamagedLabel);

    /// <summary>Removes the temporary files that interrupted writes left directly inside <paramref name="folder"/>; returns how many. Called once at start-up; never throws.</summary>
    public static int CleanTempFiles(string folder) => TempFiles.Clean(folder);

    /// <summary>True for the name of a temporary file of a durable write (".&lt;name&gt;.&lt;guid&gt;.tmp").</summary>
    public static bool IsTempFileName(string fileName) => TempFiles.IsTempName(fileName);

    private static DigestCheck Compare(string file, HashSet<string>? digest) => FileDigest.HashFile(file) switch
    {
        null => DigestCheck.Missing,
        _ when digest == null => DigestCheck.NoDigest,
        var hash => digest.Contains(hash) ? DigestCheck.Listed : DigestCheck.NotListed,
    };
}
