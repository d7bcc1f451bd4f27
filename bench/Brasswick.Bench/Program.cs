/*
 * Picks a benchmark by its first argument, ignoring case, and returns that benchmark's exit code.
 */
namespace Brasswick.Bench;

/// <summary>Benchmark entry: `dotnet run -c Release --project bench/Brasswick.Bench -- MODE`.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var modes = new Dictionary<string, Func<string[], int>>(StringComparer.OrdinalIgnoreCase)
        {
            ["physics"] = PhysicsBench.Run,
            ["astar"] = AStarBench.Run,
            ["frames"] = FrameBench.Run,
            ["headless"] = HeadlessBench.Run,
            ["killtrials"] = KillTrialsBench.Run,
            ["savefuzz"] = SaveFuzzBench.Run,
        };
        // The length test must come first, since args[0] throws on an empty array. No mode lists
        // the choices and returns 0; an unknown one returns 2.
        if (args.Length == 0 || !modes.TryGetValue(args[0], out var run))
        {
            Console.WriteLine("Modes: " + (modes.Count == 0 ? "(none yet)" : string.Join(", ", modes.Keys)));
            return args.Length == 0 ? 0 : 2;
        }

        // The mode name is dropped, so each benchmark sees its own arguments from index 0.
        return run(args[1..]);
    }
}
