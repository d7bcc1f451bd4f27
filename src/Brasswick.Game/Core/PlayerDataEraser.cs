using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Core;

/// <summary>
/// Clears everything the player has, whatever scene is running: the save folder (the save file, its
/// backup and digest, older record files, kept damaged copies), the older profile file beside the
/// data folder (which the profile would otherwise fall back to), the save store's records, the kept
/// managers' records and the preferences. The files go first: when the disk refuses, nothing in
/// memory has been touched yet and the running game saves on as before.
/// </summary>
public static class PlayerDataEraser
{
    /// <summary>Clears it all; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when a file cannot be removed.</summary>
    public static void Erase()
    {
        SerializationManager.DeleteDataFolder();
        SerializationManager.DeleteFile(PlayerDataManager.SaveKey);
        StopSceneSaving();
        ForgetKeptRecords();
        ClearPreferences();
        Log.Info("The player's data was cleared.");
    }

    // Leaving the scene saves; with nothing left to save it would write the live records back.
    private static void StopSceneSaving()
    {
        var controller = GameController.instance.Alive();
        if (controller != null)
        {
            controller.ClearSavedActions();
            controller.isDataInitialized = false;
        }
    }

    private static void ForgetKeptRecords()
    {
        var store = PlayServicesManager.instance.Alive();
        if (store != null)
        {
            store.ClearDictionary();
            store.localStringData = "";
            store.playServiceString = null;
            store.loadReport = new SaveLoadReport();
        }

        var profile = PlayerDataManager.instance.Alive();
        if (profile != null)
        {
            profile.playerData = new PlayerData();
            profile.purchasedCategories = new PurchasedCategory();
            profile.isDataInitialized = false;
        }

        RestaurantEnvironmentHandler.instance.Alive()?.restaurantEnvironmentsData.Clear();
    }

    private static void ClearPreferences()
    {
        var preferences = PreferenceStore.Shared;
        preferences.DeleteAll();
        if (!preferences.Save())
        {
            Log.Warning("The cleared preferences could not be written; the old ones come back at the next start.");
        }
    }
}
