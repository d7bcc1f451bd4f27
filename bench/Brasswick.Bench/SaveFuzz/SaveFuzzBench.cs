using System.Diagnostics;
using System.Globalization;
using Brasswick.Engine;

namespace Brasswick.Bench;

/// <summary>
/// `savefuzz N [--seed S] [--no-digest] [--verbose]`: damages the save N times and launches the game
/// on each copy; ends with one RESULT line. --verbose lists what each load fell back on.
/// </summary>
internal static class SaveFuzzBench
{
    public static int Run(string[] args)
    {
        if (args.Length == 0 || !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 0)
        {
            Console.Error.WriteLine("usage: savefuzz N [--seed S] [--no-digest] [--verbose]");
            return 2;
        }

        int seed = 1;
        int at = Array.IndexOf(args, "--seed");
        if (at >= 0 && (at + 1 >= args.Length || !int.TryParse(args[at + 1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed)))
        {
            Console.Error.WriteLine("--seed needs a whole number");
            return 2;
        }

        // Quiet: damaged saves are meant to make the game complain; the fuzzer reads the log itself.
        Log.ConsoleLevel = LogLevel.Error + 1;
        string root = Path.Combine(Path.GetTempPath(), "brasswick-savefuzz-" + Guid.NewGuid().ToString("N"));
        var fuzzer = new SaveFuzzer(root, keepDigest: !args.Contains("--no-digest"), args.Contains("--verbose") ? Console.Out : null);
        using var watchdog = new Timer(_ => CheckForHang(fuzzer), null, 1000, 1000);
        try
        {
            var tally = fuzzer.Run(n, seed, Console.Out);
            foreach (string sample in tally.samples)
            {
                Console.WriteLine(sample);
            }

            Console.WriteLine($"noticed={tally.noticed} (loads that told the player of a fallback)");
            Console.WriteLine(tally.ResultLine());
            return 0;
        }
        finally
        {
            if (Directory.Exists(root))
            {
                Directory.Delete(root, recursive: true);
            }
        }
    }

    // A launch stuck inside one frame never returns to the loop's own cap: report it and stop.
    private static void CheckForHang(SaveFuzzer fuzzer)
    {
        var (index, since) = fuzzer.Current;
        if (index >= 0 && Stopwatch.GetElapsedTime(since) > SaveFuzzer.CaseCap * 2)
        {
            var tally = fuzzer.Tally;
            tally.hangs++;
            Console.WriteLine($"case {index}: stuck inside a frame; the remaining cases do not run");
            Console.WriteLine(tally.ResultLine());
            Environment.Exit(3);
        }
    }
}
