namespace Brasswick.Engine;

/// <summary>
/// Reading a durable file: the file first, then its backup. Each must be listed in the digest (when
/// one is kept), fit the size limit and parse; a file that fails is set aside so no later write can
/// rotate it over a good copy, a file that cannot be read at all is left where it is.
/// </summary>
internal sealed class DurableReader<T>(string full, Func<byte[], T?> parse, long maxBytes)
    where T : class
{
    private readonly HashSet<string>? digest = FileDigest.Read(full);
    private readonly List<string> failed = [];
    private readonly List<string> setAside = [];

    /// <summary>The outcome of the read.</summary>
    public DurableRead<T> Run()
    {
        var value = TryFile(full);
        if (value != null)
        {
            return Result(value, DurableSource.Main);
        }

        value = TryFile(DurableFile.BackupPathOf(full));
        if (value != null)
        {
            Log.Warning("Read the backup of {0}.", Path.GetFileName(full));
            return Result(value, DurableSource.Backup);
        }

        return Result(null, DurableSource.None);
    }

    private DurableRead<T> Result(T? value, DurableSource source) => new(value, source, failed, setAside);

    private T? TryFile(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path, maxBytes);
        }
        catch (FileTooLargeException ex)
        {
            return Unusable(path, ex.Message);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not damaged: leave the file where it is.
            Log.Error("Could not read {0}: {1}", Path.GetFileName(path), ex.Message);
            failed.Add(path);
            return null;
        }

        if (digest != null && !digest.Contains(FileDigest.Hash(bytes)))
        {
            return Damaged(path, "it was changed after the game wrote it (it does not match its digest)");
        }

        try
        {
            return parse(bytes) ?? Damaged(path, "it holds no value");
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            return Damaged(path, ex.Message);
        }
    }

    private T? Damaged(string path, string why) => Unusable(path, $"{Path.GetFileName(path)} is damaged: {why}");

    private T? Unusable(string path, string message)
    {
        Log.Warning("{0}", message);
        failed.Add(path);
        try
        {
            if (AsideFiles.Move(path) is { } moved)
            {
                setAside.Add(moved);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error("Could not set the damaged file {0} aside; it stays where it is: {1}", Path.GetFileName(path), ex.Message);
        }

        return null;
    }
}
