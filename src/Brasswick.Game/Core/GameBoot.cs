using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Content.Street;
using Brasswick.Game.Core;

namespace Brasswick.Game;

/// <summary>The one place that tells the engine what the game is: its scenes, in build order, and its save folder.</summary>
public static class GameBoot
{
    /// <summary>
    /// Registers the game's scenes with <paramref name="world"/> (the first is the start scene) and
    /// removes what interrupted saves left in the save folder; the engine clears its own folders.
    /// </summary>
    public static void Configure(World world)
    {
        DurableFile.CleanTempFiles(SerializationManager.SaveFolder);
        world.Scenes.Register(MenuScene.Name, MenuScene.Build);
        foreach (string restaurant in RestaurantScene.All)
        {
            world.Scenes.Register(restaurant, () => RestaurantScene.Build(restaurant));
        }

        if (Application.IsDeveloper)
        {
            world.Scenes.Register(ThirdPersonYardScene.Name, ThirdPersonYardScene.Build);
        }
        world.Scenes.Register(BusinessStreetScene.Name, BusinessStreetScene.Build);
    }
}
