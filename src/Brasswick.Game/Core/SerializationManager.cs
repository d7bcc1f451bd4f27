using System.Text.Json.Nodes;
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
    public static T? LoadFile<T>(string name) where T : class =>
        Directory.Exists(SaveFolder) ? Read(RecordPath(name), SaveCodec.DecodeRecord<T>) : null;

    /// <summary>The same on the older path at the data folder itself.</summary>
    public static T? Load<T>(string name) where T : class => Read(OlderPath(name), SaveCodec.DecodeRecord<T>);

    /// <summary>
    /// The save text of the record file <paramref name="name"/>: one string holding a JSON object.
    /// A file that is no such string, or whose text is no JSON object, is set aside and the backup read.
    /// </summary>
    public static string? LoadSaveText(string name)
    {
        if (!Directory.Exists(SaveFolder))
        {
            return null;
        }

        return Read(RecordPath(name), bytes =>
        {
            string text = SaveCodec.DecodeString(bytes);
            try
            {
                if (text.Length > 0 && JsonMapper.Parse(text) is not JsonObject)
                {
                    throw new JsonMappingException("$", "the top level is not a JSON object");
                }
            }
            catch (JsonMappingException ex)
            {
                Log.Error("Failed to parse JSON string: " + ex.Message);
                throw;
            }

            return text;
        });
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

    private static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path) && !File.Exists(DurableFile.BackupPathOf(path)))
        {
            return null;
        }

        var value = DurableFile.ReadWithFallback(path, parse, out _);
        if (value == null)
        {
            Log.Error("Failed to load Data");
        }

        return value;
    }
}
