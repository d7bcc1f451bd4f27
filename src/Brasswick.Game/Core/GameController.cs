using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Core;

/// <summary>
/// Boots every restaurant scene and owns saving: the start-up routine <c>InitilizeGame</c>, the
/// saving actions and <see cref="SaveData"/>, the auto-save timer, pause and resume, and a few
/// small shared helpers (<see cref="FormatCash"/>, the chef's carry slot, the game-day length).
/// It holds no game rule of its own. One per scene; the first instance wins.
/// </summary>
public sealed partial class GameController : Component
{
    public static GameController? instance;

    /// <summary>Subscribers of the game-status event; raised once per scene, with true.</summary>
    public delegate void ChangeGameStatus(bool _enable);

    /// <summary>Kind of the saving notice's text.</summary>
    public enum SavingMsgType
    {
        InProgress = 0,
        NotSaved = 1,
        Completed = 2,
    }

    public PlayerInventory? playerInventory;
    public int dayCycleMinutes = 4;
    public float autoSaveTimeInterval = 180f;

    /// <summary>Main camera; the quality tier sets its field of view and far clip.</summary>
    public CameraSettings? gameMainCamera;
    public GameObject? gameUiCamera;
    public GameObject? parentOFPickedObj;
    public GameObject? currentPicketItem;
    public GameObject? currentPickedTool;
    public bool canPickItem = true;
    public bool isMountedOnTrolley;
    public GameData? gameData;
    public bool gameStarted;
    public ChangeGameStatus? changeGameStatus;

    /// <summary>Created once with the controller, so modules that register early are kept.</summary>
    public readonly List<Action<bool>> savingActions = new();
    public float adsTimer;
    public bool isDataInitialized;
    public float firebaseTimer;
    public int firebaseQuarter;
    public float autoSaveTimer;
    public bool isSavingData;
    public bool isNewPlayer;
    public Transform? followGameObject;

    /// <summary>Set when the scene could not be built: the start-up never runs, so nothing is saved, and the loading screen shows this.</summary>
    public string? sceneBuildError;

    /// <summary>Field of view and far clip of a camera, as the quality tiers set them.</summary>
    public sealed class CameraSettings
    {
        public float fieldOfView = 60f;
        public float farClipPlane = 300f;
    }

    protected override void Awake()
    {
        if (!Singleton.ClaimFirst(ref instance, this))
        {
            return;
        }

        Time.TimeScale = 1f;
        if (parentOFPickedObj.IsAlive())
        {
            parentOFPickedObj.SetActive(true);
        }

        canPickItem = true;
    }

    protected override void Start()
    {
        if (!ReferenceEquals(instance, this))
        {
            return;
        }

        if (sceneBuildError != null)
        {
            ShowLoadingScreen(true, sceneBuildError);
            return;
        }

        StartCoroutine(InitilizeGame());
    }

    protected override void Update()
    {
        if (gameStarted)
        {
            TickAutoSave();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            WelcomeBackStamp.WriteToLiveProfile();
            SaveData(true);
        }
    }

    protected override void OnApplicationQuit()
    {
        WelcomeBackStamp.WriteToLiveProfile();
        SaveData(true);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            SaveData(true);
        }

        Singleton.Release(ref instance, this);
    }

    public bool IsSavingInProgress() => isSavingData;

    public void PauseGame() => Time.TimeScale = 0f;

    public void ResumeGame() => Time.TimeScale = 1f;

    /// <summary>Display form of an amount: 999, 1K, 1.5K, 12.3K, 2M, 1B; smaller amounts whole, sign kept.</summary>
    public static string FormatCash(int amount)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (amount < 1000)
        {
            return amount.ToString("0", culture);
        }

        // Pick the unit after rounding, so 999,999 reads "1M" rather than "1000K".
        (double Divisor, string Suffix)[] units = [(1e3, "K"), (1e6, "M"), (1e9, "B")];
        int unit = amount >= 1e9 ? 2 : amount >= 1e6 ? 1 : 0;
        double scaled = Math.Round(amount / units[unit].Divisor, 1);
        if (scaled >= 1000 && unit < units.Length - 1)
        {
            unit++;
            scaled = Math.Round(amount / units[unit].Divisor, 1);
        }

        return scaled.ToString("0.#", culture) + units[unit].Suffix;
    }

    /// <summary>Tier 1: 45° / 150; tier 2: 55° / 200; tier 3: 60° / 300; other values change nothing.</summary>
    public void UpdateGameQualitySettings(int tier)
    {
        (float fov, float far)? settings = tier switch
        {
            1 => (45f, 150f),
            2 => (55f, 200f),
            3 => (60f, 300f),
            _ => null,
        };
        if (settings.HasValue && gameMainCamera != null)
        {
            gameMainCamera.fieldOfView = settings.Value.fov;
            gameMainCamera.farClipPlane = settings.Value.far;
        }
    }

    public void UpdatePlayerSensitivity(float sensitivity)
    {
        if (Controlsmanager.instance.IsAlive())
        {
            Controlsmanager.instance.touchpadSensitivity = sensitivity;
        }
    }

    public void EnableDisableUiCamera(bool show)
    {
        if (gameUiCamera.IsAlive())
        {
            gameUiCamera.SetActive(show);
        }
    }
}
