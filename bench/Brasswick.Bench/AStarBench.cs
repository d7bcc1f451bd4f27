using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Bench;

/// <summary>A path across a 30×30 m floor at 0.1 m cells through rows of counters with staggered gaps.</summary>
internal static class AStarBench
{
    public static int Run(string[] args)
    {
        var (_, floor) = BenchScene.WithFloor();
        var surface = floor.AddComponent<NavMeshSurface>();
        surface.CellSize = 0.1f;
        for (int row = 0; row < 9; row++)
        {
            // Each row of counters spans the floor but for one gap, alternating sides, so the path snakes.
            float gapX = row % 2 == 0 ? 27f : 3f;
            for (float x = 0.5f; x < 30f; x += 1f)
            {
                if (MathF.Abs(x - gapX) < 1.5f)
                {
                    continue;
                }

                BenchScene.StaticBox("Counter", new Vector3(x, 0.5f, 3f + (row * 3f)), new Vector3(1f, 1f, 0.6f));
            }
        }

        Timing.Measure("navigation bake (300x300 cells)", 2, 20, () => NavMesh.Bake());
        var from = new Vector3(0.5f, 0, 0.5f);
        var to = new Vector3(29.5f, 0, 29.5f);
        var corners = NavMesh.CalculatePath(from, to);
        Console.WriteLine($"path corners: {corners.Length}");
        Timing.Measure("A* path across 30x30 m at 0.1 m, snaking through 9 rows", 5, 100, () => NavMesh.CalculatePath(from, to));
        OpenFloor(from, to);
        return 0;
    }

    /// <summary>The same floor with scattered islands of counters instead of rows: the common kitchen case.</summary>
    private static void OpenFloor(Vector3 from, Vector3 to)
    {
        foreach (var counter in Enumerable.ToList(World.Current!.FindObjectsOfType<BoxCollider>()))
        {
            if (counter.Name == "Counter")
            {
                GameObject.DestroyImmediate(counter.GameObject);
            }
        }

        for (int i = 0; i < 60; i++)
        {
            BenchScene.StaticBox("Island", new Vector3(2f + (i % 8 * 3.6f), 0.5f, 2f + (i / 8 * 3.6f)), new Vector3(1.6f, 1f, 0.8f));
        }

        NavMesh.Bake();
        Console.WriteLine($"path corners: {NavMesh.CalculatePath(from, to).Length}");
        Timing.Measure("A* path across 30x30 m at 0.1 m, open floor with 60 islands", 5, 100, () => NavMesh.CalculatePath(from, to));
    }
}
