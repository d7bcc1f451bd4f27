using System.Diagnostics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Bench;

/// <summary>
/// Save fuzzing: plays a restaurant and saves it twice through the game's own save path (so the save
/// has a backup one save older), then damages the save N times and launches the game on each copy.
/// A case is wrong when the launch ends in another state than the save held and the player was not
/// told; hangs, exceptions, stuck start-ups and kept damaged files are counted too. A digest file the
/// save path wrote beside the save is kept, or deleted to measure the load without one.
/// </summary>
public sealed class SaveFuzzer
{
    /// <summary>Wall-clock time one launch may take before it counts as a hang.</summary>
    public static readonly TimeSpan CaseCap = TimeSpan.FromSeconds(20);

    private const string SaveName = "AllGameData.meta";

    private readonly string root;
    private readonly bool keepDigest;
    private readonly TextWriter? verbose;
    private Dictionary<string, byte[]> pristine = new();
    private string expected = "";

    /// <summary>A fuzzer working in <paramref name="root"/>; with <paramref name="verbose"/>, every case's fallback and problems are written there.</summary>
    public SaveFuzzer(string root, bool keepDigest, TextWriter? verbose = null)
    {
        this.root = root;
        this.keepDigest = keepDigest;
        this.verbose = verbose;
    }

    /// <summary>The counts so far (the final ones once <see cref="Run"/> returns).</summary>
    public SaveFuzzTally Tally { get; private set; } = new();

    /// <summary>The case now running and since when, for a watchdog that looks for a launch stuck inside one frame.</summary>
    public (int Case, long StartedAt) Current { get; private set; } = (-1, 0);

    /// <summary>Runs <paramref name="n"/> cases from <paramref name="seed"/>; <paramref name="progress"/> gets a line every 500 cases and the failing samples.</summary>
    public SaveFuzzTally Run(int n, int seed, TextWriter? progress = null)
    {
        var tally = Tally = new SaveFuzzTally { cases = n };
        pristine = WritePlayedSave(Path.Combine(root, "played"));
        tally.digest = pristine.Keys.Any(IsSideFile);
        string main = Path.Combine("BrasswickChef", SaveName);
        expected = Launch(pristine, tally, -1, "none") ?? throw new InvalidOperationException("The undamaged save did not load.");
        var random = new Random(seed);
        for (int i = 0; i < n; i++)
        {
            var (bytes, kind) = SaveMutator.Mutate(pristine[main], random);
            var files = new Dictionary<string, byte[]>(pristine) { [main] = bytes };
            Launch(files, tally, i, kind);
            if (progress != null && (i + 1) % 500 == 0)
            {
                progress.WriteLine($"savefuzz: {i + 1}/{n} cases, wrong_silent={tally.wrongSilent} noticed={tally.noticed}");
            }
        }

        Current = (-1, 0);
        return tally;
    }

    /// <summary>Launches on one copy of the files and counts the outcome; the state text a save writes right after, or null.</summary>
    private string? Launch(Dictionary<string, byte[]> files, SaveFuzzTally tally, int index, string kind)
    {
        string dir = WriteFiles(files);
        Current = (index, Stopwatch.GetTimestamp());
        string? state = null;
        string? exception = null;
        var game = new FuzzGame(dir);
        try
        {
            bool started = game.StartUp(CaseCap, out bool timedOut);
            if (timedOut || !started)
            {
                Count(tally, timedOut ? "hang" : "unfinished", index, kind);
                return null;
            }

            state = game.SaveNow();
            Judge(tally, state, index, kind);
        }
        catch (Exception ex) when (index >= 0)
        {
            exception = $"exception {ex.GetType().Name}: {ex.Message}";
        }
        finally
        {
            exception ??= game.ExceptionsLogged > 0 ? "logged " + game.FirstExceptions[0].Split('\n')[0] : null;
            game.Dispose();
            if (index >= 0)
            {
                Tidy(tally, dir, index, kind, exception);
            }

            Directory.Delete(dir, recursive: true);
        }

        return state;
    }

