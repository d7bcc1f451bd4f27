using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>A place on a counter for one cash pile, and the pile standing there.</summary>
public sealed class CashStashPoints
{
    public Transform? cashPoint;
    public GameObject? cashRef;
    public bool isOccupied;
}
