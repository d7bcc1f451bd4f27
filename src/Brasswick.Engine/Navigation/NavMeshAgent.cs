using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Walks its object along grid paths in Update (game time): accelerates to <see cref="Speed"/>,
/// brakes to stop at <see cref="StoppingDistance"/> from the destination, turns towards where it
/// goes at <see cref="AngularSpeed"/>. Moves in X/Z only and keeps its own height. Agents do not
/// avoid one another. Enabling an agent that stands off the grid moves it to the nearest walkable cell.
/// </summary>
public sealed class NavMeshAgent : Component
{
    private const float MinApproachSpeed = 0.25f;

    private readonly List<Vector3> corners = new();
    private int nextCorner;
    private float currentSpeed;

    /// <summary>Top speed in metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Metres per second squared, for speeding up and braking.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees per second the agent turns towards its heading.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>The agent stops this far (along the path) before the destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>While true the agent holds still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>True while a path is being followed; false once arrived or reset.</summary>
    public bool HasPath { get; private set; }

    /// <summary>The (snapped) goal of the last accepted <see cref="SetDestination"/>.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Distance left along the path; after arriving, what is left to the goal (at most the stopping distance); 0 after a reset.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>World velocity of the last Update's move; zero when still.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The current path's corners, start first.</summary>
    public IReadOnlyList<Vector3> PathCorners => corners;

    /// <summary>Plans a path to <paramref name="target"/>; false (and no path) when there is no grid or no way there.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (HasPath && Vector3.DistanceSquared(Flat(target), Flat(Destination)) < 1e-6f)
        {
            return true;
        }

        var path = NavMesh.CalculatePath(Transform.Position, target);
        if (path.Length == 0)
        {
            ResetPath();
            return false;
        }

        corners.Clear();
        corners.AddRange(path);
        nextCorner = 1;
        Destination = path[^1];
        HasPath = true;
        RemainingDistance = PathLength();
        return true;
    }

    /// <summary>Drops the path; the agent stops where it is.</summary>
    public void ResetPath()
    {
        corners.Clear();
        nextCorner = 0;
        HasPath = false;
        RemainingDistance = 0f;
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    /// <summary>Places the agent at <paramref name="position"/> (moved onto the nearest walkable cell) and drops its path; false without a grid.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        if (!NavMesh.SamplePosition(position, out var hit, 1000f))
        {
            Transform.Position = position;
            return false;
        }

        Transform.Position = new Vector3(hit.X, position.Y, hit.Z);
        return true;
    }

    protected internal override void OnEnable() => SnapOntoGrid();

    protected internal override void OnDisable() => ResetPath();

    protected internal override void Update()
    {
        if (!HasPath)
        {
            return;
        }

        if (IsStopped)
        {
            currentSpeed = 0f;
            Velocity = Vector3.Zero;
            return;
        }

        float dt = Time.DeltaTime;
        float left = MathF.Max(0f, RemainingDistance - StoppingDistance);
        float brake = MathF.Max(MathF.Sqrt(2f * Acceleration * left), MinApproachSpeed);
        currentSpeed = Mathf.MoveTowards(currentSpeed, MathF.Min(Speed, brake), Acceleration * dt);
        var before = Transform.Position;
        float step = currentSpeed * dt;
        if (step >= left)
        {
            Advance(left);
            Arrive();
        }
        else
        {
            Advance(step);
            RemainingDistance = PathLength();
        }

        Velocity = dt > 0f ? (Transform.Position - before) / dt : Vector3.Zero;
        Turn(Velocity, dt);
    }

    private void Advance(float distance)
    {
        var pos = Transform.Position;
        var flat = Flat(pos);
        while (distance > 0f && nextCorner < corners.Count)
        {
            var target = Flat(corners[nextCorner]);
            float d = Vector3.Distance(flat, target);
            if (d <= distance)
            {
                flat = target;
                distance -= d;
                nextCorner++;
            }
            else
            {
                flat += (target - flat) / d * distance;
                distance = 0f;
            }
        }

        Transform.Position = new Vector3(flat.X, pos.Y, flat.Z);
    }

    private void Arrive()
    {
        float left = PathLength();
        ResetPath();
        RemainingDistance = left;
    }

    private void Turn(Vector3 velocity, float dt)
    {
        var heading = Flat(velocity);
        if (heading.LengthSquared() < 1e-8f)
        {
            return;
        }

        var want = Euler.LookRotation(heading);
        Transform.Rotation = Mathf.RotateTowards(Transform.Rotation, want, AngularSpeed * dt);
    }

    private float PathLength()
    {
        float length = 0f;
        var at = Flat(Transform.Position);
        for (int i = nextCorner; i < corners.Count; i++)
        {
            var c = Flat(corners[i]);
            length += Vector3.Distance(at, c);
            at = c;
        }

        return length;
    }

    private void SnapOntoGrid()
    {
        var grid = NavMesh.Grid;
        if (grid == null || grid.IsWalkable(Transform.Position) || !grid.TryNearestWalkable(Transform.Position, out int x, out int z, Math.Max(grid.Width, grid.Depth)))
        {
            return;
        }

        var c = grid.CellCenter(x, z);
        Transform.Position = new Vector3(c.X, Transform.Position.Y, c.Z);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
