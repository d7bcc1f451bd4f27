using System.Globalization;
using Brasswick.SaveSoak;

namespace Brasswick.Bench;

/// <summary>
/// Kill trials: the save-soak helper saves in a loop and is killed N times at seeded random moments;
/// each next start must load at least the last save it finished, leave no temporary file, and no
/// whole file may look damaged to its digest. `killtrials N [seed]`; ends with one RESULT line.
/// </summary>
internal static class KillTrialsBench
{
    private const int DefaultKills = 200;
    private const int DefaultSeed = 20261229;

    public static int Run(string[] args)
    {
        if (!TryArgs(args, out int kills, out int seed))
        {
            Console.Error.WriteLine("Usage: killtrials [N] [SEED]  (N kills, default 200)");
            return 2;
        }

        string dir = Path.Combine(Path.GetTempPath(), "brasswick-killtrials", Guid.NewGuid().ToString("N"));
        string saveFolder = Path.Combine(dir, "BrasswickChef");
        var random = new Random(seed);
        int lastSaved = 0, lost = 0, tempLeft = 0, flagged = 0;
        var counted = new List<string>();
        try
        {
            for (int kill = 0; kill <= kills; kill++)
            {
                // The last start only checks the last kill; its own kill is not counted.
                var run = SoakProcess.RunAndKill(dir, kill < kills ? random.Next(0, 40) : 0);
                if (kill > 0)
                {
                    lost += run.LoadedCash < lastSaved ? 1 : 0;
                    tempLeft += run.TempLeftAfterStart;
                }

                lastSaved = run.LastSaved;
                counted = ForgetCounted(dir, counted);
                var whole = kill < kills ? SoakFiles.WholeButNotListed(saveFolder) : [];
                flagged += whole.Count;
                whole.ForEach(f => Console.WriteLine($"kill {kill + 1}: {Path.GetFileName(f)} is whole but not in its digest"));
                if ((kill + 1) % 50 == 0 && kill < kills)
                {
                    Console.WriteLine($"{kill + 1} kills, last save {lastSaved}, lost {lost}, temporary files left {tempLeft}");
                }
            }
        }
        finally
        {
            try
            {
                Directory.Delete(dir, recursive: true);
            }
            catch (IOException)
            {
            }
        }

        Console.WriteLine($"RESULT killtrials kills={kills} lost={lost} temp_left={tempLeft} digest_mismatch_good={flagged}");
        return lost + tempLeft + flagged == 0 ? 0 : 1;
    }

    /// <summary>
    /// Removes the temporary files a start already failed to remove (they were counted once), so each
    /// start counts only what the kill before it left; returns the temporary files there now.
    /// </summary>
    private static List<string> ForgetCounted(string dir, List<string> counted)
    {
        foreach (string f in counted)
        {
            File.Delete(f);
        }

        return SoakFiles.TempFiles(dir);
    }

    private static bool TryArgs(string[] args, out int kills, out int seed)
    {
        kills = DefaultKills;
        seed = DefaultSeed;
        return args.Length <= 2
            && (args.Length < 1 || (int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out kills) && kills > 0))
            && (args.Length < 2 || int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out seed));
    }
}
