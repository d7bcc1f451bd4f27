using System.Numerics;

namespace Brasswick.Engine;

/// <summary>One point of a trail, oldest first: where, how wide and what colour it is drawn now.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Width, Color Color, float Age);

/// <summary>
/// Leaves a fading ribbon behind its object: a point is dropped in LateUpdate whenever the object has
/// moved <see cref="MinVertexDistance"/>, and points older than <see cref="Time"/> game seconds go.
/// Width and colour run from start (newest) to end (oldest). The renderer reads <see cref="Points"/>.
/// </summary>
public sealed class TrailRenderer : Component, ILineSource
{
    private readonly List<(Vector3 Position, float Age)> points = new();
    private readonly List<TrailPoint> view = new();

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 0.5f;

    public float MinVertexDistance { get; set; } = 0.1f;

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>While false no new points are added; old ones still fade out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The trail's points, oldest first, as of the last LateUpdate.</summary>
    public IReadOnlyList<TrailPoint> Points => view;

    public void Clear()
    {
        points.Clear();
        view.Clear();
    }

    protected internal override void OnEnable() => RenderScene.For(World).AddLines(this);

    protected internal override void OnDisable()
    {
        RenderScene.For(World).RemoveLines(this);
        Clear();
    }

    protected internal override void LateUpdate()
    {
        float dt = Engine.Time.DeltaTime;
        for (int i = points.Count - 1; i >= 0; i--)
        {
            float age = points[i].Age + dt;
            if (age >= Time)
            {
                points.RemoveAt(i);
            }
            else
            {
                points[i] = (points[i].Position, age);
            }
        }

        var here = Transform.Position;
        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, here) >= MinVertexDistance))
        {
            points.Add((here, 0f));
        }

        view.Clear();
        foreach (var (position, age) in points)
        {
            float t = Time <= 0f ? 1f : age / Time;
            view.Add(new TrailPoint(position, Mathf.Lerp(StartWidth, EndWidth, t), Color.Lerp(StartColor, EndColor, t), age));
        }
    }

    public void CollectLines(List<WorldLine> into)
    {
        for (int i = 1; i < view.Count; i++)
        {
            into.Add(new WorldLine(view[i - 1].Position, view[i].Position, view[i].Color, view[i].Width));
        }
    }
}
