namespace Brasswick.Engine.UI;

/// <summary>What happened to a pointer.</summary>
public enum PointerAction
{
    Move,
    Down,
    Up,
    Wheel,

    /// <summary>The pointer is gone (a lifted touch, the mouse left the window): ends hover and any press without a click.</summary>
    Leave,
}
