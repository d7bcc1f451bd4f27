namespace Brasswick.Game.Core;

/// <summary>The count of whole 240-second stretches of game time played this run, reported as each one ends ("Q_1", "Q_2", …).</summary>
public sealed class PeriodicAnalyticsEvent
{
    /// <summary>Game seconds of one stretch.</summary>
    public const float Period = 240f;

    public float firebaseTimer;
    public int firebaseQuarter;

    /// <summary>Adds a frame's game time; returns the new count when a stretch has just ended, else null.</summary>
    public int? Tick(float deltaTime)
    {
        firebaseTimer += deltaTime;
        if (firebaseTimer < Period)
        {
            return null;
        }

        firebaseTimer = 0f;
        firebaseQuarter++;
        return firebaseQuarter;
    }
}
