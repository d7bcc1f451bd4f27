using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>A marker naming where an object is put down; it does nothing itself.</summary>
public sealed class ObjectPlacingPoint : Component
{
    public Transform? placingPoint;
}
