using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>Walking: a path planned on the navigation grid to the middle of the station's trigger, steered with the stick.</summary>
public sealed partial class AutoplayChef
{
    private const float CornerTolerance = 0.2f;
    private const float StopTolerance = 0.08f;

    public Vector3 ChefPosition => kitchen.Chef.Transform.Position with { Y = 0 };

    /// <summary>Walks to <paramref name="table"/> and stands still until it is the active station (a tap when it already is).</summary>
    public void WalkTo(KitchenTable table)
    {
        if (ReferenceEquals(KitchenTable.GetActiveTable(), table))
        {
            Tap();
            return;
        }

        var target = ApproachPoint(table);
        var corners = NavMesh.CalculatePath(ChefPosition, target);
        var route = corners.Length > 1 ? corners.Skip(1).Select(c => c with { Y = 0 }).ToList() : new List<Vector3>();
        if (route.Count == 0 || Vector3.Distance(route[^1], target) > 0.05f)
        {
            route.Add(target);
        }

        for (int i = 0; i < route.Count; i++)
        {
            bool last = i == route.Count - 1;
            SteerTo(route[i], last ? StopTolerance : CornerTolerance, table);
        }

        kitchen.ReleaseStick();
        Assert.True(kitchen.Test.StepUntil(() => ReferenceEquals(KitchenTable.GetActiveTable(), table), 2f), $"{table.Name} never became the active station (chef at {ChefPosition})");
    }

    /// <summary>One tap on the screen: the active station's interaction again.</summary>
    public void Tap()
    {
        kitchen.Input.Tap();
        kitchen.Step(2);
    }

    /// <summary>The middle of the station's trigger, on the floor.</summary>
    public static Vector3 ApproachPoint(KitchenTable table)
    {
        var trigger = table.GameObject.GetComponents<BoxCollider>().First(c => c.IsTrigger);
        return table.Transform.TransformPoint(trigger.Center) with { Y = 0 };
    }

    private void SteerTo(Vector3 point, float tolerance, KitchenTable goal)
    {
        float best = float.MaxValue;
        int sinceProgress = 0;
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            var delta = point - ChefPosition;
            float distance = delta.Length();
            if (distance < tolerance)
            {
                return;
            }

            if (distance < best - 0.01f)
            {
                best = distance;
                sinceProgress = 0;
            }
            else if (++sinceProgress > 90)
            {
                Assert.Fail($"The chef got stuck on the way to {goal.Name} at {ChefPosition} (next corner {point}).");
            }

            // Ease in near the end so the chef stops inside the trigger; 0.35 keeps the stick out of the dead zone.
            float push = tolerance < CornerTolerance ? Math.Clamp(distance / 0.6f, 0.35f, 1f) : 1f;
            kitchen.Steer(Vector3.Normalize(delta) * push);
            kitchen.Step();
        }

        Assert.Fail($"The chef never reached {point} on the way to {goal.Name} (at {ChefPosition}).");
    }
}
