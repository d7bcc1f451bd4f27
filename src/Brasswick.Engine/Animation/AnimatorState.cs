namespace Brasswick.Engine;

/// <summary>Writes a pose for the current moment of a state onto the model's joints.</summary>
public delegate void PoseFunction(PoseContext pose);

/// <summary>
/// One state of an <see cref="AnimatorController"/>: a procedural pose played for <see cref="Length"/>
/// seconds (once, or looping), with timed events.
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float length, bool loop, PoseFunction? pose)
    {
        Name = name;
        Length = MathF.Max(length, 1e-3f);
        Loop = loop;
        Pose = pose;
    }

    public string Name { get; }

    /// <summary>Seconds of one cycle; normalized time 1 is its end.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Playback rate multiplier of this state.</summary>
    public float Speed { get; set; } = 1f;

    public PoseFunction? Pose { get; set; }

    public List<AnimationEvent> Events { get; } = new();

    /// <summary>Adds an event at <paramref name="time"/> seconds, or at that fraction of the length when normalized.</summary>
    public AnimatorState AddEvent(string name, float time, bool normalized = false)
    {
        Events.Add(new AnimationEvent(name, time, normalized));
        return this;
    }
}
