using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// Walking the first kitchen's rows with the joystick: wherever along a row the chef stops, the
/// station he stands in front of (the nearest along the row) is the one that becomes active, in
/// both walking directions, a little short of and a little past each station's middle.
/// </summary>
public sealed class StationChoiceTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    public static TheoryData<string, string[], float> Rows => new()
    {
        // row, its stations in walking order, the lane the chef walks along (z for rows across the kitchen, x for the crates)
        { "island", ["Plate Rack", "Prep Table", "Counter 2", "Counter 3", "Plate Box"], 0.3f },
        { "back row", ["Sink", "Cutting Table 1", "Cutting Table 2", "Stove 1", "Stove 2", "Stove 3", "Counter 1", "Trash Bin"], -2.25f },
        { "left crates", ["Tomato Crate", "Lettuce Crate", "Onion Crate", "Cheese Crate", "Bun Crate", "Patty Crate"], -4.45f },
        { "right crates", ["Potato Crate", "Fish Crate", "Mushroom Crate", "Rice Crate", "Carrot Crate", "Egg Crate"], 4.45f },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_station_the_chef_stops_in_front_of_becomes_active(string row, string[] names, float lane)
    {
        var stations = names.Select(n => kitchen.Test.FindAll<KitchenTable>().Single(t => t.Name == n)).ToList();
        bool alongZ = row.EndsWith("crates", StringComparison.Ordinal);
        float At(KitchenTable t) => alongZ ? t.Transform.Position.Z : t.Transform.Position.X;
        var centres = stations.Select(At).ToList();
        float half = MathF.Abs(centres[1] - centres[0]) / 2f;
        var stops = centres.SelectMany(c => new[] { c - (half * 0.6f), c, c + (half * 0.6f) }).ToList();
        Vector3 Point(float along) => alongZ ? new Vector3(lane, 0, along) : new Vector3(along, 0, lane);

        kitchen.Chef.Transform.Position = Point(stops[0]);
        kitchen.Step(2);
        foreach (var along in stops.Concat(Enumerable.Reverse(stops)))
        {
            StopAt(Point(along));
            float stoodAt = alongZ ? kitchen.Chef.Transform.Position.Z : kitchen.Chef.Transform.Position.X;
            var nearest = stations.OrderBy(s => MathF.Abs(At(s) - stoodAt)).First();
            Assert.True(
                kitchen.Test.StepUntil(() => ReferenceEquals(KitchenTable.GetActiveTable(), nearest), 0.5f),
                $"{row}: stopped at {stoodAt:F2} in front of {nearest.Name}, but {KitchenTable.GetActiveTable()?.Name ?? "nothing"} is active");
        }
    }

    /// <summary>
    /// Walks towards the point and lets go of the stick once the chef would coast the rest of the
    /// way (he walks at full speed whatever the stick's deflection), then waits until he stands still.
    /// </summary>
    private void StopAt(Vector3 point)
    {
        float step = Time.FixedDeltaTime;
        float k = kitchen.Movement.deceleration * step;
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            var delta = (point - kitchen.Chef.Transform.Position) with { Y = 0 };
            float coast = kitchen.Movement.currentVelocity.Length() * step * (1f - k) / k;
            if (delta.Length() <= MathF.Max(coast, 0.02f))
            {
                break;
            }

            kitchen.Steer(Vector3.Normalize(delta));
            kitchen.Step();
        }

        kitchen.ReleaseStick();
        Assert.True(kitchen.Test.StepUntil(() => kitchen.Movement.currentVelocity.Length() < 0.01f, 2f));
    }
}
