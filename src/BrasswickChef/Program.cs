using Brasswick.Engine;
using Brasswick.Engine.Raylib;
using Brasswick.Game;
using Brasswick.Game.Core;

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

        // Keys and ad units come from the settings file beside the game; without one the stand-ins use placeholders.
        var settings = ServiceSettings.Load(ContentFolder.Resolve("services.json"), options);

        // Multisampling is fixed when the window opens, so the tier is read from the save before that.
        DeviceInfo.GraphicsMemoryFallbackMB = settings.graphicsMemoryFallbackMB;
        int tier = StartupQuality.Tier(DataFolder.Resolve(options.DataDir), DeviceFigures.Current);

        void Configure(World world)
        {
            DesktopServices.Create(settings, world);
            GameBoot.Configure(world);
            if (options.Developer)
            {
                EngineDemos.Register(world);
            }
        }

        return options.Headless ? HeadlessHost.Run(options, Configure) : WindowHost.Run(options, Configure, QualityTiers.Rendering(tier));
    }
}
