using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Path queries on the current world's baked walkable grid.</summary>
public static class NavMesh
{
    private static NavigationSystem System => NavigationSystem.Of(World.Current ?? throw new InvalidOperationException("No world is running."));

    /// <summary>The baked grid of the scene (baked on first use), or null when the scene has no surface.</summary>
    public static NavGrid? Grid => System.EnsureGrid();

    /// <summary>Re-bakes the grid now (after moving obstacles); null when the scene has no surface.</summary>
    public static NavGrid? Bake() => System.Bake();

    /// <summary>Path corners from start to goal at floor height, ends snapped out of obstacles; empty when there is no way.</summary>
    public static Vector3[] CalculatePath(Vector3 from, Vector3 to) => Grid?.FindPath(from, to).ToArray() ?? Array.Empty<Vector3>();

    /// <summary>The walkable point nearest to <paramref name="position"/> within <paramref name="maxDistance"/>, at floor height.</summary>
    public static bool SamplePosition(Vector3 position, out Vector3 hit, float maxDistance)
    {
        hit = position;
        var grid = Grid;
        if (grid == null || !grid.TryNearestWalkable(position, out int x, out int z, (int)MathF.Ceiling(maxDistance / grid.CellSize) + 1))
        {
            return false;
        }

        hit = grid.IsWalkable(position) ? new Vector3(position.X, grid.Height, position.Z) : grid.CellCenter(x, z);
        var flat = new Vector2(hit.X - position.X, hit.Z - position.Z);
        return flat.Length() <= maxDistance;
    }
}
