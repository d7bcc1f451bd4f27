using System.Diagnostics;
using System.Globalization;

namespace Brasswick.SaveSoak;

/// <summary>
/// Drives this helper from another process (the kill test, the kill-trial bench): starts it on a
/// data folder, reads what its start loaded, lets it save for a while and kills it mid-stride.
/// </summary>
public static class SoakProcess
{
    /// <summary>The helper beside the calling assembly (test and bench outputs both carry it).</summary>
    public static string HelperPath => Path.Combine(AppContext.BaseDirectory, "Brasswick.SaveSoak.dll");

    /// <summary>Starts the helper, lets it save once plus <paramref name="extraMs"/> milliseconds, kills it and reports what it said.</summary>
    public static SoakRun RunAndKill(string dataDir, int extraMs)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(HelperPath);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The save-soak helper did not start.");
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var elapsed = Stopwatch.StartNew();
        try
        {
            string[] loaded = Expect(child, "loaded ").Split(' ');
            int lastSaved = Saved(Expect(child, "saved "));
            var killAt = Stopwatch.StartNew();
            string? line;
            while (killAt.ElapsedMilliseconds < extraMs && (line = child.StandardOutput.ReadLine()) != null)
            {
                lastSaved = Saved(line);
            }

            return new SoakRun(Number(loaded[1]), Number(loaded[2]), Number(loaded[3]["temp=".Length..]), lastSaved, elapsed.Elapsed);
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    private static string Expect(Process child, string prefix)
    {
        string? line = child.StandardOutput.ReadLine();
        return line != null && line.StartsWith(prefix, StringComparison.Ordinal)
            ? line
            : throw new InvalidOperationException($"The save-soak helper said '{line}' where '{prefix}…' was expected.");
    }

    private static int Saved(string line) => Number(line["saved ".Length..]);

    private static int Number(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}

/// <summary>One run of the helper: what its start loaded, the temporary files left after that start, the last save it finished, and how long it ran.</summary>
public sealed record SoakRun(int LoadedCash, int LoadedXp, int TempLeftAfterStart, int LastSaved, TimeSpan Duration);
