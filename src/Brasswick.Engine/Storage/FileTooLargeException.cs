namespace Brasswick.Engine;

/// <summary>A file refused by <see cref="BoundedFile"/> because it is larger than files of its kind may be.</summary>
public sealed class FileTooLargeException(string path, long limitBytes)
    : IOException($"{Path.GetFileName(path)} is larger than the {FormatSize(limitBytes)} a file of its kind may hold; it was not read.")
{
    public string FilePath { get; } = path;

    public long LimitBytes { get; } = limitBytes;

    private static string FormatSize(long bytes) => bytes >= 1L << 20 && bytes % (1L << 20) == 0 ? $"{bytes >> 20} MiB" : $"{bytes} bytes";
}
