using Brasswick.Testing;

namespace Brasswick.Engine.Tests.App;

/// <summary>Which scene a run starts with, and that a `--scene` name that is not registered is said rather than silently replaced.</summary>
public class StartSceneTests
{
    [Theory]
    [InlineData(null, "menu", false)]
    [InlineData("level", "level", false)]
    [InlineData("engine-ui-demo", "menu", true)]
    public void The_asked_scene_starts_when_registered_and_an_unknown_one_is_reported(string? asked, string expected, bool warned)
    {
        using var game = new TestGame();
        using var log = new LogCapture();
        game.World.Scenes.Register("menu", () => { });
        game.World.Scenes.Register("level", () => { });

        Assert.Equal(expected, HeadlessHost.StartSceneOf(game.World.Scenes, asked));
        Assert.Equal(warned, log.Contains("There is no scene named", LogLevel.Warning));
        Assert.Equal(warned, log.Contains("need --developer"));
    }

    [Fact]
    public void Nothing_starts_when_no_scene_is_registered()
    {
        using var game = new TestGame();

        Assert.Null(HeadlessHost.StartSceneOf(game.World.Scenes, "menu"));
    }
}
