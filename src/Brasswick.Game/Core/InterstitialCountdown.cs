namespace Brasswick.Game.Core;

/// <summary>
/// The app-wide interstitial countdown on game time: it counts towards the interstitial period and,
/// over the last five seconds, shows the seconds left while an interstitial can show. When none can
/// show it waits at that point with the line hidden, so the ad comes once one is ready, never late
/// in a burst; at 0 it starts again and asks for the ad.
/// </summary>
public sealed class InterstitialCountdown
{
    /// <summary>Seconds left from which the countdown line shows.</summary>
    public const int ShownFrom = 5;

    /// <summary>The value a hidden countdown line is given.</summary>
    public const int Hidden = -1;

    /// <summary>Game seconds counted towards the next interstitial.</summary>
    public float adsTimer;

    /// <summary>
    /// One frame of <paramref name="deltaTime"/> game seconds towards <paramref name="period"/>.
    /// Returns the seconds the line shows (<see cref="Hidden"/> or 0 when it is hidden) and whether the
    /// interstitial is to be asked for now; <paramref name="canShow"/> is asked only in the last seconds.
    /// </summary>
    public (int Shown, bool AskForAd) Tick(float deltaTime, float period, Func<bool> canShow)
    {
        int remaining = (int)MathF.Ceiling(period - adsTimer);
        if (remaining > ShownFrom)
        {
            adsTimer += deltaTime;
            return (Hidden, false);
        }

        if (!canShow())
        {
            return (Hidden, false);
        }

        adsTimer += deltaTime;
        if (remaining > 0)
        {
            return (remaining, false);
        }

        adsTimer = 0f;
        return (remaining, true);
    }
}
