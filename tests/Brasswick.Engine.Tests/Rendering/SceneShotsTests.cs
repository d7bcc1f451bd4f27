/*
 * Calls SceneShots.Render first without a back end and then with a counting one that draws
 * nothing, so the test sees which texture each call hands over.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>Pictures of the live scene: none without a back end, and a texture of the asked size reused rather than made again.</summary>
public sealed class SceneShotsTests
{
    private sealed class CountingBackend : ISceneShotBackend
    {
        public List<Texture> Drawn { get; } = new();

        public void Render(World world, Vector3 position, Quaternion rotation, float fieldOfView, Texture into) => Drawn.Add(into);
    }

    [Fact]
    public void A_shot_reuses_a_texture_of_its_size_and_there_is_none_headless()
    {
        using var game = new TestGame();
        Assert.Null(SceneShots.Render(game.World, Vector3.Zero, Quaternion.Identity, 45, 64, 36));

        var backend = new CountingBackend();
        SceneShots.Backend = backend;
        var first = SceneShots.Render(game.World, Vector3.Zero, Quaternion.Identity, 45, 64, 36)!;
        // Read before the second call, because that call returns the same object with a raised
        // version.
        int version = first.Version;
        var again = SceneShots.Render(game.World, Vector3.Zero, Quaternion.Identity, 45, 64, 36, first);
        // The offered texture is 64 by 36, not 32 by 18, so a new one is made with 32 * 18 * 4 =
        // 2304 values.
        var other = SceneShots.Render(game.World, Vector3.Zero, Quaternion.Identity, 45, 32, 18, first)!;

        Assert.Same(first, again);
        Assert.True(first.Version > version);
        Assert.NotSame(first, other);
        Assert.Equal((32, 18, 32 * 18 * 4), (other.Width, other.Height, other.Pixels!.Length));
        Assert.Equal([first, first, other], backend.Drawn);
    }
}
