namespace Brasswick.Engine;

/// <summary>
/// A named moment in a state: at <see cref="Time"/> seconds, or at that fraction of the state's length
/// when <see cref="IsNormalized"/>. Looping states raise it once per cycle.
/// </summary>
public sealed record AnimationEvent(string Name, float Time, bool IsNormalized = false)
{
    internal float SecondsIn(AnimatorState state) => IsNormalized ? Time * state.Length : Time;
}
