using System.Text.Json;
using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The save store: one dictionary from record key to record (a parsed JSON node after loading, the
/// live record once a saving action has put it), read from "AllGameData.meta" once per launch and
/// written whole at every save, members in insertion order. Kept across scenes; the first wins.
/// </summary>
public sealed partial class PlayServicesManager : Component
{
    public const string UserIdKey = "UserID";

    /// <summary>The save file's name in the save folder, without its extension.</summary>
    public const string SaveFileName = "AllGameData";

    public static PlayServicesManager? instance;

    public bool isServicesAuthenticated;
    public OrderedDictionary<string, object?> gameDataDict = new();
    public string? deviceID;
    public UserDeviceID userDeviceID = new();
    public string serviceFileName = SaveFileName;
    public string localStringData = "";
    public string? playServiceString;
    public Action? OnAuthenticationComplete;
    public Action? OnDataLoadedComplete;
    public string? playerAccountId;

    /// <summary>What this launch's load had to give up on; its notice shows once the restaurant screen is up.</summary>
    public SaveLoadReport loadReport = new();

    private static JsonMapper Mapper => JsonMapper.Default;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
        }
    }

    protected override void Start() => InitializeGameData();

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Replaces the entry with that key in place, else appends it.</summary>
    public void AddFileInGameData(string _filename, object? _data) => gameDataDict[_filename] = _data;

    public void ClearDictionary() => gameDataDict.Clear();

    public void AddUserDeviceID() => AddFileInGameData(UserIdKey, userDeviceID);

    /// <summary>
    /// The record under <paramref name="key"/> as a <typeparamref name="T"/>: mapped from its JSON
    /// (a JSON string holding JSON text is read as that text), or the live object itself. A member
    /// that does not fit keeps its default and the rest is read; a record that does not fit at all
    /// gives the default, so the owner falls back. Either is logged and reported to the launch's load.
    /// </summary>
    public T? FetchData<T>(string key)
    {
        if (!gameDataDict.TryGetValue(key, out var value) || value == null)
        {
            return default;
        }

        if (value is not (JsonNode or string))
        {
            if (value is T record)
            {
                return record;
            }

            Log.Warning("Unexpected type {0} for key {1}", value.GetType().Name, key);
            return default;
        }

        return FetchRecord(key, typeof(T)) is T read ? read : default;
    }

    /// <summary>The stored JSON of <paramref name="key"/> mapped tolerantly onto a new <paramref name="type"/>; null when absent or no such record at all.</summary>
    public object? FetchRecord(string key, Type type)
    {
        if (!gameDataDict.TryGetValue(key, out var value) || value is not (JsonNode or string))
        {
            return null;
        }

        var misfits = new List<JsonMisfit>();
        try
        {
            var node = value switch
            {
                JsonValue v when v.GetValueKind() == JsonValueKind.String => JsonMapper.Parse(v.GetValue<string>(), misfits),
                string text => JsonMapper.Parse(text, misfits),
                _ => (JsonNode)value,
            };
            return Mapper.FromNode(node, type, misfits);
        }
        catch (JsonMappingException ex)
        {
            SaveLoadCheck.Unfit(loadReport, key, type, ex);
            return null;
        }
        finally
        {
            SaveLoadCheck.Misfits(loadReport, key, misfits);
        }
    }

    /// <summary>Reports damage an owner found in its record while loading it; the player is told and the file kept.</summary>
    public void ReportSaveDamage(string key, string problem)
    {
        SaveLoadCheck.Damage(loadReport, $"record '{key}'", problem);
        SaveLoadCheck.KeepDamagedCopy(loadReport);
    }

    /// <summary>Like <see cref="FetchData{T}"/> on another parsed save text.</summary>
    public object? FetchDataInDictFromString<T>(OrderedDictionary<string, object?> dict, string key)
    {
        if (!dict.TryGetValue(key, out var value))
        {
            return null;
        }

        switch (value)
        {
            case JsonNode node:
                Log.Info("why55: " + JsonMapper.WriteCompact(node));
                try
                {
                    var misfits = new List<JsonMisfit>();
                    var source = node is JsonValue s && s.GetValueKind() == JsonValueKind.String ? JsonMapper.Parse(s.GetValue<string>(), misfits) : node;
                    return Mapper.FromNode<T>(source, misfits);
                }
                catch (JsonMappingException ex)
                {
                    Log.Error("The record '{0}' does not fit {1}: {2}", key, typeof(T).Name, ex.Message);
                    return null;
                }

            case T record:
                Log.Info("Key '" + key + "' is not in the expected JsonData format 1.");
                return record;
            default:
                Log.Info("Key '" + key + "' is not in the expected JsonData format 2.");
                return null;
        }
    }

    /// <summary>Splits a save text into its records, in text order; damaged text or a non-object top level gives none.</summary>
    public OrderedDictionary<string, object?> LoadDataToDictionary(string text)
    {
        var dict = new OrderedDictionary<string, object?>();
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning("Empty JSON string provided.");
            return dict;
        }

        var repeats = new List<JsonMisfit>();
        try
        {
            if (JsonMapper.Parse(text, repeats) is not JsonObject root)
            {
                throw new JsonMappingException("$", "the top level is not a JSON object");
            }

            foreach (var (key, node) in root.ToList())
            {
                root.Remove(key);
                dict[key] = node;
            }
        }
        catch (JsonMappingException ex)
        {
            Log.Error("Failed to parse JSON string: " + ex.Message);
        }

        foreach (var repeat in repeats)
        {
            Log.Warning("The save text repeats {0}; its last value is used.", repeat.Path);
        }

        return dict;
    }

    /// <summary>
    /// Reads the save file into the dictionary and checks it (see <see cref="SaveLoadCheck"/>); an
    /// empty or missing file leaves it empty. What the load gave up on goes into <see cref="loadReport"/>.
    /// </summary>
    public void InitializeGameData()
    {
        localStringData = "";
        try
        {
            var content = SerializationManager.LoadSaveFile(serviceFileName, out bool anyFile);
            SaveLoadCheck.FileRead(loadReport, content, anyFile, SerializationManager.RecordPath(serviceFileName));
            if (content == null || content.text.Length == 0)
            {
                return;
            }

            localStringData = content.text;
            gameDataDict.Clear();
            foreach (var (key, node) in content.TakeRecords())
            {
                gameDataDict[key] = node;
            }

            SaveLoadCheck.CheckRecords(this);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Loading the save data failed: " + ex.Message);
            loadReport.FellBack(SaveLoadReport.Fallback.FreshStart);
        }
    }
}
