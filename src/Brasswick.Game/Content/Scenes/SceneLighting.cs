using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Scenes;

/// <summary>The restaurant's main camera and sun: a warm key light and the gameplay view looking back along −Z.</summary>
public static class SceneLighting
{
    public static Camera Add()
    {
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(55, 150, 0);
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.9f;

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 9f, 7.5f);
        cameraObject.Transform.EulerAngles = new Vector3(52, 180, 0);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.ClearColor = new Color(0.95f, 0.85f, 0.7f);
        Primitives.Plane(null, new Vector2(16, 12), new Color(0.72f, 0.52f, 0.34f), Vector3.Zero, "Ground");
        return camera;
    }
}
