using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// Where the start-up finds the saved environment list, in order: the save file's record, the
/// list's own file, and the restaurant record (the save file's, else its older file), which gives
/// one entry per restaurant played. A source that is missing, empty or of another shape gives way
/// to the next; the save store and the file reader report what they had to give up on.
/// </summary>
public static class EnvironmentProgressSources
{
    /// <summary>The stored list, or null when neither the save file nor the list's own file holds one.</summary>
    public static List<RestaurantEnvironmentSaveData>? StoredList()
    {
        var store = PlayServicesManager.instance;
        var fromStore = store.IsAlive() ? store.FetchData<List<RestaurantEnvironmentSaveData>>(RestaurantEnvironmentHandler.SaveKey) : null;
        if (HasEntries(fromStore))
        {
            return fromStore;
        }

        var fromFile = SerializationManager.LoadFile<List<RestaurantEnvironmentSaveData>>(RestaurantEnvironmentHandler.SaveKey);
        return HasEntries(fromFile) ? fromFile : null;
    }

    /// <summary>
    /// The restaurants of the restaurant record in its order, each with its id and level, unlocked
    /// and not current; empty when there is no record.
    /// </summary>
    public static List<RestaurantEnvironmentSaveData> FromRestaurantRecord()
    {
        var store = PlayServicesManager.instance;
        var record = store.IsAlive() ? store.FetchData<RestaurantManager.AllRestaurantsData>(RestaurantManager.SaveKey) : null;
        record ??= SerializationManager.LoadFile<RestaurantManager.AllRestaurantsData>(RestaurantManager.SaveKey);
        var entries = new List<RestaurantEnvironmentSaveData>();
        foreach (var (id, restaurant) in record?.restaurants ?? [])
        {
            if (!string.IsNullOrEmpty(id) && restaurant != null)
            {
                entries.Add(new RestaurantEnvironmentSaveData(id, restaurant.restuarantLevel, 0, true, false));
            }
        }

        return entries;
    }

    /// <summary>The list without empty slots, which a damaged file can hold and nothing could match.</summary>
    public static List<RestaurantEnvironmentSaveData> Usable(List<RestaurantEnvironmentSaveData> list)
    {
        var usable = list.Where(e => e != null).ToList();
        if (usable.Count < list.Count)
        {
            Log.Warning("The environment list held {0} empty entries; they are left out.", list.Count - usable.Count);
        }

        return usable;
    }

    private static bool HasEntries(List<RestaurantEnvironmentSaveData>? list) => list != null && list.Exists(e => e != null);
}
