/*
 * Passes argument arrays straight to AppOptions.TryParse, with no game or process started, and
 * checks either the error text or the parsed values. Failures come from one table of arguments and
 * message beginnings, and successes from one run with all options and one with none. The last test
 * ties three things together: the options in the README, the usage text and the parser.
 */
namespace Brasswick.Engine.Tests.App;

/// <summary>The command line: what each option sets, what is refused and how the refusal reads, and that --help names every option.</summary>
public class AppOptionsTests
{
    /// <summary>
    /// Each message is compared as a prefix, so a row may stop before the part that varies:
    /// 1920x300 is refused for its height alone, and its row leaves out the rest of the sentence.
    /// </summary>
    public static TheoryData<string[], string> Refused => new()
    {
        // A misspelt name is refused whether or not a value follows it.
        { ["--windw", "1920x1080"], "Unknown option '--windw'" },
        { ["--windw"], "Unknown option '--windw'" },
        { ["1920x1080"], "Unknown option '1920x1080'" },
        { ["--frames", "0"], "--frames needs a positive whole number" },
        { ["--frames", "-3"], "--frames needs a positive whole number" },
        { ["--frames", "ten"], "--frames needs a positive whole number" },
        { ["--frames"], "--frames needs a positive whole number" },
        { ["--window", "320x200"], "--window is at least 640x360; 320x200 is too small." },
        { ["--window", "1920x300"], "--window is at least 640x360" },
        { ["--window", "1280"], "--window needs WIDTHxHEIGHT" },
        { ["--ads", "sometimes"], "--ads needs simulated, instant or none." },
        { ["--ads"], "--ads needs simulated, instant or none." },
        { ["--seed", "1.5"], "--seed needs a whole number." },
        // An option where a value belongs is not taken as the value.
        { ["--data-dir", "--headless"], "--data-dir needs a folder." },
        { ["--headless", "--screenshot"], "--screenshot needs a path." },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_wrong_or_unknown_option_is_refused_with_a_message_that_names_it(string[] args, string message)
    {
        Assert.False(AppOptions.TryParse(args, out _, out string? error));
        Assert.NotNull(error);
        Assert.StartsWith(message, error);
    }

    [Fact]
    public void Every_option_sets_what_it_names()
    {
        // The mixed case in 900X900 and Instant shows that both values are read without regard to
        // case, and -7 that a leading minus is still a value.
        string[] args =
        [
            "--data-dir", "saves", "--frames", "400", "--headless", "--seed", "-7", "--developer", "--window", "900X900",
            "--screenshot", "shot.png", "--scene", "engine-ui-demo", "--ads", "Instant", "--offline", "--help",
        ];

        Assert.True(AppOptions.TryParse(args, out var o, out string? error), error);

        Assert.Equal(("saves", 400, true, -7, true), (o.DataDir, o.Frames, o.Headless, o.Seed, o.Developer));
        Assert.Equal((900, 900), (o.WindowWidth, o.WindowHeight));
        Assert.Equal(("shot.png", "engine-ui-demo", AdsMode.Instant, true, true), (o.ScreenshotPath, o.StartScene, o.Ads, o.Offline, o.ShowHelp));
    }

    [Fact]
    public void Without_options_the_window_is_1280_by_720_and_the_ads_follow_the_settings_file()
    {
        Assert.True(AppOptions.TryParse([], out var o, out _));
        // Null for Frames and Ads means "not given", which callers can tell apart from any value a
        // user may type.
        Assert.Equal((1280, 720, null, null), (o.WindowWidth, o.WindowHeight, o.Frames, o.Ads));
    }

    [Fact]
    public void The_help_text_lists_every_option_the_readme_names()
    {
        string readme = File.ReadAllText(Path.Combine(Brasswick.Testing.RepositoryFolder.Root, "README.md"));
        // The group ends at the first character that is not a lowercase letter or hyphen, so
        // `--frames 400` in backticks gives --frames.
        var named = System.Text.RegularExpressions.Regex.Matches(readme, @"`(--[a-z-]+)").Select(m => m.Groups[1].Value).Distinct().ToList();

        // Without this, a pattern that matched nothing would leave the loop empty and the test
        // green.
        Assert.Contains("--ads", named);
        foreach (string option in named)
        {
            // The spaces on both sides keep an option from passing as part of a longer one.
            Assert.Contains("  " + option + " ", AppOptions.Usage);
            // The result is ignored because an option that needs a value fails here too; only the
            // "Unknown option" message counts.
            AppOptions.TryParse([option], out _, out string? error);
            Assert.False(error?.StartsWith("Unknown option", StringComparison.Ordinal) ?? false, option + " is in the README but the parser does not know it");
        }
    }
}
