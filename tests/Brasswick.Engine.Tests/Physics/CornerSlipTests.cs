using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Physics;

/// <summary>
/// The corner slip of a walking body (a chef-like capsule, radius 0.3) against counters 1.1 m wide:
/// round the corner of a counter it has almost passed, and no change along flat walls or seams.
/// </summary>
public sealed class CornerSlipTests
{
    private static readonly Vector3 CounterSize = new(1.1f, 0.9f, 0.85f);

    private static Vector3 Walk(float slip, Vector3 start, Vector3 velocity, float seconds, params (float X, Vector3 Size)[] blocks)
    {
        using var game = new TestGame();
        foreach (var (x, size) in blocks)
        {
            PhysicsScene.Box("Counter", new Vector3(x, 0.45f, 0), size);
        }

        var chef = PhysicsScene.Chef("Chef", start);
        chef.CornerSlip = slip;
        for (float t = 0f; t < seconds; t += game.FrameDelta)
        {
            chef.Velocity = velocity;
            game.Step();
        }

        return chef.Position;
    }

    [Theory]
    [InlineData(0.05f, 0.2f, true)] // most of it past the corner: it slips round and walks on
    [InlineData(0.05f, 0f, false)] // without the slip the face stops it dead
    [InlineData(0.15f, 0.2f, false)] // only half of it past: out of the slip's reach
    public void Walking_head_on_at_a_counter_just_inside_its_edge(float insideEdge, float slip, bool getsPast)
    {
        var end = Walk(slip, new Vector3(0.55f - insideEdge, 0.9f, 1.5f), new Vector3(0, 0, -5), 1f, (0f, CounterSize));

        Assert.Equal(getsPast, end.Z < -0.5f);
        if (!getsPast)
        {
            Assert.InRange(end.Z, 0.72f, 0.73f);
            Assert.Equal(0.55f - insideEdge, end.X, 3);
        }
    }

    [Theory]
    [InlineData(false)] // one long wall
    [InlineData(true)] // two counters with the 0.1 m seam between them
    public void Sliding_along_a_wall_or_over_a_seam_at_27_degrees_off_head_on_is_left_as_it_was(bool seam)
    {
        var blocks = seam ? new[] { (-0.6f, CounterSize), (0.6f, CounterSize) } : new[] { (0f, CounterSize with { X = 6f }) };
        var start = new Vector3(-1.0f, 0.9f, 1.0f);
        var velocity = new Vector3(2.5f, 0, -5);
        var plain = Walk(0f, start, velocity, 0.5f, blocks);
        var slipping = Walk(0.2f, start, velocity, 0.5f, blocks);

        Assert.True(Vector3.Distance(plain, slipping) < 0.002f, $"{plain} without the slip, {slipping} with it");
        Assert.InRange(plain.Z, 0.72f, 0.73f); // it did slide along the face
        Assert.True(plain.X > 0f, "it crossed the seam");
    }
}
