using Brasswick.Engine;
using Brasswick.Game;

namespace BrasswickChef;

/// <summary>Entry point: parse options, boot the game, run the loop.</summary>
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

        return HeadlessHost.Run(options, GameBoot.Configure);
    }
}
