namespace Brasswick.Engine;

/// <summary>
/// The authored definition an <see cref="Animator"/> plays: parameters with defaults, states and
/// transitions. Shared by every animator that uses it; build it once (e.g. per character kind).
/// The first state added is the default unless <see cref="DefaultState"/> is set.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new();

    /// <summary>Declared parameters by name, with the value each animator starts with.</summary>
    public Dictionary<string, (AnimatorParameterType Type, float Default)> Parameters { get; } = new();

    /// <summary>All transitions, in the order they are tried.</summary>
    public List<AnimatorTransition> Transitions { get; } = new();

    /// <summary>Where an animator starts and where Rebind returns.</summary>
    public AnimatorState? DefaultState { get; set; }

    public IReadOnlyCollection<AnimatorState> States => states.Values;

    /// <summary>Declares a parameter (a trigger always starts unset).</summary>
    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        Parameters[name] = (type, type == AnimatorParameterType.Trigger ? 0f : defaultValue);
        return this;
    }

    /// <summary>Adds a state; names are unique.</summary>
    public AnimatorState AddState(string name, float length, bool loop = true, PoseFunction? pose = null)
    {
        if (states.ContainsKey(name))
        {
            throw new ArgumentException($"Animator state '{name}' already exists.", nameof(name));
        }

        var state = new AnimatorState(name, length, loop, pose);
        states[name] = state;
        DefaultState ??= state;
        return state;
    }

    /// <summary>The state with this name, or null.</summary>
    public AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    /// <summary>Adds a transition from <paramref name="from"/> (null: from any state) to <paramref name="to"/>.</summary>
    public AnimatorTransition AddTransition(string? from, string to)
    {
        var source = from == null ? null : FindState(from) ?? throw new ArgumentException($"No animator state '{from}'.", nameof(from));
        var target = FindState(to) ?? throw new ArgumentException($"No animator state '{to}'.", nameof(to));
        var t = new AnimatorTransition(source, target);
        Transitions.Add(t);
        return t;
    }
}
