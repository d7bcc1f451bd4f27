using Brasswick.Engine;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.Core;

/// <summary>
/// The kept app manager of the menu scene: the start-up loading sequence, the loading screen, the
/// quality tier, the item catalogue, the player's settings (the settings panel, the language choice,
/// clearing the data), the app-wide interstitial countdown and periodic report, and the analytics
/// wrapper. The first instance wins and survives scene loads; the copy each return to the menu
/// brings destroys itself.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager? instance;

    /// <summary>Seconds between in-game interstitials.</summary>
    public float inGameAdsTimer = 180f;

    /// <summary>Minimum seconds between two interstitials.</summary>
    public float interDalayTime = 100f;

    public bool isAuthComplete;
    public bool isServiceDataLoad;
    public bool isSignInBtnClicked;

    /// <summary>Version strings the update prompt compares against; set by remote configuration.</summary>
    public string requiredVersion = "";
    public string latestVersion = "";

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
            HideLoadingPanel();
        }
    }

    protected override void OnDestroy()
    {
        preferenceWrites.Flush();
        UnhookProfile();
        Singleton.Release(ref instance, this);
    }

    // The stored settings apply once, when the kept manager starts. A restaurant scene started
    // without the menu (tests, a direct boot) still needs the profile; with the menu, the start-up
    // sequence loads it in its place.
    protected override void Start()
    {
        HideSettingsAtStart();
        HideLanguagePanelsAtStart();
        ApplyStoredSettings();
        HookLocalization();
        HookProfile();
        if (!MainMenu.instance.IsAlive() && PlayerDataManager.instance.IsAlive() && !PlayerDataManager.instance.isDataInitialized)
        {
            PlayerDataManager.instance.LoadPlayerData();
        }
    }

    protected override void Update()
    {
        HookLocalization();
        HookProfile();
        preferenceWrites.Tick();
        if (isDataLoaded)
        {
            TickTimers(Time.DeltaTime);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            preferenceWrites.Flush();
        }
    }

    protected override void OnApplicationQuit() => preferenceWrites.Flush();

    /// <summary>Reports an analytics event; only the name travels on, and nothing before analytics has started.</summary>
    public static void CallFireBase(string eventName) => FirebaseManager.instance.Alive()?.CallFirebasEvent(eventName);

    /// <summary>The same: the parameter name and value are not sent.</summary>
    public static void CallFireBase(string eventName, string paramName, int val) => CallFireBase(eventName);

    /// <summary>The same: the parameters are not sent.</summary>
    public static void CallFireBase(string eventName, params AnalyticsParameter[] _parameters) => CallFireBase(eventName);

    /// <summary>Runs the start-up sequence again after a sign-in request.</summary>
    public void OnSignInBtnClicked()
    {
        isAuthComplete = false;
        isServiceDataLoad = false;
        isSignInBtnClicked = true;
        StartCoroutine(InitializeGameData());
    }

    /// <summary>Waits 0.2 s, then loads the menu scene.</summary>
    public System.Collections.IEnumerator LoadMenu(int _unused)
    {
        yield return new WaitForSeconds(0.2f);
        SceneManager.LoadScene(0);
    }

    public void OnAuthComplete()
    {
        Log.Info("Authentication procedure complete");
        isAuthComplete = true;
    }

    public void OnServicesDataLoaded()
    {
        Log.Info("Services Data Loaded complete");
        isServiceDataLoad = true;
        CallFireBase("DataDecided");
    }
}
