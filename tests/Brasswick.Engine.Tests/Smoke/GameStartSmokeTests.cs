using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Smoke;

/// <summary>
/// The real game from its menu scene: 600 frames on a virtual display, through the start-up
/// sequence into the first restaurant with its screen up. The last frame is kept beside the tests
/// (smoke/game-600-frames.png) for a person to look at.
/// </summary>
[Collection(SerialCollection.Name)]
public sealed class GameStartSmokeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [DisplayFact]
    public void The_game_starts_from_the_menu_and_shows_the_restaurant_with_its_screen()
    {
        Assert.True(File.Exists(DisplayRunner.GameDll()), $"Build the game first: {DisplayRunner.GameDll()} is missing.");
        string shot = folder.File("frame.png");

        var (code, output) = DisplayRunner.RunGame(
            ["--frames", "600", "--screenshot", shot, "--data-dir", folder.File("data")],
            TimeSpan.FromMinutes(4));

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("Loading Category: Reception", output);
        Assert.Contains("[RestaurantManager]", output);
        Assert.DoesNotContain("Exception occured", output);
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);

        string kept = Path.Combine(AppContext.BaseDirectory, "smoke", "game-600-frames.png");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.Copy(shot, kept, overwrite: true);

        var png = PngImage.Read(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 200, "the frame looks flat: no restaurant and screen drawn");
    }
}
