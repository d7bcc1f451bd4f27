using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// Gathers one save's records in the store. Every saving action puts its record; one that throws is
/// logged and the others still run. Of the records the store held before, one no action put is
/// carried over when its owner is not in the scene (<see cref="SaveRecords"/>), and every one when
/// an action failed: a failed save leaves the store with the live records the actions did put and
/// the earlier ones only for the keys they did not, so a reload never reads records older than the
/// live state and no record goes missing.
/// </summary>
public static class SaveRecordSet
{
    /// <summary>Gathers the records; false when a saving action failed (the save must not be written then).</summary>
    public static bool Gather(PlayServicesManager store, IReadOnlyList<Action<bool>> actions, bool leaving)
    {
        var before = store.gameDataDict.ToList();
        store.ClearDictionary();
        bool allRan = RunActions(actions, leaving);
        foreach (var (key, value) in before)
        {
            if (!store.gameDataDict.ContainsKey(key) && (!allRan || !SaveRecords.IsHeldByScene(key)))
            {
                store.AddFileInGameData(key, value);
            }
        }

        return allRan;
    }

    /// <summary>Runs every action even when one throws; false when any did.</summary>
    public static bool RunActions(IReadOnlyList<Action<bool>> actions, bool leaving)
    {
        bool allRan = true;
        foreach (var action in actions)
        {
            try
            {
                action(leaving);
            }
            catch (Exception ex)
            {
                allRan = false;
                Log.Error("Saving failed in {0}: {1}", action.Method.Name, ex);
            }
        }

        return allRan;
    }
}
