/*
 * Appends analytics events to a text file, one JSON object per line. CheckDependencies creates the
 * folder and tests that the file opens for writing; LogEvent creates no folder, so it relies on
 * one being there. A failed write costs that event and a warning, not an exception in the game.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>One event parameter: a name and a long, double or string value.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>
/// The desktop analytics stand-in: every event is appended as one JSON line
/// ({"time","event","params"}) to a file in the data folder. Available when that file can be written.
/// </summary>
public sealed class FileAnalytics(string filePath, World? world = null) : IAnalyticsService
{
    /// <summary>
    /// Keeps appends from different threads on this instance from colliding. The time is taken
    /// before the lock, so neighbouring lines can be slightly out of time order.
    /// </summary>
    private readonly object gate = new();

    public string FilePath { get; } = Path.GetFullPath(filePath);

    public void CheckDependencies(Action<ServiceOutcome, AnalyticsDependencyStatus> done) =>
        ServiceThreads.Run(world, () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // Append mode creates a missing file and keeps an existing one's content; opening it
            // is the whole test.
            using var _ = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return AnalyticsDependencyStatus.Available;
        }, (outcome, status, error) =>
        {
            if (error != null)
            {
                Log.Warning("Analytics: the event file cannot be written: {0}", error);
            }

            // The check itself counts as completed even when the probe fails; the failure shows
            // only as Unavailable.
            done(ServiceOutcome.Completed, outcome == ServiceOutcome.Completed ? status : AnalyticsDependencyStatus.Unavailable);
        });

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        var values = new JsonObject();
        foreach (var p in parameters)
        {
            // Numbers stay JSON numbers, while other types become culture-independent text: a bool
            // true is stored as the string "True". A repeated name keeps its last value.
            values[p.Name] = p.Value switch
            {
                string s => JsonValue.Create(s),
                double d => JsonValueConverters.Number(d),
                float f => JsonValueConverters.Number(f),
                int i => JsonValue.Create(i),
                long l => JsonValue.Create(l),
                _ => JsonValue.Create(Convert.ToString(p.Value, CultureInfo.InvariantCulture)),
            };
        }

        var line = new JsonObject
        {
            ["time"] = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture),
            ["event"] = name,
            ["params"] = values,
        };
        try
        {
            lock (gate)
            {
                File.AppendAllText(FilePath, JsonMapper.WriteCompact(line) + "\n");
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Analytics: event {0} not written: {1}", name, ex.Message);
        }
    }
}
