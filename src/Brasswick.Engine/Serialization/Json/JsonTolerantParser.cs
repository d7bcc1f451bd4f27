using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>
/// Parses JSON text that may repeat a member name: the node tree keeps the last value at the
/// member's first position (as JavaScript does) and each repeat is reported, so one repeated member
/// never costs the whole text. Damaged text still throws <see cref="JsonMappingException"/>.
/// </summary>
internal static class JsonTolerantParser
{
    private static readonly JsonDocumentOptions Options = new()
    {
        MaxDepth = JsonMapper.MaxDepth,
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        AllowDuplicateProperties = true,
    };

    public static JsonNode? Parse(string text, ICollection<JsonMisfit> misfits)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Options);
            return Build(document.RootElement, "$", misfits);
        }
        catch (JsonException ex)
        {
            throw new JsonMappingException("$", ex.Message, ex);
        }
    }

    private static JsonNode? Build(JsonElement element, string path, ICollection<JsonMisfit> misfits)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                return BuildObject(element, path, misfits);
            case JsonValueKind.Array:
                var array = new JsonArray();
                int i = 0;
                foreach (var item in element.EnumerateArray())
                {
                    array.Add(Build(item, $"{path}[{i++}]", misfits));
                }

                return array;
            case JsonValueKind.Null:
                return null;
            default:
                return JsonValue.Create(element.Clone());
        }
    }

    private static JsonObject BuildObject(JsonElement element, string path, ICollection<JsonMisfit> misfits)
    {
        var obj = new JsonObject();
        foreach (var member in element.EnumerateObject())
        {
            string at = $"{path}.{member.Name}";
            if (obj.ContainsKey(member.Name))
            {
                misfits.Add(new JsonMisfit(at, "the member is repeated; its last value is used"));
            }

            obj[member.Name] = Build(member.Value, at, misfits);
        }

        return obj;
    }
}
