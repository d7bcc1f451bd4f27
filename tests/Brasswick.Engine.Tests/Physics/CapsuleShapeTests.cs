using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Physics;

/// <summary>
/// A capsule's world shape lies along its own direction. This once broke only in optimised code
/// (CI runs the suite a second time with tiering off, so the first call is already optimised).
/// </summary>
public sealed class CapsuleShapeTests
{
    [Theory]
    [InlineData(0, 1.8f, 0.6f, 0.6f)]
    [InlineData(1, 0.6f, 1.8f, 0.6f)]
    [InlineData(2, 0.6f, 0.6f, 1.8f)]
    public void World_bounds_follow_the_capsule_direction(int direction, float x, float y, float z)
    {
        using var game = new TestGame();
        var go = new GameObject("Capsule");
        go.Transform.Position = new Vector3(1f, 2f, 3f);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1.8f;
        capsule.Direction = direction;

        // Many calls, so a tiered run also gets to check the method after it has been optimised.
        for (int i = 0; i < 2000; i++)
        {
            var size = capsule.Bounds.Size;
            Assert.Equal(x, size.X, 3);
            Assert.Equal(y, size.Y, 3);
            Assert.Equal(z, size.Z, 3);
        }
    }
}
