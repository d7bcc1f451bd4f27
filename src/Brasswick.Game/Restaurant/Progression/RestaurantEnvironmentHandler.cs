using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Core;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The kept keeper of the restaurant environments, created with the menu: the authored list (scene,
/// restaurant id, required level) and the saved progress list (one entry per restaurant played,
/// with its level and the mark of the current one). It loads the list at start-up, says which
/// environments are open, saves the list with every save (in the save file and in a file of its
/// own) and loads the current restaurant's scene, always found by its restaurant id. The selection
/// screen listens to its events; a switch marks the new restaurant current and saves before the old
/// scene goes, so the old one never comes back.
/// </summary>
public sealed class RestaurantEnvironmentHandler : Component
{
    public const string SaveKey = SaveRecords.EnvironmentKey;

    /// <summary>The first restaurant's scene, used when no environment can say which to load.</summary>
    public const string FirstRestaurantScene = "Restaurant_1";

    public static RestaurantEnvironmentHandler? instance;

    /// <summary>Raised by <see cref="SetupLevelButtons"/>: the selection buttons take the open environments anew.</summary>
    public event Action? levelButtonsChanged;

    /// <summary>Raised with the locked message when a locked environment is chosen.</summary>
    public event Action<string>? environmentLocked;

    /// <summary>Raised when a chosen environment's scene is about to load: the selection screen closes.</summary>
    public event Action? environmentSceneLoading;

    public RestaurantEnvironmentData[] restaurantEnvironments = [];
    public List<RestaurantEnvironmentSaveData> restaurantEnvironmentsData = new();

    /// <summary>True once the saved list was loaded; until then the list is not saved over the stored one.</summary>
    public bool isDataLoaded;

    // The restaurant a switch goes to: until its own scene reports in, the restaurant being left
    // records its level without taking the current mark back.
    private string? switchingTo;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
            restaurantEnvironments = AuthoredEnvironments();
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Saving action of the live instance, when there is one.</summary>
    public static void SaveProgressionDataOfInstance(bool _save)
    {
        if (instance.IsAlive())
        {
            instance.SaveProgressionData(_save);
        }
    }

    /// <summary>Start-up load: the stored list, else the restaurant record's restaurants, else the first environment as current.</summary>
    public void LoadProgressionData()
    {
        restaurantEnvironmentsData = EnvironmentProgressSources.Usable(EnvironmentProgressSources.StoredList() ?? []);
        if (restaurantEnvironmentsData.Count == 0)
        {
            EnvironmentProgressSources.FromRestaurantRecord().ForEach(SetRestaurantEnvironmentData);
        }

        if (restaurantEnvironmentsData.Count == 0 && restaurantEnvironments.Length > 0)
        {
            Log.Info("No environment data found. Initializing first environment.");
            SetRestaurantEnvironmentData(new RestaurantEnvironmentSaveData(restaurantEnvironments[0].restaurantID, 0, 0, true, true));
        }

        isDataLoaded = true;
        if (GameController.instance.IsAlive())
        {
            GameController.instance.AddSavingAction(SaveProgressionDataOfInstance);
        }

        SetupLevelButtons();
    }

    /// <summary>
    /// Saving action: puts the live list into the save store and writes it to its own file. The own
    /// file is a spare copy: a disk that refuses it is logged and the save goes on with the save file.
    /// </summary>
    public void SaveProgressionData(bool _save)
    {
        if (!isDataLoaded || !PlayServicesManager.instance.IsAlive())
        {
            return;
        }

        PlayServicesManager.instance.AddFileInGameData(SaveKey, restaurantEnvironmentsData);
        try
        {
            SerializationManager.Save(restaurantEnvironmentsData, SaveKey);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error("The environment list's own file could not be written: {0}", ex.Message);
        }
    }

    /// <summary>
    /// Stores an entry: one marked current first takes the mark from every other entry; then the
    /// entry with the same restaurant id is replaced in place, or the new one appended.
    /// </summary>
    public void SetRestaurantEnvironmentData(RestaurantEnvironmentSaveData _data)
    {
        restaurantEnvironmentsData ??= new();
        if (switchingTo != null && _data.restaurantID == switchingTo)
        {
            switchingTo = null;
        }
        else if (switchingTo != null && _data.isCurrentEnvironment)
        {
            _data = new RestaurantEnvironmentSaveData(_data.restaurantID, _data.environmentLevel, _data.totalEnvVisualUpgradeCount, _data.isUnlocked, false);
        }

        if (_data.isCurrentEnvironment)
        {
            // The entry itself may be in the list already: it keeps the mark it brings.
            restaurantEnvironmentsData.Where(e => !ReferenceEquals(e, _data)).ToList().ForEach(e => e.isCurrentEnvironment = false);
        }

        int index = restaurantEnvironmentsData.FindIndex(e => e.restaurantID == _data.restaurantID);
        if (index >= 0)
        {
            restaurantEnvironmentsData[index] = _data;
        }
        else
        {
            restaurantEnvironmentsData.Add(_data);
        }
    }

    /// <summary>The first environment is always open; environment i once the restaurant before it has reached i's required level.</summary>
    public bool IsEnvironmentUnlocked(int _index)
    {
        if (_index <= 0)
        {
            return true;
        }

        if (_index >= restaurantEnvironments.Length)
        {
            return false;
        }

        var previous = SavedEntry(restaurantEnvironments[_index - 1].restaurantID);
        return previous != null && previous.environmentLevel >= restaurantEnvironments[_index].environmentRequiredLevel;
    }

    /// <summary>The saved entry of a restaurant, or null.</summary>
    public RestaurantEnvironmentSaveData? SavedEntry(string restaurantId) => restaurantEnvironmentsData.Find(e => e.restaurantID == restaurantId);

    /// <summary>The environment the game starts in: the current entry's, found by restaurant id; else the first; null with none defined.</summary>
    public RestaurantEnvironmentData? CurrentEnvironment()
    {
        var current = restaurantEnvironmentsData.Find(e => e.isCurrentEnvironment);
        var found = current == null ? null : Array.Find(restaurantEnvironments, e => e.restaurantID == current.restaurantID);
        return found ?? restaurantEnvironments.FirstOrDefault();
    }

    /// <summary>Loads the current restaurant's scene (start-up, restarting a day, the next day).</summary>
    public void LoadScene()
    {
        var environment = CurrentEnvironment();
        if (environment == null)
        {
            Log.Error("No restaurant environments defined!");
            return;
        }

        SceneManager.LoadScene(environment.environmentSceneName);
    }

    /// <summary>Loads the current restaurant through the live instance; without one (a scene started directly) the restaurant being played, else the first.</summary>
    public static void LoadCurrentScene()
    {
        if (instance.IsAlive() && instance.restaurantEnvironments.Length > 0)
        {
            instance.LoadScene();
            return;
        }

        string? active = SceneManager.ActiveSceneName;
        bool inRestaurant = active != null && RestaurantManager.instance.IsAlive() && RestaurantManager.instance.restaurantID == active;
        SceneManager.LoadScene(inRestaurant ? active! : FirstRestaurantScene);
    }

    public void OnLevelSelectionButtonClicked(int _index)
    {
        if (_index >= 0 && _index < restaurantEnvironments.Length)
        {
            LoadEnvironmentScene(restaurantEnvironments[_index].environmentSceneName);
        }
    }

    /// <summary>
    /// Goes to an open environment: marks it current, saves, shows the loading screen and loads its
    /// scene. The save is written before the scene changes, so the file names the new restaurant
    /// from that moment on.
    /// </summary>
    public void LoadEnvironmentScene(string _environmentName)
    {
        int index = GetEnvironmentIndex(_environmentName);
        if (index < 0)
        {
            Log.Warning("Environment not found!");
            return;
        }

        var environment = restaurantEnvironments[index];
        if (!IsEnvironmentUnlocked(index))
        {
            string message = string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Environment {0} is locked! Requirement: Level {1} in previous environment.", _environmentName, environment.environmentRequiredLevel);
            Log.Warning(message);
            environmentLocked?.Invoke(message);
            return;
        }

        var entry = SavedEntry(environment.restaurantID) ?? new RestaurantEnvironmentSaveData(environment.restaurantID, 0, 0, false, false);
        entry.isUnlocked = true;
        entry.isCurrentEnvironment = true;
        switchingTo = null;
        SetRestaurantEnvironmentData(entry);
        switchingTo = environment.restaurantID;
        EnvironmentSwitchSave.Write();
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.EnableLoadingScreen(true, "");
        }

        environmentSceneLoading?.Invoke();
        SceneManager.LoadScene(environment.environmentSceneName);
    }

    public int GetEnvironmentIndex(string _environmentName) => Array.FindIndex(restaurantEnvironments, e => e.environmentSceneName == _environmentName);

    public RestaurantEnvironmentData? GetEnvironmentData(string _environmentName)
    {
        var found = Array.Find(restaurantEnvironments, e => e.environmentSceneName == _environmentName);
        if (found == null)
        {
            Log.Warning("Environment with name " + _environmentName + " not found.");
        }

        return found;
    }

    /// <summary>Has the selection buttons take the open environments anew (the selection screen wires and enables its own).</summary>
    public void SetupLevelButtons() => levelButtonsChanged?.Invoke();

    private static RestaurantEnvironmentData[] AuthoredEnvironments()
    {
        try
        {
            return GameAssets.Environments.ToArray();
        }
        catch (DataAssetException ex)
        {
            // The restaurant scene says so on screen; the first restaurant is loaded to get there.
            Log.Error("Restaurant environments: {0}", ex.Message);
            return [];
        }
    }
}
