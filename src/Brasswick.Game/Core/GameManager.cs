using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The kept app manager: start-up loading, settings, the loading screen and the analytics wrapper.
/// Stand-in until the menu start-up is built: it loads the player profile at its start (as the
/// start-up sequence does), logs analytics event names and keeps the loading screen's state.
/// </summary>
public sealed class GameManager : Component
{
    public static GameManager? instance;

    /// <summary>Seconds between in-game interstitials.</summary>
    public float inGameAdsTimer = 180f;
    public bool isLoadingScreenShown;
    public string loadingScreenMessage = "";

    protected internal override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
        }
    }

    protected internal override void OnDestroy() => Singleton.Release(ref instance, this);

    protected internal override void Start()
    {
        if (PlayerDataManager.instance.IsAlive() && !PlayerDataManager.instance!.isDataInitialized)
        {
            PlayerDataManager.instance.LoadPlayerData();
        }
    }

    /// <summary>Reports an analytics event; only the name travels on.</summary>
    public static void CallFireBase(string eventName) => Log.Info("Analytics event: {0}", eventName);

    public static void CallFireBase(string eventName, string paramName, int val) => CallFireBase(eventName);

    public void EnableLoadingScreen(bool show, string message)
    {
        isLoadingScreenShown = show;
        loadingScreenMessage = message;
    }
}
