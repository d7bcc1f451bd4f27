namespace Brasswick.Engine;

/// <summary>
/// The plan of a scripted network (tests): the outcome of each load in turn (true fills) and of each
/// show in turn. When a queue runs dry, loads fill and shows are watched to the end.
/// </summary>
public sealed class AdScript
{
    public Queue<bool> Loads { get; } = new();

    public Queue<ScriptedShow> Shows { get; } = new();

    /// <summary>Seconds after the hidden notice that a late reward arrives.</summary>
    public float LateRewardSeconds { get; set; } = 0.05f;
}
