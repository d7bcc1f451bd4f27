using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A polyline the renderer draws through <see cref="Positions"/> (world space, or the object's local
/// space when <see cref="UseWorldSpace"/> is false), with width and colour running from start to end.
/// </summary>
public sealed class LineRenderer : Component, ILineSource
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

    public void CollectLines(List<WorldLine> into)
    {
        int count = positions.Count;
        int segments = Loop ? count : count - 1;
        for (int i = 0; i < segments; i++)
        {
            float t = segments <= 1 ? 0f : i / (float)(segments - 1);
            into.Add(new WorldLine(WorldPoint(i), WorldPoint((i + 1) % count), Color.Lerp(StartColor, EndColor, t), Mathf.Lerp(StartWidth, EndWidth, t)));
        }
    }

    protected internal override void OnEnable() => RenderScene.For(World).AddLines(this);

    protected internal override void OnDisable() => RenderScene.For(World).RemoveLines(this);

    private Vector3 WorldPoint(int i) => UseWorldSpace ? positions[i] : Transform.TransformPoint(positions[i]);
}
