using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The save file as read: its text, the JSON object of records in it, the members the text repeats
/// (read with their last value), and whether it came from the backup.
/// </summary>
public sealed class SaveFileContent
{
    public string text = "";
    public JsonObject root = new();
    public List<JsonMisfit> repeats = new();
    public bool isFromBackup;

    /// <summary>The records in text order, each detached from the root so it can live on its own.</summary>
    public List<KeyValuePair<string, JsonNode?>> TakeRecords()
    {
        var records = root.ToList();
        root.Clear();
        return records;
    }

    /// <summary>Decodes one save file; a file that is no string, or whose text is no JSON object, throws (it is damaged).</summary>
    internal static SaveFileContent Parse(byte[] bytes)
    {
        string text = SaveCodec.DecodeString(bytes);
        var content = new SaveFileContent { text = text };
        if (text.Length == 0)
        {
            return content;
        }

        try
        {
            content.root = JsonMapper.Parse(text, content.repeats) as JsonObject
                ?? throw new JsonMappingException("$", "the top level is not a JSON object");
        }
        catch (JsonMappingException ex)
        {
            Log.Error("Failed to parse JSON string: " + ex.Message);
            throw;
        }

        return content;
    }
}
