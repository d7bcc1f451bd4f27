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
        using var child = Start(dataDir);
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

            return new SoakRun(Number(loaded[1]), Number(loaded[2]), Number(loaded[3]["temp=".Length..]), lastSaved);
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    /// <summary>
    /// Starts the helper going round the restaurants, lets it make its first switch plus
    /// <paramref name="extraMs"/> milliseconds, kills it and reports where it started and the last switch it reported.
    /// </summary>
    public static SwitchRun RunSwitchesAndKill(string dataDir, int extraMs)
    {
        using var child = Start(dataDir, Program.SwitchMode);
        try
        {
            string loaded = Expect(child, "loaded ")["loaded ".Length..];
            string last = Expect(child, "switched ")["switched ".Length..];
            int switches = 1;
            var killAt = Stopwatch.StartNew();
            string? line;
            while (killAt.ElapsedMilliseconds < extraMs && (line = child.StandardOutput.ReadLine()) != null)
            {
                last = line["switched ".Length..];
                switches++;
            }

            // A busy machine can hold this process back while the helper goes on switching: the
            // switches it reported before it died still count, so read them after the kill.
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            foreach (var rest in lines.Where(l => l.StartsWith("switched ", StringComparison.Ordinal)))
            {
                last = rest["switched ".Length..];
                switches++;
            }

            return new SwitchRun(loaded, last, switches);
        }
        finally
        {
            if (!child.HasExited)
            {
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }
        }
    }

    private static Process Start(string dataDir, string? mode = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(HelperPath);
        if (mode != null)
        {
            start.ArgumentList.Add(mode);
        }

        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        var child = Process.Start(start) ?? throw new InvalidOperationException("The save-soak helper did not start.");
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        return child;
    }

    /// <summary>How long the helper may stay silent before it counts as hung (it speaks within seconds; a loaded machine may hold it back a while).</summary>
    public static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(90);

    private static string Expect(Process child, string prefix)
    {
        var reading = child.StandardOutput.ReadLineAsync();
        if (!reading.Wait(SilenceLimit))
        {
            throw new TimeoutException($"The save-soak helper said nothing for {SilenceLimit.TotalSeconds:0} s where '{prefix}…' was expected: it hung.");
        }

        string? line = reading.Result;
        return line != null && line.StartsWith(prefix, StringComparison.Ordinal)
            ? line
            : throw new InvalidOperationException($"The save-soak helper said '{line}' where '{prefix}…' was expected.");
    }

    private static int Saved(string line) => Number(line["saved ".Length..]);

    private static int Number(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}

/// <summary>One run of the switching helper: the restaurant its start loaded, the last switch it reported, and how many it reported.</summary>
public sealed record SwitchRun(string Loaded, string LastSwitched, int Switches);

/// <summary>One run of the helper: what its start loaded, the temporary files left after that start, and the last save it finished.</summary>
public sealed record SoakRun(int LoadedCash, int LoadedXp, int TempLeftAfterStart, int LastSaved);
