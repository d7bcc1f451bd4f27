using System.Globalization;

namespace Brasswick.Engine;

/// <summary>Command-line options of the executable.</summary>
public sealed class AppOptions
{
    /// <summary>The smallest window the screens are laid out for; the window cannot be resized below it either.</summary>
    public const int MinWindowWidth = 640;

    public const int MinWindowHeight = 360;

    public const string Usage = """
        Usage: BrasswickChef [options]
          --help               show this text
          --data-dir DIR       keep saves, settings and the log in DIR
          --frames N           quit after N frames, N 1 or more (the quit hooks still run)
          --headless           run without a window, each frame advancing 1/60 s
          --seed N             fix the random seed
          --developer          enable developer keys and test helpers
          --window WxH         window size, at least 640x360 (default 1280x720; a size larger
                               than the screen is fitted to the screen)
          --screenshot PATH    write the last frame as a PNG, then quit
          --scene NAME         start in another scene (developer mode: the engine's demo scenes)
          --ads MODE           how the simulated ads behave: simulated, instant or none
          --offline            act as if there were no network connection (to see the
                               offers the game makes offline)
        """;

    public bool ShowHelp { get; private set; }
    public string? DataDir { get; private set; }
    public int? Frames { get; private set; }
    public bool Headless { get; private set; }
    public int? Seed { get; private set; }
    public bool Developer { get; private set; }
    public int WindowWidth { get; private set; } = 1280;
    public int WindowHeight { get; private set; } = 720;
    public string? ScreenshotPath { get; private set; }
    public string? StartScene { get; private set; }

    /// <summary>`--offline`: the network reachability query answers "not reachable" for the whole run.</summary>
    public bool Offline { get; private set; }

    /// <summary>The ad mode given with `--ads`, overriding the settings file; null when not given.</summary>
    public AdsMode? Ads { get; private set; }

    /// <summary>Parses the command line; false with <paramref name="error"/> naming the first option that is wrong or unknown.</summary>
    public static bool TryParse(string[] args, out AppOptions options, out string? error)
    {
        options = new AppOptions();
        error = null;
        for (int i = 0; i < args.Length && error == null; i++)
        {
            error = options.Apply(args, ref i);
        }

        return error == null;
    }

    /// <summary>Applies the option at <paramref name="i"/>, moving <paramref name="i"/> past its value; the error text, or null.</summary>
    private string? Apply(string[] args, ref int i)
    {
        switch (args[i])
        {
            case "--help" or "-h":
                ShowHelp = true;
                return null;
            case "--headless":
                Headless = true;
                return null;
            case "--developer":
                Developer = true;
                return null;
            case "--offline":
                Offline = true;
                return null;
            case "--data-dir":
                DataDir = Next(args, ref i);
                return string.IsNullOrWhiteSpace(DataDir) ? "--data-dir needs a folder." : null;
            case "--screenshot":
                ScreenshotPath = Next(args, ref i);
                return string.IsNullOrWhiteSpace(ScreenshotPath) ? "--screenshot needs a path." : null;
            case "--scene":
                StartScene = Next(args, ref i);
                return string.IsNullOrWhiteSpace(StartScene) ? "--scene needs a scene name." : null;
            case "--ads":
                Ads = ParseAds(Next(args, ref i));
                return Ads == null ? "--ads needs simulated, instant or none." : null;
            default:
                return ApplyNumber(args, ref i);
        }
    }

    private string? ApplyNumber(string[] args, ref int i)
    {
        switch (args[i])
        {
            case "--frames":
                if (!TryInt(Next(args, ref i), out int frames) || frames < 1)
                {
                    return "--frames needs a positive whole number, e.g. --frames 400.";
                }

                Frames = frames;
                return null;
            case "--seed":
                if (!TryInt(Next(args, ref i), out int seed))
                {
                    return "--seed needs a whole number.";
                }

                Seed = seed;
                return null;
            case "--window":
                return ApplyWindow(Next(args, ref i));
            default:
                // Every option is known by name, so a misspelt one is refused even when a value follows it.
                return $"Unknown option '{args[i]}'. Use --help to list the options.";
        }
    }

    private string? ApplyWindow(string? value)
    {
        if (!TryParseSize(value, out int w, out int h))
        {
            return "--window needs WIDTHxHEIGHT, e.g. 1280x720.";
        }

        if (w < MinWindowWidth || h < MinWindowHeight)
        {
            return $"--window is at least {MinWindowWidth}x{MinWindowHeight}; {w}x{h} is too small.";
        }

        WindowWidth = w;
        WindowHeight = h;
        return null;
    }

    /// <summary>The value after an option; another option in its place counts as missing, so it is not swallowed.</summary>
    private static string? Next(string[] args, ref int i) =>
        i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;

    private static bool TryInt(string? s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);

    private static bool TryParseSize(string? s, out int w, out int h)
    {
        w = h = 0;
        var parts = s?.Split('x', 'X');
        return parts is { Length: 2 } && TryInt(parts[0], out w) && TryInt(parts[1], out h);
    }

    private static AdsMode? ParseAds(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "simulated" => AdsMode.Simulated,
        "instant" => AdsMode.Instant,
        "none" => AdsMode.None,
        _ => null,
    };
}
