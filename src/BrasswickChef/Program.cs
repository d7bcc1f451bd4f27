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

        void Configure(World world)
        {
            // Keys and ad units come from a settings file beside the game; without one the stand-ins use placeholders.
            DesktopServices.Create(ServiceSettings.Load(ContentFolder.Resolve("services.json"), options), world);
            GameBoot.Configure(world);
            if (options.Developer)
            {
                EngineDemos.Register(world);
            }
        }

        return options.Headless ? HeadlessHost.Run(options, Configure) : WindowHost.Run(options, Configure);
    }
}
