/*
 * Applies a long random mix of edits, reads and parent changes to a tree of transforms and, after
 * each step, compares one node's world position with a value rebuilt from local values alone. The
 * fixed seeds make a failing run repeatable.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>Cached world matrices stay equal to the product of the local values up the parents, whatever is set, read or re-parented in between.</summary>
public sealed class TransformCacheTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void World_positions_match_the_local_chain_after_any_mix_of_edits_reads_and_reparenting(int seed)
    {
        using var game = new TestGame();
        var random = new Random(seed);
        var nodes = new List<Transform>();
        for (int i = 0; i < 12; i++)
        {
            // Each parent is picked from the nodes already made, so the start is a single tree
            // under node 0 without loops.
            nodes.Add(new GameObject("N" + i, i == 0 ? null : nodes[random.Next(i)]).Transform);
        }

        Vector3 R(float range) => new((float)((random.NextDouble() * 2) - 1) * range, (float)((random.NextDouble() * 2) - 1) * range, (float)((random.NextDouble() * 2) - 1) * range);

        for (int step = 0; step < 600; step++)
        {
            var n = nodes[random.Next(nodes.Count)];
            switch (random.Next(6))
            {
                case 0:
                    n.LocalPosition = R(3);
                    break;
                case 1:
                    n.LocalEulerAngles = R(180);
                    break;
                case 2:
                    // X and Z stay between 0.5 and 1.5 and Y stays 1, so no scale reaches zero and
                    // parent matrices can be inverted.
                    n.LocalScale = Vector3.One + (R(0.5f) with { Y = 0 });
                    break;
                case 3:
                    var parent = nodes[random.Next(nodes.Count)];
                    // Skips a parent that lies below the node, as that would close a loop.
                    if (!parent.IsChildOf(n))
                    {
                        n.SetParent(parent, random.Next(2) == 0);
                    }

                    break;
                // Two of the six draws only read a position, which lets cached values build up
                // between edits so that a missed invalidation shows later.
                default:
                    _ = nodes[random.Next(nodes.Count)].Position;
                    break;
            }

            var probe = nodes[random.Next(nodes.Count)];
            var expected = Vector3.Transform(Vector3.Zero, Chain(probe));
            Assert.True(Vector3.Distance(expected, probe.Position) < 1e-3f, $"step {step}: {probe.Name} at {probe.Position}, expected {expected}");
        }
    }

    /// <summary>
    /// Uses no cached world value. System.Numerics multiplies row vectors, so the local scale,
    /// rotation and translation come first and the parent's matrix is applied on the right, up to
    /// the root.
    /// </summary>
    private static Matrix4x4 Chain(Transform t)
    {
        var local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent == null ? local : local * Chain(t.Parent);
    }
}
