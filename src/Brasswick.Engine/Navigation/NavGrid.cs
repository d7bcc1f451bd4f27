using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A baked walkable grid over one floor: square cells in X/Z at one height, a cell blocked when
/// an obstacle grown by the agent radius covers its centre. Paths are found with 8-connected A*
/// (no corner cutting) and straightened by line-of-sight over the grid.
/// </summary>
public sealed partial class NavGrid
{
    private readonly bool[] walkable;

    public NavGrid(Vector2 min, int width, int depth, float cellSize, float height)
    {
        Min = min;
        Width = Math.Max(1, width);
        Depth = Math.Max(1, depth);
        CellSize = cellSize;
        Height = height;
        walkable = new bool[Width * Depth];
        Array.Fill(walkable, true);
    }

    /// <summary>World X/Z of the grid's minimum corner.</summary>
    public Vector2 Min { get; }

    /// <summary>Cells along X.</summary>
    public int Width { get; }

    /// <summary>Cells along Z.</summary>
    public int Depth { get; }

    /// <summary>Cell edge in metres.</summary>
    public float CellSize { get; }

    /// <summary>Floor height the path corners are given at.</summary>
    public float Height { get; }

    /// <summary>False for blocked cells and for cells off the grid.</summary>
    public bool IsWalkable(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && walkable[(z * Width) + x];

    public void SetWalkable(int x, int z, bool value)
    {
        if (x >= 0 && z >= 0 && x < Width && z < Depth)
        {
            walkable[(z * Width) + x] = value;
        }
    }

    /// <summary>True when <paramref name="position"/> lies on the grid in a walkable cell.</summary>
    public bool IsWalkable(Vector3 position)
    {
        var (x, z) = CellOf(position);
        return IsWalkable(x, z);
    }

    /// <summary>The cell containing the X/Z of <paramref name="position"/> (may be off the grid).</summary>
    public (int X, int Z) CellOf(Vector3 position) =>
        ((int)MathF.Floor((position.X - Min.X) / CellSize), (int)MathF.Floor((position.Z - Min.Y) / CellSize));

    /// <summary>World centre of a cell at floor height.</summary>
    public Vector3 CellCenter(int x, int z) => new(Min.X + ((x + 0.5f) * CellSize), Height, Min.Y + ((z + 0.5f) * CellSize));

    /// <summary>The walkable cell nearest to <paramref name="position"/> (itself when walkable); false when none is within <paramref name="maxCells"/>.</summary>
    public bool TryNearestWalkable(Vector3 position, out int cellX, out int cellZ, int maxCells = 200)
    {
        var (cx, cz) = CellOf(position);
        cellX = Math.Clamp(cx, 0, Width - 1);
        cellZ = Math.Clamp(cz, 0, Depth - 1);
        if (IsWalkable(cx, cz))
        {
            cellX = cx;
            cellZ = cz;
            return true;
        }

        int bx = cellX;
        int bz = cellZ;
        float best = float.MaxValue;
        int foundRing = -1;
        for (int r = 1; r <= maxCells; r++)
        {
            // A nearer cell can still lie a few rings further out diagonally; stop once none can.
            if (foundRing >= 0 && r > (foundRing * 1.415f) + 1)
            {
                break;
            }

            foreach (var (x, z) in Ring(bx, bz, r))
            {
                if (!IsWalkable(x, z))
                {
                    continue;
                }

                var c = CellCenter(x, z);
                float d = ((c.X - position.X) * (c.X - position.X)) + ((c.Z - position.Z) * (c.Z - position.Z));
                if (d < best)
                {
                    best = d;
                    cellX = x;
                    cellZ = z;
                    foundRing = foundRing < 0 ? r : foundRing;
                }
            }
        }

        return foundRing >= 0;
    }

    private static IEnumerable<(int X, int Z)> Ring(int cx, int cz, int r)
    {
        for (int i = -r; i <= r; i++)
        {
            yield return (cx + i, cz - r);
            yield return (cx + i, cz + r);
        }

        for (int i = -r + 1; i <= r - 1; i++)
        {
            yield return (cx - r, cz + i);
            yield return (cx + r, cz + i);
        }
    }
}
