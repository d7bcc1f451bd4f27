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
