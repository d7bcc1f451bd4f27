using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// Checks the save the launch read before anything is saved over it: which file the records came
/// from, which records or members do not fit, whether a record name looks damaged. Every fallback
/// goes into the store's <see cref="SaveLoadReport"/>, and a file whose content was not used in full
/// is kept as a copy first.
/// </summary>
public static class SaveLoadCheck
{
    /// <summary>Notes where the records came from; with neither the save nor its backup readable, both are kept and the game starts fresh.</summary>
    public static void FileRead(SaveLoadReport report, SaveFileContent? content, bool anyFile, string savePath)
    {
        string backup = DurableFile.BackupPathOf(savePath);
        if (content == null)
        {
            if (anyFile)
            {
                report.FellBack(SaveLoadReport.Fallback.FreshStart);
                Log.Error("Neither the save nor its backup could be read; a new game starts.");
                KeepCopies(report, savePath, backup);
            }

            return;
        }

        report.sourcePath = content.isFromBackup ? backup : savePath;
        if (content.isFromBackup)
        {
            report.FellBack(SaveLoadReport.Fallback.Backup);
        }

        foreach (var repeat in content.repeats)
        {
            // "$.Player.playerCash": the record is the first step of the path.
            string[] steps = repeat.Path.Split('.', 3);
            string record = steps.Length > 1 ? $"record '{steps[1]}'" : "text";
            Damage(report, steps.Length > 2 ? $"{record}, member {steps[2]}" : record, repeat.Message);
        }
    }

    /// <summary>Maps every record of a known type once, so damage shows now rather than after a save; then checks the record names.</summary>
    public static void CheckRecords(PlayServicesManager store)
    {
        foreach (var (key, value) in store.gameDataDict.ToList())
        {
            if (SaveRecords.RecordTypeOf(key) is not { } type)
            {
                continue;
            }

            if (value == null)
            {
                // The game never saves a record as null: the owner will start it anew.
                Damage(store.loadReport, $"record '{key}'", "it is null; it starts anew");
            }

            store.FetchRecord(key, type);
        }

        var unknown = store.gameDataDict.Keys.Where(k => SaveRecords.RecordTypeOf(k) == null).ToList();
        var missing = SaveRecords.Keys.Where(k => !store.gameDataDict.ContainsKey(k)).ToList();
        if (unknown.Count > 0 && missing.Count > 0)
        {
            // What a damaged record name looks like: the record is missing and a stranger stands in its place.
            Damage(store.loadReport, "record list", $"unknown record(s) {string.Join(", ", unknown)} where {string.Join(", ", missing)} is missing; the missing ones start anew");
        }

        KeepDamagedCopy(store.loadReport);
    }

    /// <summary>Reports a record that is no record of its type at all; its owner falls back to its defaults.</summary>
    public static void Unfit(SaveLoadReport report, string key, Type type, JsonMappingException ex)
    {
        report.isSourceDamaged = true;
        if (report.AddDamage($"record '{key}': {ex.Message}"))
        {
            Log.Error("The record '{0}' does not fit {1}; its defaults are used: {2}", key, type.Name, ex.Message);
        }

        KeepDamagedCopy(report);
    }

    /// <summary>Reports the members of record <paramref name="key"/> a tolerant read could not use.</summary>
    public static void Misfits(SaveLoadReport report, string key, IReadOnlyCollection<JsonMisfit> misfits)
    {
        foreach (var misfit in misfits)
        {
            Damage(report, Where($"record '{key}'", misfit.Path), WithOutcome(misfit.Message));
        }

        if (misfits.Count > 0)
        {
            KeepDamagedCopy(report);
        }
    }

    /// <summary>
    /// Logs and reports one problem of record <paramref name="record"/>; each is logged once.
    /// <paramref name="inSaveFile"/> says whether the problem lies in the file the records came from.
    /// </summary>
    public static void Damage(SaveLoadReport report, string record, string problem, bool inSaveFile = true)
    {
        report.isSourceDamaged |= inSaveFile;
        if (report.AddDamage(record + ": " + problem))
        {
            Log.Warning("The save's {0} is damaged: {1}.", record, problem);
        }
    }

    /// <summary>"record 'X', member restaurants.Restaurant_1.xp" for the path "$.restaurants.Restaurant_1.xp" of record X; the record alone for "$".</summary>
    public static string Where(string record, string path) =>
        path.StartsWith("$.", StringComparison.Ordinal) ? $"{record}, member {path[2..]}" : record;

    /// <summary>Keeps a copy of the file the records came from once anything in it went unused.</summary>
    public static void KeepDamagedCopy(SaveLoadReport report)
    {
        if (report.isSourceDamaged && report.keptCopyPath == null && report.sourcePath != null)
        {
            report.keptCopyPath = DamagedSaveKeeper.CopyAside(report.sourcePath);
        }
    }

    // The reader says what it did where it did something other than default the member.
    private static string WithOutcome(string message) =>
        message.Contains("default", StringComparison.Ordinal) || message.Contains("left out", StringComparison.Ordinal) || message.Contains("is used", StringComparison.Ordinal)
            ? message
            : message + "; it starts from its default";

    private static void KeepCopies(SaveLoadReport report, params string[] paths)
    {
        foreach (string path in paths)
        {
            report.keptCopyPath = DamagedSaveKeeper.CopyAside(path) ?? report.keptCopyPath;
        }
    }
}
