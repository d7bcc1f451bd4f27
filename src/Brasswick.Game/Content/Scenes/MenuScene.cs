using Brasswick.Engine;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// The menu scene (build index 0): a loading front end that moves on by itself. It brings the kept
/// managers (and the loading screen) the first time, then its menu runs the start-up sequence,
/// which ends in the current restaurant's scene.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Build()
    {
        KeptServices.Ensure();
        if (!RestaurantEnvironmentHandler.instance.IsAlive())
        {
            new GameObject("RestaurantEnvironments").AddComponent<RestaurantEnvironmentHandler>();
        }

        var camera = new GameObject("MenuCamera").AddComponent<Camera>();
        camera.ClearColor = ScreenStyle.Toffee;
        MenuLayout.Build();
    }
}
