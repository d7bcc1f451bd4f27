namespace Brasswick.Engine;

/// <summary>
/// Makes the colliders of a kinematic body (a door, a moving counter) count as obstacles in the
/// navigation bake; static colliders count without it.
/// </summary>
public sealed class NavMeshObstacle : Component
{
}
