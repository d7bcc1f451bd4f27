using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// File utility for the ".meta" files of the save folder (persistent data path + "/BrasswickChef").
/// Files are written durably (temporary file, rename, backup) and read only through the
/// type-restricted binary reader, which accepts the save's own record shapes and nothing else.
/// A damaged file is set aside, never overwritten, and its backup is tried.
/// </summary>
public static class SerializationManager
{
    public const string projectName = "/BrasswickChef";
    public const string Extension = ".meta";

    /// <summary>The save folder; the persistent data path is read at each call.</summary>
    public static string SaveFolder => Application.PersistentDataPath + projectName;

    public static string RecordPath(string name) => SaveFolder + "/" + name + Extension;

    /// <summary>The older path: the name follows the data path with no separator in between.</summary>
    public static string OlderPath(string name) => Application.PersistentDataPath + name + Extension;

    /// <summary>Writes a record (or a string) durably as the record file <paramref name="name"/>; throws when the disk refuses.</summary>
    public static void Save(object data, string name)
    {
        Directory.CreateDirectory(SaveFolder);
        byte[] bytes = data is string text ? SaveCodec.EncodeString(text) : SaveCodec.EncodeRecord(data);
        DurableFile.WriteAllBytes(RecordPath(name), bytes);
    }

    /// <summary>The record of type <typeparamref name="T"/> in the record file, or null when missing or unreadable.</summary>
    public static T? LoadFile<T>(string name) where T : class
    {
        string path = RecordPath(name);
        if (!Directory.Exists(SaveFolder) || (!File.Exists(path) && !File.Exists(DurableFile.BackupPathOf(path))))
        {
            return null;
        }

        var record = Read(path, SaveCodec.DecodeRecord<T>, out _);
        if (record == null)
        {
            ReportDamage(name, "neither it nor its backup could be read");
        }

        return record;
    }

    /// <summary>
    /// The same on the older path beside the data folder. That file is read where it lies and never
    /// moved, copied or written: the game keeps its hands off everything outside the data folder.
    /// </summary>
    public static T? Load<T>(string name) where T : class
    {
        string path = OlderPath(name);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return SaveCodec.DecodeRecord<T>(File.ReadAllBytes(path));
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.Error("Failed to load Data");
            ReportDamage(name, ex.Message);
            return null;
        }
    }

    /// <summary>
    /// The save file <paramref name="name"/>: one string holding a JSON object. A file that is no such
    /// string is set aside and the backup read; null when neither gives one. <paramref name="anyFile"/>
    /// tells whether there was a file or a backup to read at all.
    /// </summary>
    public static SaveFileContent? LoadSaveFile(string name, out bool anyFile)
    {
        string path = RecordPath(name);
        anyFile = Directory.Exists(SaveFolder) && (File.Exists(path) || File.Exists(DurableFile.BackupPathOf(path)));
        if (!anyFile)
        {
            return null;
        }

        var content = Read(path, SaveFileContent.Parse, out bool fromBackup);
        if (content != null)
        {
            content.isFromBackup = fromBackup;
        }

        return content;
    }

    public static void DeleteDataFolder()
    {
        Log.Warning("Checking For Local Data");
        if (Directory.Exists(SaveFolder))
        {
            Log.Warning("Now deleting Local Data");
            Directory.Delete(SaveFolder, recursive: true);
        }
    }

    public static void DeleteFile(string name)
    {
        if (File.Exists(OlderPath(name)))
        {
            File.Delete(OlderPath(name));
        }
    }

    public static bool IsFileSaved(string name) => File.Exists(OlderPath(name));

    private static T? Read<T>(string path, Func<byte[], T?> parse, out bool fromBackup) where T : class
    {
        fromBackup = false;
        string backup = DurableFile.BackupPathOf(path);
        if (!File.Exists(path) && !File.Exists(backup))
        {
            return null;
        }

        T? value;
        try
        {
            value = DurableFile.ReadWithFallback(path, parse, out fromBackup);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Setting the damaged file aside failed; that must not cost the backup.
            Log.Error("Could not set the damaged file {0} aside: {1}", Path.GetFileName(path), ex.Message);
            value = ReadBackup(backup, parse);
            fromBackup = value != null;
        }

        if (value == null)
        {
            Log.Error("Failed to load Data");
        }

        return value;
    }

    // An older record file that exists but cannot be read costs its record: the player is told.
    private static void ReportDamage(string name, string problem)
    {
        if (PlayServicesManager.instance.IsAlive())
        {
            SaveLoadCheck.Damage(PlayServicesManager.instance.loadReport, $"older file '{name}{Extension}'", problem, inSaveFile: false);
        }
    }

    private static T? ReadBackup<T>(string backup, Func<byte[], T?> parse) where T : class
    {
        try
        {
            return File.Exists(backup) ? parse(File.ReadAllBytes(backup)) : null;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.Warning("{0} is damaged: {1}", Path.GetFileName(backup), ex.Message);
            return null;
        }
    }
}
