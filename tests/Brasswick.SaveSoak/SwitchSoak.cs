using Brasswick.Engine;
using Brasswick.Game;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.SaveSoak;

/// <summary>
/// Test helper mode: boots the game from its menu headless on a data folder, prints "loaded SCENE",
/// then goes round the restaurants in play order, each switch chosen as the selection screen does
/// and printed as "switched SCENE" once the call has returned, waiting for each restaurant to start
/// before the next switch, until it is killed.
/// </summary>
public static class SwitchSoak
{
    public static int Run(AppOptions options)
    {
        Log.ConsoleLevel = LogLevel.Error;
        var world = HeadlessHost.Boot(options, GameBoot.Configure);
        world.Clock.UseFrameTimeAsRealTime = true;
        StepUntilStarted(world);
        Say("loaded " + SceneManager.ActiveSceneName);
        while (true)
        {
            var handler = RestaurantEnvironmentHandler.instance!;
            int next = (handler.GetEnvironmentIndex(SceneManager.ActiveSceneName ?? "") + 1) % handler.restaurantEnvironments.Length;
            handler.OnLevelSelectionButtonClicked(next);
            Say("switched " + handler.restaurantEnvironments[next].environmentSceneName);
            world.RunFrame(HeadlessHost.FrameDelta);
            StepUntilStarted(world);
        }
    }

    private static void StepUntilStarted(World world)
    {
        for (int i = 0; i < 1200 && !(GameController.instance.IsAlive() && GameController.instance.isDataInitialized && !world.Scenes.IsLoadPending); i++)
        {
            world.RunFrame(HeadlessHost.FrameDelta);
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
