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

    public static bool TryParse(string[] args, out AppOptions options, out string? error)
    {
        options = new AppOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--help" or "-h":
                    options.ShowHelp = true;
                    break;
                case "--headless":
                    options.Headless = true;
                    break;
                case "--developer":
                    options.Developer = true;
                    break;
                case "--data-dir":
                    options.DataDir = Next();
                    if (string.IsNullOrWhiteSpace(options.DataDir)) { error = "--data-dir needs a folder."; return false; }
                    break;
                case "--screenshot":
                    options.ScreenshotPath = Next();
                    if (string.IsNullOrWhiteSpace(options.ScreenshotPath)) { error = "--screenshot needs a path."; return false; }
                    break;
                case "--frames":
                    if (!TryInt(Next(), out int frames) || frames < 0) { error = "--frames needs a whole number."; return false; }
                    options.Frames = frames;
                    break;
                case "--seed":
                    if (!TryInt(Next(), out int seed)) { error = "--seed needs a whole number."; return false; }
                    options.Seed = seed;
                    break;
                case "--scene":
                    options.StartScene = Next();
                    if (string.IsNullOrWhiteSpace(options.StartScene)) { error = "--scene needs a scene name."; return false; }
                    break;
                case "--window":
                    if (!TryParseSize(Next(), out int w, out int h)) { error = "--window needs WIDTHxHEIGHT, e.g. 1280x720."; return false; }
                    options.WindowWidth = w;
                    options.WindowHeight = h;
                    break;
                default:
                    if (a.StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        options.Extra[a[2..]] = args[++i];
                        break;
                    }

                    error = $"Unknown option '{a}'.";
                    return false;
            }
        }

        return true;
    }

    private static bool TryInt(string? s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);

    private static bool TryParseSize(string? s, out int w, out int h)
    {
        w = h = 0;
        var parts = s?.Split('x', 'X');
        return parts is { Length: 2 } && TryInt(parts[0], out w) && TryInt(parts[1], out h) && w >= 160 && h >= 120;
    }
}
