using System.Numerics;

namespace Brasswick.Engine;

/// <summary>A* over the grid and the string pulling that turns cells into corners.</summary>
public sealed partial class NavGrid
{
    private const float Diagonal = 1.41421356f;
    private static readonly (int Dx, int Dz, float Cost)[] Steps =
    {
        (1, 0, 1f), (-1, 0, 1f), (0, 1, 1f), (0, -1, 1f),
        (1, 1, Diagonal), (1, -1, Diagonal), (-1, 1, Diagonal), (-1, -1, Diagonal),
    };

    private float[]? cost;
    private int[]? parent;
    private int[]? seen;
    private int generation;

    /// <summary>
    /// Corners from <paramref name="from"/> to <paramref name="to"/> at the floor height, first the start and
    /// last the goal; either end inside an obstacle moves to the nearest walkable cell. Empty when no path exists.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        if (!TryNearestWalkable(from, out int sx, out int sz) || !TryNearestWalkable(to, out int gx, out int gz))
        {
            return corners;
        }

        var start = IsWalkable(from) ? new Vector3(from.X, Height, from.Z) : CellCenter(sx, sz);
        var goal = IsWalkable(to) ? new Vector3(to.X, Height, to.Z) : CellCenter(gx, gz);
        var cells = AStar(sx, sz, gx, gz);
        if (cells == null)
        {
            return corners;
        }

        var points = new List<Vector3>(cells.Count) { start };
        for (int i = 1; i < cells.Count - 1; i++)
        {
            points.Add(CellCenter(cells[i] % Width, cells[i] / Width));
        }

        points.Add(goal);
        return Straighten(points);
    }

    private List<int>? AStar(int sx, int sz, int gx, int gz)
    {
        int n = Width * Depth;
        if (cost == null || cost.Length != n)
        {
            cost = new float[n];
            parent = new int[n];
            seen = new int[n];
            generation = 0;
        }

        generation++;
        int startIndex = (sz * Width) + sx;
        int goalIndex = (gz * Width) + gx;
        var open = new PriorityQueue<int, float>();
        Visit(startIndex, 0f, -1);
        open.Enqueue(startIndex, Octile(sx, sz, gx, gz));
        while (open.TryDequeue(out int current, out float priority))
        {
            if (current == goalIndex)
            {
                return Trace(goalIndex);
            }

            int cx = current % Width;
            int cz = current / Width;
            float g = cost[current];
            if (priority - Octile(cx, cz, gx, gz) > g + 1e-4f)
            {
                continue; // A stale queue entry: this cell was reached more cheaply since.
            }

            foreach (var (dx, dz, stepCost) in Steps)
            {
                int nx = cx + dx;
                int nz = cz + dz;
                if (!IsWalkable(nx, nz) || (dx != 0 && dz != 0 && (!IsWalkable(cx + dx, cz) || !IsWalkable(cx, cz + dz))))
                {
                    continue;
                }

                int next = (nz * Width) + nx;
                float ng = g + stepCost;
                if (seen![next] != generation || ng < cost[next] - 1e-5f)
                {
                    Visit(next, ng, current);
                    open.Enqueue(next, ng + Octile(nx, nz, gx, gz));
                }
            }
        }

        return null;
    }

    private void Visit(int index, float g, int from)
    {
        seen![index] = generation;
        cost![index] = g;
        parent![index] = from;
    }

    private List<int> Trace(int goal)
    {
        var cells = new List<int>();
        for (int c = goal; c >= 0; c = parent![c])
        {
            cells.Add(c);
        }

        cells.Reverse();
        return cells;
    }

    private static float Octile(int x, int z, int gx, int gz)
    {
        int dx = Math.Abs(x - gx);
        int dz = Math.Abs(z - gz);
        return Math.Max(dx, dz) + ((Diagonal - 1f) * Math.Min(dx, dz));
    }

    /// <summary>Keeps only the points where the straight way is blocked (greedy line-of-sight smoothing).</summary>
    private List<Vector3> Straighten(List<Vector3> points)
    {
        var corners = new List<Vector3> { points[0] };
        int anchor = 0;
        for (int i = 2; i < points.Count; i++)
        {
            if (!HasLineOfSight(points[anchor], points[i]))
            {
                anchor = i - 1;
                corners.Add(points[anchor]);
            }
        }

        if (points.Count > 1)
        {
            corners.Add(points[^1]);
        }

        return corners;
    }

    /// <summary>True when every cell the X/Z segment passes through is walkable (exact grid traversal).</summary>
    public bool HasLineOfSight(Vector3 a, Vector3 b)
    {
        float ax = (a.X - Min.X) / CellSize;
        float az = (a.Z - Min.Y) / CellSize;
        float bx = (b.X - Min.X) / CellSize;
        float bz = (b.Z - Min.Y) / CellSize;
        int x = (int)MathF.Floor(ax);
        int z = (int)MathF.Floor(az);
        int endX = (int)MathF.Floor(bx);
        int endZ = (int)MathF.Floor(bz);
        float dx = bx - ax;
        float dz = bz - az;
        int stepX = Math.Sign(dx);
        int stepZ = Math.Sign(dz);
        float tDeltaX = stepX == 0 ? float.MaxValue : MathF.Abs(1f / dx);
        float tDeltaZ = stepZ == 0 ? float.MaxValue : MathF.Abs(1f / dz);
        float tMaxX = stepX == 0 ? float.MaxValue : (stepX > 0 ? x + 1 - ax : ax - x) * tDeltaX;
        float tMaxZ = stepZ == 0 ? float.MaxValue : (stepZ > 0 ? z + 1 - az : az - z) * tDeltaZ;
        int guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while (guard-- > 0)
        {
            if (!IsWalkable(x, z))
            {
                return false;
            }

            if (x == endX && z == endZ)
            {
                return true;
            }

            // Passing exactly through a cell corner touches both side cells; check them so the line cannot slip between two blocks.
            if (MathF.Abs(tMaxX - tMaxZ) < 1e-6f)
            {
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ))
                {
                    return false;
                }

                x += stepX;
                z += stepZ;
                tMaxX += tDeltaX;
                tMaxZ += tDeltaZ;
            }
            else if (tMaxX < tMaxZ)
            {
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                z += stepZ;
                tMaxZ += tDeltaZ;
            }
        }

        return IsWalkable(endX, endZ);
    }
}
