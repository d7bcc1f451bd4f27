using Brasswick.Engine;
using Brasswick.Engine.Raylib;
using Brasswick.Game;

namespace BrasswickChef;

/// <summary>Entry point: parse options, boot the game, run the loop in a window (or headless with --headless).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (!AppOptions.TryParse(args, out var options, out string? error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }

        static void Configure(World world)
        {
            GameBoot.Configure(world);
            TestScene.RegisterIfEmpty(world);
        }

        return options.Headless ? HeadlessHost.Run(options, Configure) : WindowHost.Run(options, Configure);
    }
}
