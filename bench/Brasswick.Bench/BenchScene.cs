using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Bench;

/// <summary>The set-up the headless benchmarks share: a fresh world with a 30×30 m floor and plain static boxes on it.</summary>
internal static class BenchScene
{
    /// <summary>Installs a new world as the current one and lays the floor (top face at y 0, from 0 to 30 m on X and Z).</summary>
    public static (World World, GameObject Floor) WithFloor()
    {
        var world = new World();
        EngineServices.Install(world);
        return (world, StaticBox("Floor", new Vector3(15, -0.5f, 15), new Vector3(30, 1, 30)));
    }

    /// <summary>A named object with a box collider of <paramref name="size"/> at <paramref name="position"/>.</summary>
    public static GameObject StaticBox(string name, Vector3 position, Vector3 size)
    {
        var box = new GameObject(name);
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }
}
