/*
 * Times a fixed number of physics steps over a grid of static boxes with capsule bodies steered
 * among them. The scene is built once, before timing starts, and the measured callback then
 * mutates the same bodies on each call.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Bench;

/// <summary>A kitchen-sized physics step: 280 static boxes and 20 capsule bodies running about among them.</summary>
internal static class PhysicsBench
{
    public static int Run(string[] args)
    {
        var (world, _) = BenchScene.WithFloor();
        for (int i = 0; i < 279; i++)
        {
            // Twenty boxes to a row: i = 278 gives column 18, row 13, so x = 28 and z = 27.
            var box = BenchScene.StaticBox("Counter" + i, new Vector3(1 + (i % 20 * 1.5f), 0.5f, 1 + (i / 20 * 2f)), new Vector3(0.8f, 1f, 0.6f));
            box.Transform.EulerAngles = new Vector3(0, i % 3 * 15, 0);
        }

        // The fixed seed repeats the same headings on each run, keeping timings comparable.
        var random = new Random(7);
        var bodies = new List<Rigidbody>();
        for (int i = 0; i < 20; i++)
        {
            var chef = new GameObject("Chef" + i);
            chef.Transform.Position = new Vector3(1.75f + (i * 1.4f), 0.9f, 2f);
            var capsule = chef.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.3f;
            capsule.Height = 1.8f;
            var rb = chef.AddComponent<Rigidbody>();
            rb.Constraints = RigidbodyConstraints.FreezeRotation;
            bodies.Add(rb);
        }

        var physics = PhysicsSystem.Of(world);
        int step = 0;
        Timing.Measure($"physics step ({physics.Colliders.Count} colliders, {bodies.Count} bodies)", 200, 2000, () =>
        {
            // New headings come on steps 0, 25, 50 and so on, every 0.5 s of simulated time; Y is
            // kept so steering leaves vertical motion alone.
            if (step++ % 25 == 0)
            {
                foreach (var rb in bodies)
                {
                    float a = (float)(random.NextDouble() * Math.PI * 2);
                    rb.Velocity = new Vector3(MathF.Cos(a) * 6f, rb.Velocity.Y, MathF.Sin(a) * 6f);
                }
            }

            physics.Step(0.02f);
        });
        return 0;
    }
}
