namespace Brasswick.Engine;

/// <summary>
/// Something a step routine can wait on. <see cref="Begin"/> runs when the routine yields it;
/// the routine resumes at the first routine step (frame step 5) where <see cref="KeepWaiting"/> is false.
/// </summary>
public abstract class YieldInstruction
{
    protected internal virtual void Begin(GameClock clock) { }

    protected internal abstract bool KeepWaiting(GameClock clock);
}

/// <summary>Waits N seconds of game time; frozen while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private double until;

    public float Seconds { get; } = seconds;

    protected internal override void Begin(GameClock clock) => until = clock.GameTime + Seconds;

    protected internal override bool KeepWaiting(GameClock clock) => clock.GameTime < until - 1e-6;
}

/// <summary>Waits N seconds of unscaled time; runs on while the game is paused.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private double until;

    public float Seconds { get; } = seconds;

    protected internal override void Begin(GameClock clock) => until = clock.UnscaledTime + Seconds;

    protected internal override bool KeepWaiting(GameClock clock) => clock.UnscaledTime < until - 1e-6;
}

/// <summary>Waits until the predicate is true, checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> predicate) : YieldInstruction
{
    protected internal override bool KeepWaiting(GameClock clock) => !predicate();
}

/// <summary>Waits while the predicate is true, checked once a frame.</summary>
public sealed class WaitWhile(Func<bool> predicate) : YieldInstruction
{
    protected internal override bool KeepWaiting(GameClock clock) => predicate();
}

/// <summary>Base for waits that only need a condition (tweens, HTTP requests, services).</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool IsWaiting { get; }

    protected internal sealed override bool KeepWaiting(GameClock clock) => IsWaiting;
}
