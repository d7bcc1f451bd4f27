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
    /// (a JSON string holding JSON text is read as that text), or the live object itself. A record
    /// that does not fit the type logs an error and gives the default, so the owner falls back.
    /// </summary>
    public T? FetchData<T>(string key)
    {
        if (!gameDataDict.TryGetValue(key, out var value) || value == null)
        {
            return default;
        }

        try
        {
            switch (value)
            {
                case JsonValue v when v.GetValueKind() == JsonValueKind.String:
                    return Mapper.Deserialize<T>(v.GetValue<string>());
                case JsonNode node:
                    return Mapper.FromNode<T>(node);
                case string text:
                    return Mapper.Deserialize<T>(text);
                case T record:
                    return record;
                default:
                    Log.Warning("Unexpected type {0} for key {1}", value.GetType().Name, key);
                    return default;
            }
        }
        catch (JsonMappingException ex)
        {
            Log.Error("The record '{0}' does not fit {1}; its defaults are used: {2}", key, typeof(T).Name, ex.Message);
            return default;
        }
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
                    return node is JsonValue s && s.GetValueKind() == JsonValueKind.String ? Mapper.Deserialize<T>(s.GetValue<string>()) : Mapper.FromNode<T>(node);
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

        try
        {
            if (JsonMapper.Parse(text) is not JsonObject root)
            {
                throw new JsonMappingException("$", "the top level is not a JSON object");
            }

            foreach (var (key, node) in root.ToList())
            {
                root.Remove(key);
                dict[key] = node;
            }
        }
        catch (Exception ex) when (ex is JsonMappingException or ArgumentException or InvalidOperationException)
        {
            Log.Error("Failed to parse JSON string: " + ex.Message);
        }

        return dict;
    }

    /// <summary>Reads the save file into the dictionary; an empty or missing file leaves it empty.</summary>
    public void InitializeGameData()
    {
        localStringData = "";
        try
        {
            string? text = SerializationManager.LoadSaveText(serviceFileName);
            if (string.IsNullOrEmpty(text))
            {
                return;
            }

            localStringData = text;
            gameDataDict.Clear();
            foreach (var (key, node) in LoadDataToDictionary(text))
            {
                gameDataDict[key] = node;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Loading the save data failed: " + ex.Message);
        }
    }
}
