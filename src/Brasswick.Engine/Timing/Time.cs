namespace Brasswick.Engine;

/// <summary>
/// The clocks of the current world. Game time follows <see cref="TimeScale"/> (0 freezes it and
/// the fixed steps); unscaled and real time always run. Inside FixedUpdate, <see cref="DeltaTime"/>
/// is the fixed step.
/// </summary>
public static class Time
{
    private static GameClock Clock => World.Current?.Clock ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Game seconds this frame (the fixed step inside FixedUpdate).</summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    /// <summary>Real seconds this frame, clamped to 0.1 s, unaffected by time scale.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    /// <summary>Multiplier from real to game time; 0 pauses the game.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value < 0 ? 0 : value;
    }

    /// <summary>Game seconds since the world started.</summary>
    public static float GameTime => (float)Clock.GameTime;

    /// <summary>Unscaled seconds since the world started (the sum of clamped real deltas).</summary>
    public static float UnscaledTime => (float)Clock.UnscaledTime;

    /// <summary>Wall-clock seconds since the world started.</summary>
    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    public static int FrameCount => Clock.FrameCount;
}
