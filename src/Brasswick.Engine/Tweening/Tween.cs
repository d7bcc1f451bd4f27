namespace Brasswick.Engine;

/// <summary>
/// One running value animation, owned by a <see cref="GameObject"/> (killed when it is destroyed) and
/// keyed by its target and property (a new tween of the same key replaces it). Advanced at frame
/// step 6 in game time, or in unscaled time after <see cref="SetUnscaledTime"/>. Settings are fluent
/// and may be changed until the tween has started.
/// </summary>
public abstract class Tween
{
    private Action? onComplete;
    private float elapsed;
    private bool started;

    protected Tween(GameObject owner, object target, string property, float duration)
    {
        Owner = owner;
        Target = target;
        Property = property;
        Duration = MathF.Max(0f, duration);
    }

    /// <summary>The object whose destruction kills this tween.</summary>
    public GameObject Owner { get; }

    /// <summary>What is animated; with <see cref="Property"/> the replacement key.</summary>
    public object Target { get; }

    public string Property { get; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Number of cycles; -1 loops forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>True when the tween runs on unscaled (real) time and keeps going at time scale 0.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once the last cycle finished (not when killed without completing).</summary>
    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting; the start value is read when the delay ends.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs <paramref name="loops"/> cycles (-1 forever); a yoyo cycle goes back the other way.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Runs on unscaled time (menus, pause screens) instead of game time.</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Called once when the last cycle ends, after the end value is applied; not called on a plain kill.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it jumps to the end value and calls on-complete.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            Finish();
            return;
        }

        IsActive = false;
    }

    /// <summary>A wait a step routine can yield; it ends when the tween completes or is killed.</summary>
    public CustomYieldInstruction WaitForCompletion() => new TweenWait(this);

    /// <summary>Reads the start value (when the delay has passed).</summary>
    protected abstract void CaptureStart();

    /// <summary>Writes the value at eased progress <paramref name="eased"/> (0 start, 1 end; may overshoot).</summary>
    protected abstract void Apply(float eased);

    /// <summary>Advances by <paramref name="delta"/> seconds of this tween's clock.</summary>
    internal void Advance(float delta)
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed += delta;
        float t = elapsed - Delay;
        if (t < 0f)
        {
            return;
        }

        if (!started)
        {
            started = true;
            CaptureStart();
        }

        if (Duration <= 0f || (Loops > 0 && t >= Loops * Duration))
        {
            Finish();
            return;
        }

        int cycle = (int)MathF.Floor(t / Duration);
        float local = (t - (cycle * Duration)) / Duration;
        bool forward = LoopType == LoopType.Restart || cycle % 2 == 0;
        Apply(Easing.Evaluate(Ease, forward ? local : 1f - local));
    }

    private void Finish()
    {
        if (!started)
        {
            started = true;
            CaptureStart();
        }

        int last = Loops > 0 ? Loops - 1 : 0;
        bool forward = LoopType == LoopType.Restart || last % 2 == 0;
        IsActive = false;
        IsComplete = true;
        Apply(forward ? 1f : 0f);
        onComplete?.Invoke();
    }

    /// <summary>The routine wait behind <see cref="WaitForCompletion"/>.</summary>
    private sealed class TweenWait(Tween tween) : CustomYieldInstruction
    {
        public override bool IsWaiting => tween.IsActive;
    }
}
