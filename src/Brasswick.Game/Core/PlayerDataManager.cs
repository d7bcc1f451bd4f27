using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// Loads and keeps the player profile, offers its signed updates (cash and ChefStars never below 0)
/// and saves it under "Player". None of the updates saves; the next save carries the profile.
/// Kept across scenes; the first instance wins.
/// </summary>
public sealed class PlayerDataManager : Component
{
    public const string SaveKey = "Player";
    public const string CompleteIndexKey = "completeIndex";

    /// <summary>Total spending at which the count stops for good (-1).</summary>
    public const int SpendingCap = 500;

    public static PlayerDataManager? instance;

    public PlayerData playerData = new();
    public PurchasedCategory purchasedCategories = new();
    public bool isDataInitialized;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    // Leaving the game in any scene moves the welcome-back stamp. In the menu no controller saves,
    // so the profile goes into the store for the next save, and a quit writes the store to the file.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            return;
        }

        WelcomeBackStamp.WriteToLiveProfile();
        if (!GameController.instance.IsAlive())
        {
            SavePlayerData(true);
        }
    }

    protected override void OnApplicationQuit()
    {
        WelcomeBackStamp.WriteToLiveProfile();
        if (!GameController.instance.IsAlive())
        {
            SavePlayerData(true);
            WriteStoreFromMenu();
        }
    }

    // Only a store that loaded the whole file is written back, so a quit never trims a damaged save.
    private void WriteStoreFromMenu()
    {
        var store = PlayServicesManager.instance.Alive();
        if (!isDataInitialized || store == null || store.loadReport.fallback != SaveLoadReport.Fallback.None)
        {
            return;
        }

        try
        {
            store.WriteAllData();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error("The profile could not be written on quit; the previous save is kept: {0}", ex.Message);
        }
    }

    /// <summary>The profile: the save store's, else the older files', else a new one.</summary>
    public void LoadPlayerData()
    {
        var store = PlayServicesManager.instance;
        var loaded = store.IsAlive() ? store.FetchData<PlayerData>(SaveKey) : null;
        if (loaded == null)
        {
            Log.Info("why player data not assign");
            loaded = SerializationManager.LoadFile<PlayerData>(SaveKey) ?? SerializationManager.Load<PlayerData>(SaveKey) ?? new PlayerData();
        }

        playerData = loaded;
        Log.Info("why player data not assign: " + playerData.playerCash);
        if (store.IsAlive() && !string.IsNullOrEmpty(store.playerAccountId))
        {
            playerData.playerAccountId = store.playerAccountId;
        }

        int completeIndex = PreferenceStore.Shared.GetInt(CompleteIndexKey, 0);
        if (completeIndex > playerData.tutorialCompleteIndex)
        {
            playerData.tutorialCompleteIndex = completeIndex;
        }

        isDataInitialized = true;
        profileLoaded?.Invoke();
    }

    /// <summary>Saving action of the live instance, when there is one.</summary>
    public static void SavePlayerDataOfInstance(bool _leaving)
    {
        if (instance.IsAlive())
        {
            instance.SavePlayerData(_leaving);
        }
    }

    public void SavePlayerData(bool _unused)
    {
        if (isDataInitialized && PlayServicesManager.instance.IsAlive())
        {
            PlayServicesManager.instance.AddFileInGameData(SaveKey, playerData);
        }
    }

    /// <summary>Raised once the profile has been read and replaces the default one.</summary>
    public event Action? profileLoaded;

    /// <summary>Raised with the new wallet balance whenever the profile's cash changes.</summary>
    public event Action<int>? walletChanged;

    public void UpdateCash(int _val)
    {
        playerData.playerCash = Math.Max(0, playerData.playerCash + _val);
        if (_val < 0)
        {
            CountSpending(-(long)_val);
        }

        walletChanged?.Invoke(playerData.playerCash);
    }

    public void UpdatePlayerSpending(int amount) => CountSpending(Math.Abs((long)amount));

    public void UpdateBlitz(int amount) => playerData.playerBlitz = Math.Max(0, playerData.playerBlitz + amount);

    public void UpdateXP(int _val, bool _useXpBooster) => playerData.playerXP += _val;

    public void UpdateLevel(int amount) => playerData.playerLevel += amount;

    /// <summary>Raises the profile level to <paramref name="restaurantLevel"/> when it is below it: the profile level is the highest restaurant level.</summary>
    public void FollowRestaurantLevel(int restaurantLevel)
    {
        if (restaurantLevel > playerData.playerLevel)
        {
            UpdateLevel(restaurantLevel - playerData.playerLevel);
        }
    }

    public void UpdateAvatar(int index) => playerData.avatarIndex = index;

    public void SetIntroductionCutScenePlayed() => playerData.isIntroPlayed = true;

    /// <summary>Whether the catalogue item is owned: its category, then sub-category, then id.</summary>
    public bool IsItemPurchased(int mainCatID, int subCatID, int itemID) =>
        purchasedCategories.purchasedCategories.TryGetValue(mainCatID, out var sub)
        && sub.purcahsedSubCategories.TryGetValue(subCatID, out var items)
        && items.itemIds.Contains(itemID);

    private void CountSpending(long spent)
    {
        if (playerData.playerTotalSpending < 0)
        {
            return;
        }

        long total = playerData.playerTotalSpending + spent;
        playerData.playerTotalSpending = total >= SpendingCap ? -1 : (int)total;
    }
}
