namespace Brasswick.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object's joints. Evaluated at frame step 6 in
/// game time while enabled: the state clock advances, its events fire, at most one transition is
/// taken, then the current state's pose is written. Parameters are per animator.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> values = new();
    private AnimatorController? controller;
    private PoseContext? pose;
    private float stateTime;
    private bool freshState;

    /// <summary>Raised with the event name when a state's animation event is reached.</summary>
    public event Action<string>? EventFired;

    /// <summary>The definition played; setting it rebinds.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>Playback rate of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state being played; null without a controller.</summary>
    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Name of the current state, or an empty string without a controller.</summary>
    public string CurrentStateName => CurrentState?.Name ?? string.Empty;

    /// <summary>Seconds into the current state, times speed.</summary>
    public float StateTime => stateTime;

    /// <summary>State time over its length; past 1 while a looping state repeats.</summary>
    public float NormalizedTime => CurrentState == null ? 0f : stateTime / CurrentState.Length;

    /// <summary>True when the current state has this name.</summary>
    public bool IsInState(string name) => CurrentState?.Name == name;

    /// <summary>Switches to the named state now, from its start; unknown names are logged and ignored.</summary>
    public void Play(string stateName)
    {
        var state = controller?.FindState(stateName);
        if (state == null)
        {
            Log.Warning("Animator on '{0}' has no state '{1}'.", GameObject.Name, stateName);
            return;
        }

        Enter(state);
    }

    /// <summary>Puts the joints back at rest, finds them again, resets parameters to their defaults and enters the default state.</summary>
    public void Rebind()
    {
        pose?.ResetToRest();
        pose?.Forget();
        values.Clear();
        if (controller != null)
        {
            foreach (var (name, p) in controller.Parameters)
            {
                values[name] = p.Default;
            }
        }

        CurrentState = null;
        if (controller?.DefaultState is { } start)
        {
            Enter(start);
        }
    }

    /// <summary>Advances by <paramref name="delta"/> game seconds and writes the pose (called by the animator system).</summary>
    internal void Evaluate(float delta)
    {
        if (CurrentState == null)
        {
            return;
        }

        float before = freshState ? -1e-6f : stateTime;
        freshState = false;
        stateTime += delta * Speed * CurrentState.Speed;
        FireEvents(CurrentState, before, stateTime);
        TryTransition();
        ApplyPose();
    }

    private void Enter(AnimatorState state)
    {
        CurrentState = state;
        stateTime = 0f;
        freshState = true;
    }

    private void FireEvents(AnimatorState state, float from, float to)
    {
        foreach (var e in state.Events)
        {
            float at = e.SecondsIn(state);
            if (state.Loop)
            {
                // Each cycle k raises the event at at + k * length once.
                for (float k = MathF.Ceiling((from - at) / state.Length); at + (k * state.Length) <= to; k++)
                {
                    if (at + (k * state.Length) > from)
                    {
                        Raise(e.Name);
                    }
                }
            }
            else if (at > from && at <= to)
            {
                Raise(e.Name);
            }
        }
    }

    private void Raise(string name)
    {
        try
        {
            EventFired?.Invoke(name);
        }
        catch (Exception ex)
        {
            Log.Error("Animation event '{0}' on '{1}' failed: {2}", name, GameObject.Name, ex);
        }
    }

    private void ApplyPose()
    {
        if (CurrentState?.Pose is not { } poseFunction)
        {
            pose?.ResetToRest();
            return;
        }

        pose ??= new PoseContext(this);
        pose.ResetToRest();
        pose.Time = stateTime;
        float normalized = stateTime / CurrentState.Length;
        pose.NormalizedTime = CurrentState.Loop ? normalized : MathF.Min(normalized, 1f);
        if (!CurrentState.Loop)
        {
            pose.Time = MathF.Min(stateTime, CurrentState.Length);
        }

        try
        {
            poseFunction(pose);
        }
        catch (Exception ex)
        {
            Log.Error("Pose of state '{0}' on '{1}' failed: {2}", CurrentState.Name, GameObject.Name, ex);
        }
    }

    protected internal override void Awake()
    {
        if (CurrentState == null && controller != null)
        {
            Rebind();
        }
    }

    protected internal override void OnEnable() => AnimatorSystem.Of(World).Add(this);

    protected internal override void OnDisable() => World.GetSystem<AnimatorSystem>()?.Remove(this);
}
