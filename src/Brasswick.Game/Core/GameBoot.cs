using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;

namespace Brasswick.Game;

/// <summary>The one place that tells the engine what the game is: its scenes, in build order.</summary>
public static class GameBoot
{
    /// <summary>Registers the game's scenes with <paramref name="world"/>; the first is the start scene.</summary>
    public static void Configure(World world)
    {
        world.Scenes.Register(MenuScene.Name, MenuScene.Build);
        world.Scenes.Register(RestaurantScene.Restaurant1, () => RestaurantScene.Build(RestaurantScene.Restaurant1));
    }
}
