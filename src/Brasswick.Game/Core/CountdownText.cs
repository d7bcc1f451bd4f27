using System.Globalization;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The ride and speed-boost countdown text: whole minutes with "H", whole seconds with "M", joined by
/// " : " and without leading zeros (2 min 5 s reads "2H : 5M"). Lengths authored in game days last
/// days × the day length in minutes × 60 seconds.
/// </summary>
public static class CountdownText
{
    public static string Format(float secondsLeft)
    {
        int s = Math.Max(0, (int)MathF.Floor(secondsLeft));
        return (s / 60).ToString(CultureInfo.InvariantCulture) + "H : " + (s % 60).ToString(CultureInfo.InvariantCulture) + "M";
    }

    /// <summary>Seconds of a length given in game days, with the scene's day length (4 minutes when no controller is up).</summary>
    public static float DaysToSeconds(float days)
    {
        int minutes = GameController.instance.Alive()?.dayCycleMinutes ?? 4;
        return minutes * days * 60f;
    }
}
