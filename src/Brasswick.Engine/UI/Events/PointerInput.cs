using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// One pointer event as the input back end (or a test) reports it: the pointer (0 = mouse, touches
/// from 1), what happened, where in screen pixels (Y down), and the wheel turn for
/// <see cref="PointerAction.Wheel"/> (positive Y = away from the user, in notches).
/// </summary>
public readonly record struct PointerInput(int PointerId, PointerAction Action, Vector2 Position, Vector2 Wheel = default);
