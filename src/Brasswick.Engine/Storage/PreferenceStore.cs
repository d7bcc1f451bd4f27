using System.Text;

namespace Brasswick.Engine;

/// <summary>
/// The key-value preference store (sound, music, sensitivity, ...): ints, floats and strings kept in
/// memory and written by <see cref="Save"/> as one JSON file, durably. A key holds one kind of value;
/// reading it as another kind gives the default. A damaged file, or one over
/// <see cref="BoundedFile.SettingsMaxBytes"/>, is set aside and defaults are used.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly WorldStatic<PreferenceStore?> SharedStore = new(() => null);

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    /// <summary>Opens the store kept at <paramref name="filePath"/> (created on the first save).</summary>
    public PreferenceStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        Load();
    }

    /// <summary>The store of this run, in the config folder under the data path; opened on first use.</summary>
    public static PreferenceStore Shared => SharedStore.Value ??= new PreferenceStore(Path.Combine(StorageFolders.ConfigFolder, FileName));

    public string FilePath { get; }

    /// <summary>Forgets the shared store so the next use reopens it (a new data path, tests).</summary>
    public static void ResetShared() => SharedStore.Value = null;

    public int GetInt(string key, int defaultValue = 0) => ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => strings.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        DeleteKey(key);
        ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        DeleteKey(key);
        floats[key] = value;
    }

    public void SetString(string key, string value)
    {
        DeleteKey(key);
        strings[key] = value;
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
    }

    /// <summary>Writes every value to the file; false (and an error logged) when the disk refuses.</summary>
    public bool Save()
    {
        var file = new PreferenceFile { @int = ints, @float = floats, @string = strings };
        try
        {
            DurableFile.WriteAllText(FilePath, JsonMapper.Default.Serialize(file));
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error("Preferences were not saved: {0}", ex.Message);
            return false;
        }
    }

    private void Load()
    {
        var file = DurableFile.Read(FilePath, Parse, BoundedFile.SettingsMaxBytes).Value;
        if (file == null)
        {
            return;
        }

        Copy(file.@int, ints);
        Copy(file.@float, floats);
        Copy(file.@string, strings);
    }

    private static void Copy<T>(Dictionary<string, T>? from, Dictionary<string, T> to)
    {
        foreach (var (k, v) in from ?? [])
        {
            to[k] = v;
        }
    }

    /// <summary>The whole file must fit, or it counts as damaged (half a file of settings is not trusted).</summary>
    private static PreferenceFile Parse(byte[] bytes)
    {
        var file = JsonMapper.Default.Deserialize<PreferenceFile>(Encoding.UTF8.GetString(bytes));
        return file is { @int: not null, @float: not null, @string: not null } && !file.@string.ContainsValue(null!)
            ? file
            : throw new JsonMappingException("$", "not a preference file");
    }

    /// <summary>The file's shape.</summary>
    private sealed class PreferenceFile
    {
        public Dictionary<string, int>? @int;
        public Dictionary<string, float>? @float;
        public Dictionary<string, string>? @string;
    }
}
