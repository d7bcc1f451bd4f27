using System.Text;

namespace Brasswick.Engine;

/// <summary>
/// The log file of one run. Opening it keeps the previous run's file as "&lt;name&gt;.prev&lt;ext&gt;";
/// a run writes at most its byte limit, then one closing line, and nothing more; a write the disk
/// refuses closes the file with a note on stderr. Nothing here throws: the game runs without a
/// log file rather than stop over one.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly StreamWriter writer;
    private readonly long maxBytes;
    private long written;
    private bool closed;

    private LogFile(StreamWriter writer, long maxBytes)
    {
        this.writer = writer;
        this.maxBytes = maxBytes;
    }

    /// <summary>Where the previous run's log is kept: "brasswick-chef.log" → "brasswick-chef.prev.log".</summary>
    public static string PreviousPathOf(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileNameWithoutExtension(path) + ".prev" + Path.GetExtension(path));

    /// <summary>Opens a fresh log at <paramref name="path"/> after moving the last one aside; null (and a note on stderr) when it cannot be written.</summary>
    public static LogFile? TryOpen(string path, long maxBytes)
    {
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            if (File.Exists(full))
            {
                File.Move(full, PreviousPathOf(full), overwrite: true);
            }

            return Over(new FileStream(full, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete), maxBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            StandardError.TryWriteLine($"The log file {path} cannot be written ({ex.Message}); logging to stderr only.");
            return null;
        }
    }

    /// <summary>A log writing to <paramref name="stream"/> (tests hand in a disk that refuses writes).</summary>
    internal static LogFile Over(Stream stream, long maxBytes) =>
        new(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true }, maxBytes);

    /// <summary>False once the limit is reached or a write failed.</summary>
    public bool IsOpen => !closed;

    /// <summary>Appends one line unless the file is closed; never throws.</summary>
    public void WriteLine(string line)
    {
        if (closed)
        {
            return;
        }

        long size = Encoding.UTF8.GetByteCount(line) + 1;
        if (written + size > maxBytes)
        {
            TryWrite(Log.FormatLine(LogLevel.Warning, $"The log reached its limit of {BoundedFile.DescribeSize(maxBytes)} for this run; later lines go to stderr only."));
            Close();
            return;
        }

        if (TryWrite(line))
        {
            written += size;
        }
    }

    public void Dispose() => Close();

    private bool TryWrite(string line)
    {
        try
        {
            writer.WriteLine(line);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Close();
            StandardError.TryWriteLine($"The log file could not be written ({ex.Message}); logging to stderr only.");
            return false;
        }
    }

    private void Close()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        try
        {
            writer.Dispose();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // The disk refused the last flush; what reached it stays.
        }
    }
}
