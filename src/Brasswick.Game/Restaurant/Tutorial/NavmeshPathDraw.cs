using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// The tutorial's walking path: a line on the floor along the navigation path from this object
/// (which moves with the chef) to the destination, redrawn at a fixed interval so it follows him.
/// The line's look (colour, width) is set by whoever builds the object.
/// </summary>
public sealed class NavmeshPathDraw : Component
{
    /// <summary>How far above the ground the line runs, so the floor does not hide it.</summary>
    public const float LineLift = 0.04f;

    private static NavmeshPathDraw? instance;

    public Transform? destination;
    public bool recalculatePath = true;
    public float recalculationTime = 0.1f;

    /// <summary>The layers whose colliders count as ground under the path's ends.</summary>
    public int groundLayers = Physics.DefaultRaycastLayers;
    public Vector3[] path = [];
    public LineRenderer? lr;
    public float time;

    /// <summary>The scene's path drawer (newest wins), never a destroyed one.</summary>
    public static NavmeshPathDraw? Instance => instance.IsAlive() ? instance : null;

    protected override void Awake()
    {
        Singleton.ClaimNewest(ref instance, this);
        lr ??= GetComponent<LineRenderer>() ?? GameObject.AddComponent<LineRenderer>();
        lr.UseWorldSpace = true;
        Stop();
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void setDestinationAndDrawPath(Transform? target)
    {
        destination = target;
        Draw();
    }

    public void StopDrawPath()
    {
        destination = null;
        Stop();
    }

    /// <summary>Clears the line.</summary>
    public void Stop()
    {
        path = [];
        if (lr != null)
        {
            lr.PositionCount = 0;
        }
    }

    /// <summary>Computes the navigation path from here to the destination and lays the line along its corners.</summary>
    public void Draw()
    {
        if (!destination.IsAlive() || lr == null || NavMesh.Grid == null)
        {
            Stop();
            return;
        }

        var end = OnGround(destination.Position);
        var start = OnGround(Transform.Position);
        path = NavMesh.CalculatePath(start, end);
        lr.PositionCount = path.Length;
        for (int i = 0; i < path.Length; i++)
        {
            lr.SetPosition(i, path[i] + new Vector3(0, LineLift, 0));
        }
    }

    protected override void LateUpdate()
    {
        if (!recalculatePath || !destination.IsAlive())
        {
            return;
        }

        time += Time.DeltaTime;
        if (time >= recalculationTime)
        {
            time = 0f;
            Draw();
        }
    }

    /// <summary>
    /// The point at the height of the ground straight below it: the nearest solid, unmoving collider
    /// on the ground layers (the chef's own body is skipped), or the point itself over nothing.
    /// </summary>
    private Vector3 OnGround(Vector3 point)
    {
        float best = float.PositiveInfinity;
        float height = point.Y;
        var from = point + new Vector3(0, LineLift, 0);
        foreach (var hit in Physics.RaycastAll(from, -Vector3.UnitY, float.PositiveInfinity, groundLayers, QueryTriggerInteraction.Ignore))
        {
            if (hit.Rigidbody == null && hit.Distance < best)
            {
                best = hit.Distance;
                height = hit.Point.Y;
            }
        }

        return point with { Y = height };
    }
}
