using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A self-contained check scene for the engine services: a floor with boxes, and a capsule that walks
/// between corners on computed paths (swinging its arms) leaving a particle trail. Register it with
/// <c>world.Scenes.Register(NavigationDemo.SceneName, NavigationDemo.Build)</c> and load it by name.
/// </summary>
public static class NavigationDemo
{
    public const string SceneName = "engine-navigation-demo";

    /// <summary>Corners of the walk, visited in turn.</summary>
    public static readonly Vector3[] Stops =
    {
        new(-4, 0, -4), new(4, 0, 4), new(4, 0, -4), new(-4, 0, 4),
    };

    /// <summary>Builds the scene into the current world (called by the scene loader).</summary>
    public static void Build()
    {
        var floor = Solid("Floor", new Vector3(0, -0.5f, 0), new Vector3(12, 1, 12));
        floor.AddComponent<NavMeshSurface>();
        Solid("BoxA", new Vector3(0, 0.5f, 0), new Vector3(2, 1, 2));
        Solid("BoxB", new Vector3(-2.5f, 0.5f, 2), new Vector3(1, 1, 3));
        Solid("BoxC", new Vector3(2.5f, 0.5f, -2), new Vector3(3, 1, 1));

        var walker = new GameObject("Walker");
        walker.Transform.Position = new Vector3(-4, 0.9f, -4);
        var capsule = walker.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1.8f;
        new GameObject("ArmL", walker.Transform).Transform.LocalPosition = new Vector3(-0.35f, 0.4f, 0);
        new GameObject("ArmR", walker.Transform).Transform.LocalPosition = new Vector3(0.35f, 0.4f, 0);
        var agent = walker.AddComponent<NavMeshAgent>();
        agent.Speed = 2.5f;
        walker.AddComponent<DemoPatrol>();

        var controller = new AnimatorController();
        controller.AddState("Walk", 0.6f, pose: Poses.Walk("LegL", "LegR", "ArmL", "ArmR", "Body"));
        walker.AddComponent<Animator>().Controller = controller;

        var dust = walker.AddComponent<ParticleSystem>();
        dust.EmissionRate = 30f;
        dust.StartLifetime = 0.8f;
        dust.StartSpeed = 0.3f;
        dust.StartSize = 0.15f;
        dust.SizeOverLifetime = t => 1f - t;
        dust.ColorOverLifetime = t => Color.White.WithAlpha(1f - t);
        walker.AddComponent<TrailRenderer>().Time = 1f;
    }

    private static GameObject Solid(string name, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }
}
