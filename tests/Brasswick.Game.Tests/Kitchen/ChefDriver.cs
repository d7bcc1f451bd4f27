using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// Walks the chef to a station with the joystick alone: along the open lanes of the first kitchen
/// (in front of the island, behind it, and the two side corridors), then into the station's
/// trigger, where it lets go of the stick and waits for the station to become the active one.
/// </summary>
public sealed class ChefDriver(KitchenFixture kitchen)
{
    private const float FrontLane = 1.6f;
    private const float BackLane = -1.75f;
    private const float SideLane = 3.75f;

    /// <summary>Walks to <paramref name="table"/> and stands there until it is active; fails the test if it never is.</summary>
    public void WalkTo(KitchenTable table)
    {
        var target = ApproachPoint(table);
        foreach (var point in Route(ChefPosition, target))
        {
            MoveTo(point, point == target ? 0.06f : 0.25f);
        }

        kitchen.ReleaseStick();
        Assert.True(kitchen.Test.StepUntil(() => ReferenceEquals(KitchenTable.GetActiveTable(), table), 2f), $"{table.Name} never became the active station");
    }

    /// <summary>Walks out of the current station's trigger (towards the front lane) and stops.</summary>
    public void StepAway()
    {
        var p = ChefPosition;
        var away = MathF.Abs(p.X) > 4.2f ? p with { X = MathF.Sign(p.X) * SideLane }
            : p.Z < -1.3f ? p with { Z = BackLane }
            : p with { Z = p.Z < 0.8f ? FrontLane : 2.4f };
        MoveTo(away, 0.1f);
        kitchen.ReleaseStick();
        kitchen.StepSeconds(0.3f);
    }

    public Vector3 ChefPosition => kitchen.Chef.Transform.Position with { Y = 0 };

    /// <summary>The middle of the station's trigger on the floor.</summary>
    public static Vector3 ApproachPoint(KitchenTable table)
    {
        var trigger = table.GameObject.GetComponents<BoxCollider>().First(c => c.IsTrigger);
        return table.Transform.TransformPoint(trigger.Center) with { Y = 0 };
    }

    private static IEnumerable<Vector3> Route(Vector3 start, Vector3 to)
    {
        float side = MathF.Abs(to.X) > 0.1f ? MathF.Sign(to.X) : 1f;
        if (start.Z < -1.3f)
        {
            float exitSide = MathF.Abs(start.X) > 0.1f ? MathF.Sign(start.X) : side;
            yield return new Vector3(exitSide * SideLane, 0, BackLane);
            yield return new Vector3(exitSide * SideLane, 0, FrontLane);
        }
        else
        {
            yield return start with { Z = MathF.Max(MathF.Min(start.Z, 2.4f), FrontLane) };
        }

        if (to.Z < -1.3f)
        {
            yield return new Vector3(side * SideLane, 0, FrontLane);
            yield return new Vector3(side * SideLane, 0, BackLane);
            yield return new Vector3(to.X, 0, BackLane);
        }
        else
        {
            yield return new Vector3(Math.Clamp(to.X, -4.6f, 4.6f), 0, to.Z > 2.5f ? 2.4f : FrontLane);
        }

        yield return to;
    }

    private void MoveTo(Vector3 point, float tolerance)
    {
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            var delta = point - ChefPosition;
            float distance = delta.Length();
            if (distance < tolerance)
            {
                return;
            }

            // Ease in near the end so the chef stops inside the trigger; 0.35 keeps the stick out of the dead zone.
            float push = Math.Clamp(distance / 0.6f, 0.35f, 1f);
            kitchen.Steer(Vector3.Normalize(delta) * push);
            kitchen.Step();
        }

        Assert.Fail($"The chef got stuck on the way to {point} (at {ChefPosition}).");
    }
}
