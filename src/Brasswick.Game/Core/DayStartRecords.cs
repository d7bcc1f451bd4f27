using System.Text.Json.Nodes;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Core;

/// <summary>
/// The day's records as they stood when the day began, so a lost day is played again from its
/// start rather than from the failed day's cash and XP. While the day is lost (stopped without being
/// won, the recovery offer open) every save, the quit and unload saves included, writes these
/// records in place of the live ones, and the reloaded scene reads them. Only the scene's own records
/// are taken: the profile and the device id belong to kept managers that a restart does not reload.
/// </summary>
public sealed class DayStartRecords
{
    private static readonly string[] DayKeys = [RestaurantManager.SaveKey, GameController.GameDataKey];

    private readonly List<KeyValuePair<string, JsonNode?>> records = new();
    private DayManager? day;
    private Day? plan;

    /// <summary>True once the day whose start was taken has stopped without being won.</summary>
    public bool IsDayLost => day != null && ReferenceEquals(day.currentDayData, plan) && !day.isDayRunning && !day.IsDayWon();

    /// <summary>Takes the day's records from the live state (the saving actions put them into the store first).</summary>
    public void Take(DayManager startedDay, PlayServicesManager? store, IReadOnlyList<Action<bool>> actions)
    {
        records.Clear();
        day = null;
        if (!store.IsAlive())
        {
            return;
        }

        SaveRecordSet.RunActions(actions, true);
        try
        {
            foreach (string key in DayKeys)
            {
                if (store!.gameDataDict.TryGetValue(key, out var value) && value != null)
                {
                    records.Add(new(key, value is JsonNode node ? node.DeepClone() : JsonMapper.Default.ToNode(value)));
                }
            }
        }
        catch (JsonMappingException ex)
        {
            // Without the records the day cannot be put back; a lost day then keeps its state, as before.
            Log.Error("The day's start could not be kept: {0}", ex.Message);
            records.Clear();
            return;
        }

        day = startedDay;
        plan = startedDay.currentDayData;
    }

    /// <summary>While the day is lost, puts the day's start back into the store; true when it did.</summary>
    public bool PutBackIfDayLost(PlayServicesManager store)
    {
        if (!IsDayLost || records.Count == 0)
        {
            return false;
        }

        foreach (var (key, node) in records)
        {
            store.AddFileInGameData(key, node?.DeepClone());
        }

        Log.Info("The lost day starts again: the records of its start are saved.");
        return true;
    }
}
