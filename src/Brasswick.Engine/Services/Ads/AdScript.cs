namespace Brasswick.Engine;

/// <summary>How a scripted show goes.</summary>
public enum ScriptedShow
{
    /// <summary>Displayed, watched to the end (reward for rewarded ads), hidden.</summary>
    WatchToEnd,

    /// <summary>Displayed, then closed before the end: no reward.</summary>
    CloseEarly,

    /// <summary>The network fails to display it.</summary>
    DisplayFail,

    /// <summary>Watched to the end, but the reward notice arrives after the hidden notice.</summary>
    LateReward,

    /// <summary>Watched to the end, with the reward and hidden notices each sent twice.</summary>
    DuplicateNotices,
}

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
