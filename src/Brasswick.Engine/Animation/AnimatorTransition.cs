namespace Brasswick.Engine;

/// <summary>
/// A switch from one state (or from any state when <see cref="From"/> is null) to another, taken on
/// the first frame all its conditions hold and, with an exit time, once the state's normalized time
/// has reached it. Switches are immediate.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to)
    {
        From = from;
        To = to;
    }

    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    public List<AnimatorCondition> Conditions { get; } = new();

    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time of the source state from which the transition may be taken.</summary>
    public float ExitTime { get; private set; }

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Shorthand for a bool or trigger that must be set.</summary>
    public AnimatorTransition When(string parameter) => When(parameter, AnimatorConditionMode.If);

    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }
}
