using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Building a grid from a floor area and the obstacles standing on it.</summary>
public sealed partial class NavGrid
{
    private const float FloorTolerance = 0.02f;

    /// <summary>
    /// Bakes the floor rectangle <paramref name="min"/>–<paramref name="max"/> (X/Z) at <paramref name="height"/>:
    /// each collider reaching into the band from just above the floor to <paramref name="agentHeight"/> blocks
    /// the cells whose centres lie within <paramref name="agentRadius"/> of it.
    /// </summary>
    public static NavGrid Bake(Vector2 min, Vector2 max, float height, float cellSize, float agentRadius, float agentHeight, IEnumerable<Collider> obstacles)
    {
        cellSize = MathF.Max(cellSize, 0.01f);
        int width = (int)MathF.Ceiling(MathF.Max(0f, max.X - min.X) / cellSize);
        int depth = (int)MathF.Ceiling(MathF.Max(0f, max.Y - min.Y) / cellSize);
        var grid = new NavGrid(min, width, depth, cellSize, height);
        foreach (var c in obstacles)
        {
            grid.Block(c.GetWorldShape(), agentRadius, agentHeight);
        }

        return grid;
    }

    private void Block(in WorldShape shape, float radius, float agentHeight)
    {
        var b = shape.Bounds;
        float bottom = Height + FloorTolerance;
        float top = Height + agentHeight;
        if (b.Max.Y <= bottom || b.Min.Y >= top)
        {
            return;
        }

        // Test at the obstacle's own height inside the agent's band, so upright shapes block by their footprint.
        float y = Math.Clamp(b.Center.Y, bottom, top);
        var (x0, z0) = CellOf(b.Min - new Vector3(radius));
        var (x1, z1) = CellOf(b.Max + new Vector3(radius));
        for (int z = Math.Max(0, z0); z <= Math.Min(Depth - 1, z1); z++)
        {
            for (int x = Math.Max(0, x0); x <= Math.Min(Width - 1, x1); x++)
            {
                var c = CellCenter(x, z);
                if (ShapeMath.SignedDistance(shape, new Vector3(c.X, y, c.Z), out _) < radius)
                {
                    walkable[(z * Width) + x] = false;
                }
            }
        }
    }
}
