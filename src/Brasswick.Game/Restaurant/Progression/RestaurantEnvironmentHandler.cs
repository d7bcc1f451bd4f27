using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The kept list of restaurant environments, created with the menu. Stand-in until environments are
/// built: it holds the progress list the restaurant reports into; saving it arrives with them.
/// </summary>
public sealed class RestaurantEnvironmentHandler : Component
{
    public static RestaurantEnvironmentHandler? instance;

    public List<RestaurantEnvironmentSaveData> restaurantEnvironmentsData = new();

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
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

    public void SaveProgressionData(bool _save)
    {
    }

    public void SetRestaurantEnvironmentData(RestaurantEnvironmentSaveData _data)
    {
        if (_data.isCurrentEnvironment)
        {
            restaurantEnvironmentsData.ForEach(e => e.isCurrentEnvironment = false);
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

    /// <summary>The first restaurant's scene, used when no environment is marked current.</summary>
    public const string FirstRestaurantScene = "Restaurant_1";

    /// <summary>Reads the saved environment list; the stand-in keeps the list it has.</summary>
    public void LoadProgressionData()
    {
    }

    /// <summary>Loads the scene of the current environment (the first environment's when none is marked).</summary>
    public void LoadScene() => SceneManager.LoadScene(CurrentSceneName());

    /// <summary>The restaurant scene to play: the current environment's id, else the first restaurant.</summary>
    public string CurrentSceneName()
    {
        var current = restaurantEnvironmentsData.FirstOrDefault(e => e.isCurrentEnvironment) ?? restaurantEnvironmentsData.FirstOrDefault();
        string id = current?.restaurantID ?? "";
        return id.Length > 0 && World.Scenes.Contains(id) ? id : FirstRestaurantScene;
    }

    /// <summary>Loads the current restaurant through the live instance, or the first restaurant without one.</summary>
    public static void LoadCurrentScene()
    {
        if (instance.IsAlive())
        {
            instance.LoadScene();
        }
        else
        {
            SceneManager.LoadScene(FirstRestaurantScene);
        }
    }
}
