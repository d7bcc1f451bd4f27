/*
 * Subscribes to the engine's log event on construction and unsubscribes on disposal, with one lock
 * guarding the list between the logging and reading sides.
 */
using Brasswick.Engine;

namespace Brasswick.Testing;

/// <summary>Collects log lines while alive, so tests can assert on what was logged.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly object gate = new();
    private readonly List<(LogLevel Level, string Text)> lines = new();

    public LogCapture()
    {
        Log.Logged += OnLogged;
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines
    {
        // Hands out a copy, so a caller can enumerate it while further lines are still being
        // logged.
        get { lock (gate) { return lines.ToList(); } }
    }

    public bool Contains(string fragment, LogLevel? level = null) =>
        Lines.Any(l => l.Text.Contains(fragment, StringComparison.Ordinal) && (level == null || l.Level == level));

    public void Dispose() => Log.Logged -= OnLogged;

    private void OnLogged(LogLevel level, string text)
    {
        lock (gate)
        {
            lines.Add((level, text));
        }
    }
}
