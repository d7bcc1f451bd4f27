using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// What the chef carries stays in sight of the gameplay camera when he walks away from it: the
/// line from the food on a carried plate to the camera passes clear of his head and hat.
/// </summary>
public sealed class CarryTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Theory]
    [InlineData(0f, 1.6f)] // the middle of the kitchen
    [InlineData(-1.2f, -2.25f)] // the back lane, farthest from the camera
    [InlineData(3.5f, 2.6f)] // near the dining room, off to one side
    public void A_carried_item_is_not_hidden_behind_the_chef_walking_away_from_the_camera(float x, float z)
    {
        kitchen.Chef.Transform.Position = new Vector3(x, 0, z);
        kitchen.Chef.Transform.Rotation = Euler.ToQuaternion(0, 180, 0); // facing -Z, away from the camera
        kitchen.Step();
        var camera = Camera.Active(kitchen.Test.World)!.Transform.Position;
        var food = kitchen.Hands.holdPoint!.Position + new Vector3(0, 0.08f, 0);

        foreach (var part in new[] { "Face", "HatBand", "HatPuff" })
        {
            var t = kitchen.Chef.GetComponentsInChildren<MeshRenderer>(true).Single(r => r.GameObject.Name == part).Transform;
            var size = t.LossyScale; // unit shapes: a sphere's diameter, a cylinder's diameter and height
            float reach = part == "HatBand" ? 0.5f * MathF.Sqrt((size.X * size.X) + (size.Y * size.Y)) : 0.5f * size.X;
            Assert.True(DistanceToSegment(t.Position, food, camera) > reach, $"the chef's {part} hides what he carries at ({x}, {z})");
        }
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + (ab * t));
    }
}