    private string WriteFiles(Dictionary<string, byte[]> files)
    {
        string dir = Path.Combine(root, "case");
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(dir, name))!);
            File.WriteAllBytes(Path.Combine(dir, name), bytes);
        }

        return dir;
    }

    // Counts what the launch left: an exception, and whether the damaged file was kept beside the save.
    private void Tidy(SaveFuzzTally tally, string dir, int index, string kind, string? exception)
    {
        if (exception != null)
        {
            tally.exceptions++;
            tally.Sample($"case {index} ({kind}): {exception}");
        }

        if (Directory.GetFiles(Path.Combine(dir, "BrasswickChef"), SaveName + "*.damaged-*").Length > 0)
        {
            tally.kept++;
        }
        else
        {
            verbose?.WriteLine($"case {index} ({kind}): nothing kept");
        }
    }

    private void Judge(SaveFuzzTally tally, string? state, int index, string kind)
    {
        if (index < 0)
        {
            if (FuzzGame.NoticeShown)
            {
                throw new InvalidOperationException("The undamaged save told of a fallback: " + string.Join("; ", PlayServicesManager.instance!.loadReport.Problems));
            }

            return;
        }

        var report = PlayServicesManager.instance!.loadReport;
        verbose?.WriteLine($"case {index} ({kind}): {report.fallback} {string.Join("; ", report.Problems)}");

        if (FuzzGame.NoticeShown)
        {
            tally.noticed++;
        }
        else if (state != expected)
        {
            tally.wrongSilent++;
            tally.Sample($"case {index} ({kind}): another state loaded without a notice");
            verbose?.WriteLine($"case {index} ({kind}): {Difference(expected, state)}");
        }
    }

    // Where the loaded state first differs from the saved one, with some text around it.
    private static string Difference(string saved, string? loaded)
    {
        if (loaded == null)
        {
            return "nothing was saved";
        }

        int at = 0;
        while (at < saved.Length && at < loaded.Length && saved[at] == loaded[at])
        {
            at++;
        }

        int from = Math.Max(0, at - 40);
        return $"saved ...{saved[from..Math.Min(saved.Length, at + 40)]}... loaded ...{loaded[from..Math.Min(loaded.Length, at + 40)]}...";
    }

    private static void Count(SaveFuzzTally tally, string what, int index, string kind)
    {
        if (what == "hang")
        {
            tally.hangs++;
        }
        else
        {
            tally.unfinished++;
        }

        tally.Sample($"case {index} ({kind}): {what}");
    }

    // Plays a little, saves, plays on and saves again; returns every file of the data folder by relative path.
    private Dictionary<string, byte[]> WritePlayedSave(string dir)
    {
        Directory.CreateDirectory(dir);
        using (var game = new FuzzGame(dir))
        {
            if (!game.StartUp(CaseCap, out _))
            {
                throw new InvalidOperationException("The game did not start on a fresh data folder.");
            }

            Play(earn: 60);
            game.SaveNow();
            Play(earn: 450);
            game.SaveNow();
            var files = Directory.GetFiles(dir, "*", SearchOption.AllDirectories)
                .ToDictionary(f => Path.GetRelativePath(dir, f), File.ReadAllBytes);
            foreach (string side in files.Keys.Where(IsSideFile).ToList())
            {
                if (!keepDigest)
                {
                    files.Remove(side);
                }
            }

            return files;
        }
    }

    private static void Play(int earn)
    {
        var restaurant = RestaurantManager.instance!;
        restaurant.AddCash(earn);
        restaurant.AddXP(earn / 10);
        restaurant.AddChefStars(2);
        restaurant.currentDay++;
        if (restaurant.kitchenArea is { } kitchen && kitchen.kitchenTables.Count > 0)
        {
            kitchen.UpgradeKitchenTableVisualByRv(kitchen.kitchenTables[0]);
            kitchen.UpgradeFloorByRv();
        }

        PlayerDataManager.instance!.UpdateCash(earn / 3);
    }

    // Files the save path writes beside the save other than the save and its backup: its digest.
    private static bool IsSideFile(string relative)
    {
        string name = Path.GetFileName(relative);
        return name.StartsWith(SaveName, StringComparison.Ordinal) && name != SaveName && name != SaveName + DurableFile.BackupSuffix;
    }
}
