using System.Globalization;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The welcome-back time stamp kept in the profile: the decimal text of a signed 64-bit date value
/// of the local-time kind (the UTC ticks with the local-time flag, so the value is negative). Text
/// that does not decode to a valid local time counts as no stamp, never as an error.
/// </summary>
public static class WelcomeBackStamp
{
    /// <summary>The stamp text of <paramref name="moment"/> (an unmarked time is taken as local).</summary>
    public static string Encode(DateTime moment)
    {
        var local = moment.Kind switch
        {
            DateTimeKind.Utc => moment.ToLocalTime(),
            DateTimeKind.Unspecified => DateTime.SpecifyKind(moment, DateTimeKind.Local),
            _ => moment,
        };
        return local.ToBinary().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The local moment the stamp holds, or null for an empty, non-numeric, out-of-range or non-local value.</summary>
    public static DateTime? Decode(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)
            || !long.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
        {
            return null;
        }

        try
        {
            var moment = DateTime.FromBinary(value);
            return moment.Kind == DateTimeKind.Local ? moment : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Writes the current device time into <paramref name="profile"/> (nothing without one).</summary>
    public static void Write(PlayerData? profile)
    {
        if (profile != null)
        {
            profile.utcforwelcomebackreward = Encode(WallClock.Now);
        }
    }

    /// <summary>Writes the stamp into the live profile, once it has loaded (a profile still to load would be replaced).</summary>
    public static void WriteToLiveProfile()
    {
        var manager = PlayerDataManager.instance.Alive();
        if (manager != null && manager.isDataInitialized)
        {
            Write(manager.playerData);
        }
    }
}
