using System.Globalization;

namespace Brasswick.Engine;

/// <summary>
/// Collapses a run of identical log lines: the first <see cref="Allowed"/> are written, the rest are
/// counted, and one summary line reports them when a different line comes or the log closes. One
/// warning repeated every frame thus costs a few lines, not the whole disk.
/// </summary>
internal sealed class RepeatFilter
{
    /// <summary>Identical lines in a row written in full before the rest are only counted.</summary>
    public const int Allowed = 5;

    private LogLevel lastLevel;
    private string? lastText;
    private int run;

    /// <summary>The lines to write for a new line: none while a run is being counted, else a pending summary (if any) and the line.</summary>
    public IEnumerable<(LogLevel Level, string Text)> Accept(LogLevel level, string text)
    {
        if (level == lastLevel && string.Equals(text, lastText, StringComparison.Ordinal))
        {
            run++;
            return run <= Allowed ? [(level, text)] : [];
        }

        var summary = Flush();
        (lastLevel, lastText, run) = (level, text, 1);
        return summary == null ? [(level, text)] : [summary.Value, (level, text)];
    }

    /// <summary>The summary of the lines counted but not written, once; null when there are none.</summary>
    public (LogLevel Level, string Text)? Flush()
    {
        int suppressed = run - Allowed;
        if (suppressed <= 0)
        {
            return null;
        }

        run = Allowed;
        return (lastLevel, string.Format(CultureInfo.InvariantCulture, "(the line above repeated {0} more times)", suppressed));
    }
}
