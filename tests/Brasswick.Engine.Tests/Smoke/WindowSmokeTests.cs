using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Smoke;

/// <summary>The real executable opens its window (never larger than the screen), draws, writes its last frame and exits cleanly; without sound it says so once.</summary>
[Collection(SerialCollection.Name)]
public sealed class WindowSmokeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [DisplayFact]
    public void The_game_draws_a_picture_and_exits_cleanly()
    {
        Assert.True(File.Exists(DisplayRunner.GameDll()), $"Build the game first: {DisplayRunner.GameDll()} is missing.");
        string shot = folder.File("frame.png");

        var (code, output) = DisplayRunner.RunGame(
            ["--frames", "120", "--screenshot", shot, "--data-dir", folder.File("data")],
            TimeSpan.FromMinutes(3));

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);
        var png = PngImage.Read(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 1, "the screenshot is a single colour");
    }

    [DisplayFact]
    public void A_window_larger_than_the_screen_opens_fitted_to_it()
    {
        string shot = folder.File("big.png");

        // The virtual screen is 1280x720; a window this large used to make the X server refuse to draw.
        var (code, output) = DisplayRunner.RunGame(
            ["--window", "40000x30000", "--frames", "5", "--screenshot", shot, "--data-dir", folder.File("data")],
            TimeSpan.FromMinutes(3));

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var png = PngImage.Read(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
    }

    [DisplayFact]
    public void A_start_without_sound_says_so_in_one_line_and_the_sound_library_keeps_quiet()
    {
        var (code, output) = DisplayRunner.RunGame(["--frames", "5", "--data-dir", folder.File("data")], TimeSpan.FromMinutes(3));

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.DoesNotContain("ALSA lib", output);
        // Where the machine has a sound device the line is missing; it never comes twice.
        Assert.True(output.Split('\n').Count(l => l.Contains("Sound is off", StringComparison.Ordinal)) <= 1, output);
    }
}
