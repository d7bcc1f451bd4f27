/*
 * Registers two demo scenes by name, each with a method that builds it when the scene is loaded.
 * The navigation scene is built by NavigationDemo first and then given visible shapes, found
 * through its colliders and object names; the UI scene gets a camera and leaves the rest to
 * UiDemoScreen.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace BrasswickChef;

/// <summary>The engine's demo scenes, registered in developer mode and started with `--scene NAME`.</summary>
internal static class EngineDemos
{
    public const string UiDemo = "engine-ui-demo";

    public static void Register(World world)
    {
        world.Scenes.Register(NavigationDemo.SceneName, BuildNavigationDemo);
        world.Scenes.Register(UiDemo, BuildUiDemo);
    }

    /// <summary>The headless navigation demo, dressed with meshes, a camera and a light so it can be watched.</summary>
    private static void BuildNavigationDemo()
    {
        NavigationDemo.Build();
        // Each mesh takes its size and centre from the collider, so what is seen matches what is
        // collided with.
        foreach (var box in World.Current!.FindObjectsOfType<BoxCollider>())
        {
            var color = box.Name == "Floor" ? new Color(0.78f, 0.62f, 0.45f) : new Color(0.55f, 0.35f, 0.25f);
            Primitives.Box(box.Transform, box.Size, color, box.Center, box.Name + "Mesh");
        }

        // This relies on NavigationDemo.Build naming an object "Walker"; a rename there would fail
        // here.
        var walker = GameObject.Find("Walker")!;
        Primitives.Capsule(walker.Transform, 0.6f, 1.8f, new Color(0.95f, 0.95f, 0.92f), Vector3.Zero, "Body");
        Primitives.Sphere(walker.Transform.Find("ArmL"), 0.2f, new Color(0.9f, 0.75f, 0.6f));
        Primitives.Sphere(walker.Transform.Find("ArmR"), 0.2f, new Color(0.9f, 0.75f, 0.6f));
        new GameObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50, 30, 0);
        var cam = new GameObject("Camera").AddComponent<Camera>();
        // From 12 up, a 50 degree pitch meets the ground about 10 ahead, close to the origin.
        cam.Transform.Position = new Vector3(0, 12, -10);
        cam.Transform.EulerAngles = new Vector3(50, 0, 0);
    }

    private static void BuildUiDemo()
    {
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 2, -6);
        cam.ClearColor = new Color(0.93f, 0.86f, 0.76f);
        UiDemoScreen.Build();
    }
}
