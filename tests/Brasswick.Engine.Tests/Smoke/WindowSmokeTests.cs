using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Smoke;

/// <summary>The real executable opens its window, draws, writes its last frame and exits cleanly.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [DisplayFact]
    public void TheGameDrawsAPictureAndExitsCleanly()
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
}
