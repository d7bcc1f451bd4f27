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

    // A hair over 1 breaks ties towards the goal, so open floor is crossed without flooding it; paths stay within 0.1% of shortest.
    private const float TieBreak = 1.001f;

    private readonly NodeHeap open = new();
    private float[]? cost;
    private int[]? parent;
    private int[]? seen;
    private int[]? closed;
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
            closed = new int[n];
            generation = 0;
        }

        generation++;
        int startIndex = (sz * Width) + sx;
        int goalIndex = (gz * Width) + gx;
        open.Clear();
        Visit(startIndex, 0f, -1);
        open.Push(startIndex, Octile(sx, sz, gx, gz));
        while (open.Count > 0)
        {
            int current = open.Pop();
            if (current == goalIndex)
            {
                return Trace(goalIndex);
            }

            if (closed![current] == generation)
            {
                continue; // A stale queue entry: this cell was expanded from a cheaper one already.
            }

            closed[current] = generation;
            Expand(current, gx, gz);
        }

        return null;
    }

    /// <summary>Relaxes the eight neighbours of <paramref name="current"/>; a diagonal needs both side cells free.</summary>
    private void Expand(int current, int gx, int gz)
    {
        int cx = current % Width;
        int cz = current / Width;
        float g = cost![current];
        for (int k = 0; k < Steps.Length; k++)
        {
            var (dx, dz, stepCost) = Steps[k];
            int nx = cx + dx;
            int nz = cz + dz;
            if (!IsWalkable(nx, nz) || (k >= 4 && (!IsWalkable(cx + dx, cz) || !IsWalkable(cx, cz + dz))))
            {
                continue;
            }

            int next = (nz * Width) + nx;
            if (closed![next] == generation)
            {
                continue;
            }

            float ng = g + stepCost;
            if (seen![next] != generation || ng < cost[next] - 1e-5f)
            {
                Visit(next, ng, current);
                open.Push(next, ng + Octile(nx, nz, gx, gz));
            }
        }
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
        return TieBreak * (Math.Max(dx, dz) + ((Diagonal - 1f) * Math.Min(dx, dz)));
    }

    /// <summary>
    /// From each corner, jumps to the farthest path point it can see: doubling the reach while the line is
    /// clear, then halving back to the last clear point. Every leg is a checked straight line.
    /// </summary>
    private List<Vector3> Straighten(List<Vector3> points)
    {
        var corners = new List<Vector3> { points[0] };
        int last = points.Count - 1;
        int anchor = 0;
        while (anchor < last)
        {
            int seen = anchor + 1;
            int blocked = -1;
            for (int reach = 1; seen < last; reach *= 2)
            {
                int probe = Math.Min(seen + reach, last);
                if (!HasLineOfSight(points[anchor], points[probe]))
                {
                    blocked = probe;
                    break;
                }

                seen = probe;
            }

            while (blocked - seen > 1)
            {
                int mid = (seen + blocked) / 2;
                if (HasLineOfSight(points[anchor], points[mid]))
                {
                    seen = mid;
                }
                else
                {
                    blocked = mid;
                }
            }

            corners.Add(points[seen]);
            anchor = seen;
        }

        return corners;
    }

    /// <summary>
    /// True when the X/Z segment stays on walkable cells, checked every quarter cell. A clip of a
    /// blocked cell's corner shorter than that can slip through; the radius margin of the bake covers it.
    /// </summary>
    public bool HasLineOfSight(Vector3 a, Vector3 b)
    {
        float dx = b.X - a.X;
        float dz = b.Z - a.Z;
        float length = MathF.Sqrt((dx * dx) + (dz * dz));
        int samples = Math.Max(1, (int)MathF.Ceiling(length / (CellSize * 0.25f)));
        for (int i = 0; i <= samples; i++)
        {
            float t = (float)i / samples;
            if (!IsWalkable(new Vector3(a.X + (dx * t), 0f, a.Z + (dz * t))))
            {
                return false;
            }
        }

        return true;
    }
}
