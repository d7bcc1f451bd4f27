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
/// to stderr and, once <see cref="OpenFile"/> has been called, to a log file. The previous run's
/// file is kept, a run's file stops at <see cref="MaxFileBytes"/>, and a line repeated many times in
/// a row is written a few times and then counted. Tests listen through <see cref="Logged"/>. Safe to
/// call from any thread; logging never throws.
/// </summary>
public static class Log
{
    /// <summary>Default limit of one run's log file (8 MiB): weeks of normal play, minutes of a runaway loop.</summary>
    public const long DefaultMaxFileBytes = 8L << 20;

    private static readonly object Gate = new();
    private static readonly RepeatFilter Repeats = new();
    private static LogFile? file;

    /// <summary>Raised for every line (repeats included), on the calling thread.</summary>
    public static event Action<LogLevel, string>? Logged
    {
        add { lock (Gate) { Listeners.Value += value; } }
        remove { lock (Gate) { Listeners.Value -= value; } }
    }

    // Listeners belong to the world state (a test hears its own game's lines); the file is the process's.
    private static readonly WorldStatic<Action<LogLevel, string>?> Listeners = new(() => null);

    /// <summary>Minimum level written to stderr (tests raise it to keep output quiet).</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    /// <summary>Bytes a log file opened from now on may take in one run; later lines go to stderr only.</summary>
    public static long MaxFileBytes { get; set; } = DefaultMaxFileBytes;

    /// <summary>True while lines also go to a log file.</summary>
    public static bool HasFile
    {
        get { lock (Gate) { return file?.IsOpen == true; } }
    }

    public static void Info(string format, params object?[] args) => Write(LogLevel.Info, format, args);

    public static void Warning(string format, params object?[] args) => Write(LogLevel.Warning, format, args);

    public static void Error(string format, params object?[] args) => Write(LogLevel.Error, format, args);

    /// <summary>
    /// Writes every later line to a fresh file at <paramref name="path"/>, keeping the one there as
    /// the previous run's log. False (with a note on stderr) when the file cannot be written; the
    /// game then logs to stderr only.
    /// </summary>
    public static bool OpenFile(string path)
    {
        lock (Gate)
        {
            CloseLocked();
            file = LogFile.TryOpen(path, MaxFileBytes);
            return file != null;
        }
    }

    /// <summary>Ends the log file (writing the count of a pending run of repeats first).</summary>
    public static void CloseFile()
    {
        lock (Gate)
        {
            CloseLocked();
        }
    }

    private static void CloseLocked()
    {
        if (Repeats.Flush() is { } summary)
        {
            Emit(summary.Level, summary.Text);
        }

        file?.Dispose();
        file = null;
    }

    private static void Write(LogLevel level, string format, object?[] args)
    {
        string text = args.Length == 0 ? format : SafeFormat(format, args);
        lock (Gate)
        {
            foreach (var (l, t) in Repeats.Accept(level, text))
            {
                Emit(l, t);
            }
        }

        try
        {
            Listeners.Value?.Invoke(level, text);
        }
        catch (Exception ex)
        {
            StandardError.TryWriteLine("A log listener failed: " + ex.Message);
        }
    }

    /// <summary>One line as the log writes it: local time, level, text.</summary>
    internal static string FormatLine(LogLevel level, string text) =>
        $"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level}] {text}";

    private static void Emit(LogLevel level, string text)
    {
        string line = FormatLine(level, text);
        if (level >= ConsoleLevel)
        {
            StandardError.TryWriteLine(line);
        }

        file?.WriteLine(line);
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
        catch (Exception)
        {
            // An argument whose ToString throws: the format alone still says what happened.
            return format;
        }
    }
}
