/*
 * Runs the navigation demo scene and follows its walker frame by frame until it has been at every
 * stop or the time is up. On each frame it checks that the walker is outside the three boxes, then
 * marks any stop it is close to. Particles, trail and speed are checked at the end, once the
 * walker has moved.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Navigation;

/// <summary>The navigation demo scene: its walker visits every stop without entering a box.</summary>
public sealed class NavigationDemoTests
{
    [Fact]
    public void Demo_walker_visits_the_stops_without_entering_boxes()
    {
        using var game = new TestGame().LoadScene(NavigationDemo.SceneName, NavigationDemo.Build);
        var walker = game.FindObject("Walker")!;
        var agent = walker.GetComponent<NavMeshAgent>()!;
        var boxes = new[] { "BoxA", "BoxB", "BoxC" }.Select(n => game.FindObject(n)!.GetComponent<Collider>()!).ToArray();
        var reached = new HashSet<int>();
        // The frame cap keeps a stuck walker from hanging the test; the count after the loop then
        // fails.
        for (int frame = 0; frame < 60 * 40 && reached.Count < NavigationDemo.Stops.Length; frame++)
        {
            game.Step();
            var p = walker.Transform.Position;
            // The height is fixed at 0.5, so the test depends on the walker's place on the floor
            // and not on its own height.
            Assert.All(boxes, b => Assert.False(b.Bounds.Contains(new Vector3(p.X, 0.5f, p.Z)), $"inside {b.Name} at {p}"));
            for (int i = 0; i < NavigationDemo.Stops.Length; i++)
            {
                // Distance is measured on the floor plane, within 0.1 m. The set stores stop
                // indices, so standing at a stop for many frames counts once.
                if (Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(NavigationDemo.Stops[i].X, NavigationDemo.Stops[i].Z)) < 0.1f)
                {
                    reached.Add(i);
                }
            }
        }

        Assert.Equal(NavigationDemo.Stops.Length, reached.Count);
        Assert.NotEmpty(walker.GetComponent<ParticleSystem>()!.Particles);
        Assert.NotEmpty(walker.GetComponent<TrailRenderer>()!.Points);
        Assert.True(agent.Speed > 0);
    }
}
