using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// How a revenue record reads in the log: the record as it is, but with its ad-unit identifier
/// left out, since ad units are settings that never go into the log.
/// </summary>
public static class ImpressionLogText
{
    public const string AdUnitMember = "ad_unit_id";

    public static string WithoutAdUnit(string json)
    {
        try
        {
            if (JsonMapper.Parse(json) is JsonObject record)
            {
                if (record.ContainsKey(AdUnitMember))
                {
                    record[AdUnitMember] = "(set)";
                }

                return JsonMapper.WriteCompact(record);
            }
        }
        catch (JsonMappingException)
        {
        }

        return "(not a JSON object, " + json.Length + " characters)";
    }
}
