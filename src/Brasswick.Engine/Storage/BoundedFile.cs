using System.Text;

namespace Brasswick.Engine;

/// <summary>
/// Whole-file reads with a size limit, for files the game reads in one piece: a file over the limit
/// (a runaway or foreign file) is refused with <see cref="FileTooLargeException"/> before it fills
/// memory. The limits are far above anything the game writes or ships.
/// </summary>
public static class BoundedFile
{
    /// <summary>Settings files: the preference file, services.json, a local remote-configuration file, digests (1 MiB).</summary>
    public const long SettingsMaxBytes = 1L << 20;

    /// <summary>Content shipped with the game: Data/*.json, storyboards, bundled files (8 MiB).</summary>
    public const long ContentMaxBytes = 8L << 20;

    /// <summary>Files the game keeps in the data folder: saves, the local database (64 MiB, the record reader's own limit).</summary>
    public const long DataMaxBytes = NrbfReader.MaxBytes;

    /// <summary>The bytes of <paramref name="path"/>; throws <see cref="FileTooLargeException"/> past <paramref name="maxBytes"/>, IO errors as File.ReadAllBytes does.</summary>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.CanSeek && stream.Length > maxBytes)
        {
            throw new FileTooLargeException(path, maxBytes);
        }

        // The length can grow while reading (or be unknown), so the read itself stops at the limit too.
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int n;
        while ((n = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + n > maxBytes)
            {
                throw new FileTooLargeException(path, maxBytes);
            }

            buffer.Write(chunk, 0, n);
        }

        return buffer.ToArray();
    }

    /// <summary>A size for messages: whole mebibytes as "8 MiB", anything else in bytes.</summary>
    internal static string DescribeSize(long bytes) =>
        bytes >= 1L << 20 && bytes % (1L << 20) == 0 ? $"{bytes >> 20} MiB" : $"{bytes} bytes";

    /// <summary>The text of <paramref name="path"/> (UTF-8 unless a byte-order mark says otherwise), with the same limit.</summary>
    public static string ReadAllText(string path, long maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
