using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A polyline the renderer draws through <see cref="Positions"/> (world space, or the object's local
/// space when <see cref="UseWorldSpace"/> is false), with width and colour running from start to end.
/// </summary>
public sealed class LineRenderer : Component
{
    private readonly List<Vector3> positions = new();

    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public IReadOnlyList<Vector3> Positions => positions;

    public int PositionCount
    {
        get => positions.Count;
        set
        {
            int n = Math.Max(0, value);
            if (n < positions.Count)
            {
                positions.RemoveRange(n, positions.Count - n);
            }

            while (positions.Count < n)
            {
                positions.Add(Vector3.Zero);
            }
        }
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public void SetPositions(IEnumerable<Vector3> points)
    {
        positions.Clear();
        positions.AddRange(points);
    }

    /// <summary>The points in world space now.</summary>
    public Vector3[] GetWorldPoints() => UseWorldSpace ? positions.ToArray() : positions.Select(Transform.TransformPoint).ToArray();
}
