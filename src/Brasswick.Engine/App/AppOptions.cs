using System.Globalization;

namespace Brasswick.Engine;

/// <summary>Command-line options of the executable.</summary>
public sealed class AppOptions
{
    public const string Usage = """
        Usage: BrasswickChef [options]
          --help               show this text
          --data-dir DIR       keep saves, settings and the log in DIR
          --frames N           quit after N frames (the quit hooks still run)
          --headless           run without a window, each frame advancing 1/60 s
          --seed N             fix the random seed
          --developer          enable developer keys and test helpers
          --window WxH         window size (default 1280x720)
          --screenshot PATH    write the last frame as a PNG, then quit
          --scene NAME         start in another scene (developer mode: the engine's demo scenes)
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

    /// <summary>Options the parser did not know, kept for later layers (e.g. service modes).</summary>
    public Dictionary<string, string> Extra { get; } = new(StringComparer.Ordinal);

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
            case "--data-dir":
                DataDir = Next(args, ref i);
                return string.IsNullOrWhiteSpace(DataDir) ? "--data-dir needs a folder." : null;
            case "--screenshot":
                ScreenshotPath = Next(args, ref i);
                return string.IsNullOrWhiteSpace(ScreenshotPath) ? "--screenshot needs a path." : null;
            case "--scene":
                StartScene = Next(args, ref i);
                return string.IsNullOrWhiteSpace(StartScene) ? "--scene needs a scene name." : null;
            default:
                return ApplyNumber(args, ref i);
        }
    }

    private string? ApplyNumber(string[] args, ref int i)
    {
        switch (args[i])
        {
            case "--frames":
                if (!TryInt(Next(args, ref i), out int frames) || frames < 0)
                {
                    return "--frames needs a whole number.";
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
                if (!TryParseSize(Next(args, ref i), out int w, out int h))
                {
                    return "--window needs WIDTHxHEIGHT, e.g. 1280x720.";
                }

                WindowWidth = w;
                WindowHeight = h;
                return null;
            default:
                return ApplyExtra(args, ref i);
        }
    }

    /// <summary>An unknown "--name value" pair is kept for later layers; anything else is an error.</summary>
    private string? ApplyExtra(string[] args, ref int i)
    {
        string a = args[i];
        if (a.StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            Extra[a[2..]] = args[++i];
            return null;
        }

        return $"Unknown option '{a}'.";
    }

    private static string? Next(string[] args, ref int i) => i + 1 < args.Length ? args[++i] : null;

    private static bool TryInt(string? s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);

    private static bool TryParseSize(string? s, out int w, out int h)
    {
        w = h = 0;
        var parts = s?.Split('x', 'X');
        return parts is { Length: 2 } && TryInt(parts[0], out w) && TryInt(parts[1], out h) && w >= 160 && h >= 120;
    }
}
