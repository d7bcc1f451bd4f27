namespace Brasswick.Engine;

/// <summary>How a looping tween starts its next cycle: from the start again, or back the other way.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
