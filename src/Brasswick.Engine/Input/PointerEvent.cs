using System.Numerics;

namespace Brasswick.Engine;

/// <summary>What happened to a pointer this frame.</summary>
public enum PointerPhase
{
    Down,
    Up,
    Move,
    Drag,
}

/// <summary>
/// One event of the pointer stream the UI reads: the mouse is pointer 0. Positions are screen
/// pixels, origin top-left; <see cref="Delta"/> is the motion since the previous frame.
/// </summary>
public readonly record struct PointerEvent(int PointerId, PointerPhase Phase, Vector2 Position, Vector2 Delta, MouseButton Button);
