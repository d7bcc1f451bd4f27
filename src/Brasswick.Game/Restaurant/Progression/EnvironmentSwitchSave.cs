using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The save a restaurant switch writes before the old scene goes: the scene's own leaving save
/// once its start-up has finished, else the save store's records with the new environment list.
/// </summary>
public static class EnvironmentSwitchSave
{
    public static void Write()
    {
        var controller = GameController.instance;
        if (controller.IsAlive() && controller.isDataInitialized)
        {
            controller.SaveData(true);
            return;
        }

        var store = PlayServicesManager.instance;
        var handler = RestaurantEnvironmentHandler.instance;
        if (!store.IsAlive() || !handler.IsAlive())
        {
            return;
        }

        handler.SaveProgressionData(true);
        try
        {
            store.WriteAllData();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error("The restaurant switch could not be saved: {0}", ex.Message);
        }
    }
}
