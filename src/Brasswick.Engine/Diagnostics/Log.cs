using System.Globalization;

namespace Brasswick.Engine;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The platform log: info, warning and error lines with format strings (invariant culture), written
/// to stderr and, once <see cref="OpenFile"/> has been called, to a log file. Tests listen through
/// <see cref="Logged"/>. Safe to call from any thread.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? file;

    /// <summary>Raised for every line, on the calling thread.</summary>
    public static event Action<LogLevel, string>? Logged;

    /// <summary>Minimum level written to stderr (tests raise it to keep output quiet).</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static void Info(string format, params object?[] args) => Write(LogLevel.Info, format, args);

    public static void Warning(string format, params object?[] args) => Write(LogLevel.Warning, format, args);

    public static void Error(string format, params object?[] args) => Write(LogLevel.Error, format, args);

    /// <summary>Appends every later line to <paramref name="path"/> (replacing an earlier log file).</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Write(LogLevel level, string format, object?[] args)
    {
        string text = args.Length == 0 ? format : SafeFormat(format, args);
        lock (Gate)
        {
            string line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {text}";
            if (level >= ConsoleLevel)
            {
                Console.Error.WriteLine(line);
            }

            file?.WriteLine(line);
        }

        Logged?.Invoke(level, text);
    }

    private static string SafeFormat(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format + " " + string.Join(", ", args);
        }
    }
}
