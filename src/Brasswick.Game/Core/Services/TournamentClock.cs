using System.Globalization;

namespace Brasswick.Game.Core.Services;

/// <summary>The tournament's end test against the database server's clock: ended on or after the end date's calendar day.</summary>
public static class TournamentClock
{
    public const string DateFormat = "yyyy-MM-ddTHH:mm:ssZ";

    /// <summary>The end date from remote configuration, parsed exactly as UTC; null when it does not parse.</summary>
    public static DateTime? ParseEndDate(string? utcDateString) =>
        DateTime.TryParseExact(utcDateString, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var end)
            ? end
            : null;

    /// <summary>The server's milliseconds since 1970 as a UTC date and time; null when out of range.</summary>
    public static DateTime? ServerTime(long milliseconds) =>
        milliseconds is >= 0 and <= 253402300799999 ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime : null;

    /// <summary>True on the end date and every day after it.</summary>
    public static bool HasEnded(DateTime serverUtc, DateTime endUtc) => serverUtc.Date >= endUtc.Date;

    /// <summary>The log line for a check: "Tournament is ended", or the day it is not yet.</summary>
    public static string Verdict(DateTime serverUtc, DateTime endUtc) =>
        HasEnded(serverUtc, endUtc) ? "Tournament is ended" : "_Today is not " + endUtc.ToString("dd MMMM yyyy", CultureInfo.InvariantCulture) + " ____";
}
