namespace Brasswick.Engine;

/// <summary>A file refused by <see cref="BoundedFile"/> because it is larger than files of its kind may be.</summary>
public sealed class FileTooLargeException(string path, long limitBytes)
    : IOException($"{Path.GetFileName(path)} is larger than the {BoundedFile.DescribeSize(limitBytes)} a file of its kind may hold; it was not read.")
{
    /// <summary>The file that was refused.</summary>
    public string FilePath { get; } = path;

    /// <summary>The limit it went over, in bytes.</summary>
    public long LimitBytes { get; } = limitBytes;
}
