using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// Reads what the leaderboard's server sends, tolerantly: a number that is missing, not a number,
/// or out of range reads as 0 (or the given default), never a throw; names are cut to a short line
/// of printable characters, since other players choose them; the list is sorted by score, highest first.
/// </summary>
public static class LeaderboardValues
{
    public const int NameMaxLength = 24;

    /// <summary>One entry per child of the "top_users" snapshot, highest score first.</summary>
    public static List<TopUsersData> TopUsers(DataSnapshot node) =>
        node.Children.Select(child => new TopUsersData
        {
            id = child.Key ?? "",
            name = Text(child.Child("name").Value, "Unknown"),
            score = ToInt(child.Child("score").Value),
            profileIndex = ToInt(child.Child("profileIndex").Value),
            OS = Text(child.Child("OS").Value, "UnknownOS"),
        }).OrderByDescending(u => u.score).ToList();

    /// <summary>A whole number from a JSON number or numeric text, clamped to the int range; anything else is 0.</summary>
    public static int ToInt(JsonNode? value) => (int)Math.Clamp(ToLong(value), int.MinValue, int.MaxValue);

    /// <summary>The same for 64-bit values (the server clock in milliseconds).</summary>
    public static long ToLong(JsonNode? value)
    {
        if (value is not JsonValue v)
        {
            return 0;
        }

        double number;
        // A number's own text, so values held as int, long or double all read alike.
        if (v.GetValueKind() == JsonValueKind.Number && double.TryParse(v.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double d))
        {
            number = d;
        }
        else if (v.TryGetValue(out string? s) && double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed))
        {
            number = parsed;
        }
        else
        {
            return 0;
        }

        return double.IsFinite(number) ? (long)Math.Clamp(Math.Truncate(number), long.MinValue, long.MaxValue) : 0;
    }

    /// <summary>A member's text (a number reads as its digits), without control characters and cut to <see cref="NameMaxLength"/>; <paramref name="fallback"/> when missing or blank.</summary>
    public static string Text(JsonNode? value, string fallback)
    {
        string? raw = value is JsonValue v ? (v.TryGetValue(out string? s) ? s : v.GetValueKind() == JsonValueKind.Number ? v.ToJsonString() : null) : null;
        return Clean(raw) is { Length: > 0 } clean ? clean : fallback;
    }

    /// <summary>Printable characters only, trimmed and cut to <see cref="NameMaxLength"/>.</summary>
    public static string Clean(string? raw)
    {
        var sb = new StringBuilder();
        foreach (char c in raw ?? "")
        {
            if (!char.IsControl(c) && !char.IsSurrogate(c) && sb.Length < NameMaxLength)
            {
                sb.Append(c);
            }
        }

        return sb.ToString().Trim();
    }
}
