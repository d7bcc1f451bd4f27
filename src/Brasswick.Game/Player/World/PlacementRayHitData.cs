using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>One surface a placement ray found in front of the chef: the world point and the collider hit.</summary>
public sealed record PlacementRayHitData(Vector3 hitPoint, Collider hitCollider);
