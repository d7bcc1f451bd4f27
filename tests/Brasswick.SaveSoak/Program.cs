using System.Globalization;
using Brasswick.Engine;
using Brasswick.Game;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.SaveSoak;

/// <summary>
/// Test helper: boots the restaurant headless on a data folder, prints "loaded CASH XP temp=N" (what
/// the start loaded and how many temporary files it left), then earns and saves in a tight loop,
/// printing "saved CASH" after every completed write, until it is killed. Started with "switch"
/// first, it goes round the restaurants instead (<see cref="SwitchSoak"/>).
/// </summary>
public static class Program
{
    public const string SwitchMode = "switch";

    public static int Main(string[] args)
    {
        bool switching = args.Length > 0 && args[0] == SwitchMode;
        if (!AppOptions.TryParse(switching ? args[1..] : args, out var options, out string? error) || options.DataDir == null)
        {
            Console.Error.WriteLine(error ?? "--data-dir is required");
            return 2;
        }

        if (switching)
        {
            return SwitchSoak.Run(options);
        }

        Log.ConsoleLevel = LogLevel.Error;
        var world = HeadlessHost.Boot(options, GameBoot.Configure);
        world.Clock.UseFrameTimeAsRealTime = true;
        for (int i = 0; i < 600 && !(GameController.instance.IsAlive() && GameController.instance.isDataInitialized); i++)
        {
            world.RunFrame(HeadlessHost.FrameDelta);
        }

        var restaurant = RestaurantManager.instance!;
        Say($"loaded {restaurant.inGameCash} {restaurant.restuarantXP} temp={SoakFiles.CountTempFiles(Application.PersistentDataPath)}");
        while (true)
        {
            restaurant.AddCash(1);
            restaurant.AddXP(1);
            GameController.instance!.SaveData(true);
            Say("saved " + restaurant.inGameCash.ToString(CultureInfo.InvariantCulture));
            world.RunFrame(HeadlessHost.FrameDelta);
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
