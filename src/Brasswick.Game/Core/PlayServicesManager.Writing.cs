using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>Writing the save file: the whole dictionary as one JSON text, durably.</summary>
public sealed partial class PlayServicesManager
{
    /// <summary>Writes the save file and starts the current controller's completion step on this kept object.</summary>
    public void SaveAllData(bool _unused)
    {
        Log.Info("in SaveAll data");
        bool written;
        try
        {
            written = WriteAllData();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error("Writing the save file failed; the previous save is kept: {0}", ex.Message);
            written = false;
        }

        var controller = GameController.instance;
        if (written && controller.IsAlive())
        {
            StartCoroutine(controller.OnAfterSaveCallback(GameController.SavedText, GameController.SavingMsgType.Completed));
        }
    }

    /// <summary>
    /// Writes the whole dictionary as one JSON text, members in insertion order, durably. False when
    /// the dictionary is empty (nothing is written); throws when a record cannot be written or the disk refuses.
    /// </summary>
    public bool WriteAllData()
    {
        Log.Info("in SaveData");
        if (gameDataDict.Count == 0)
        {
            Log.Info("dictionary is empty");
            return false;
        }

        SerializationManager.Save(BuildSaveText(), serviceFileName);
        return true;
    }

    /// <summary>The save text of the current records.</summary>
    public string BuildSaveText()
    {
        var root = new JsonObject();
        foreach (var (key, value) in gameDataDict)
        {
            root[key] = value is JsonNode node ? node.DeepClone() : Mapper.ToNode(value);
        }

        return JsonMapper.WriteCompact(root);
    }
}
