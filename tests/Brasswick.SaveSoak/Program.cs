using Brasswick.Engine;
using Brasswick.Game;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.SaveSoak;

/// <summary>
/// Test helper: boots the restaurant headless on a data folder, then earns and saves in a tight loop,
/// printing "saved CASH" after every completed write, until it is killed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (!AppOptions.TryParse(args, out var options, out string? error) || options.DataDir == null)
        {
            Console.Error.WriteLine(error ?? "--data-dir is required");
            return 2;
        }

        Log.ConsoleLevel = LogLevel.Error;
        var world = HeadlessHost.Boot(options, GameBoot.Configure);
        world.Clock.UseFrameTimeAsRealTime = true;
        for (int i = 0; i < 600 && !(GameController.instance.IsAlive() && GameController.instance!.isDataInitialized); i++)
        {
            world.RunFrame(HeadlessHost.FrameDelta);
        }

        var restaurant = RestaurantManager.instance!;
        while (true)
        {
            restaurant.AddCash(1);
            restaurant.AddXP(1);
            GameController.instance!.SaveData(true);
            Console.Out.WriteLine("saved " + restaurant.inGameCash);
            Console.Out.Flush();
            world.RunFrame(HeadlessHost.FrameDelta);
        }
    }
}
