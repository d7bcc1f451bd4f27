using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Bench;

/// <summary>
/// Walks the chef round the kitchen with the joystick, station to station, along routes planned on
/// the navigation grid once before timing starts, so steering a frame allocates nothing. A chef
/// held up by a guest gives up the corner after a second and a half and heads for the next one.
/// </summary>
internal sealed class BenchChef
{
    private const float CornerTolerance = 0.3f;
    private const int PatienceFrames = 90;

    private readonly ScriptedInput input;
    private readonly Transform chef;
    private readonly Vector3[] corners;
    private int next;
    private float best = float.MaxValue;
    private int sinceProgress;

    public BenchChef(ScriptedInput input, Transform chef, IReadOnlyList<KitchenTable> stations)
    {
        this.input = input;
        this.chef = chef;
        corners = PlanLoop(chef.Position with { Y = 0 }, stations);
    }

    /// <summary>Corners of the whole round, start to start.</summary>
    public int CornerCount => corners.Length;

    /// <summary>Sets the stick for this frame towards the next corner of the round.</summary>
    public void Steer()
    {
        var delta = corners[next] - (chef.Position with { Y = 0 });
        float distance = delta.Length();
        if (distance < best - 0.01f)
        {
            best = distance;
            sinceProgress = 0;
        }

        if (distance < CornerTolerance || ++sinceProgress > PatienceFrames)
        {
            next = (next + 1) % corners.Length;
            best = float.MaxValue;
            sinceProgress = 0;
            delta = corners[next] - (chef.Position with { Y = 0 });
        }

        // Stick right is world −X and stick up world −Z: the gameplay camera looks back along −Z.
        var d = new Vector2(delta.X, delta.Z);
        input.SetAxis(d.LengthSquared() < 1e-8f ? Vector2.Zero : -Vector2.Normalize(d));
    }

    private static Vector3[] PlanLoop(Vector3 start, IReadOnlyList<KitchenTable> stations)
    {
        var route = new List<Vector3>();
        var from = start;
        for (int i = 0; i <= stations.Count; i++)
        {
            var to = i < stations.Count ? InFront(stations[i]) : start;
            var path = NavMesh.CalculatePath(from, to);
            for (int c = 1; c < path.Length; c++)
            {
                route.Add(path[c] with { Y = 0 });
            }

            from = to;
        }

        return route.Count > 0 ? route.ToArray() : [start];
    }

    // The middle of the station's trigger, where a player stands to use it.
    private static Vector3 InFront(KitchenTable table)
    {
        foreach (var box in table.GameObject.GetComponents<BoxCollider>())
        {
            if (box.IsTrigger)
            {
                return table.Transform.TransformPoint(box.Center) with { Y = 0 };
            }
        }

        return table.Transform.Position with { Y = 0 };
    }
}
