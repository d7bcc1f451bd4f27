using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Tests.Kitchen;

namespace Brasswick.Game.Tests.Core;

/// <summary>
/// The sound controller in the running game: one kept controller whose music plays on across scene
/// loads while the kitchen's own sounds end with their scene, and the stations' pulses under the
/// player's vibration switch.
/// </summary>
public sealed class KeptSoundTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    private static SoundController Sounds => SoundController.instance!;

    [Fact]
    public void The_kept_controller_plays_music_on_across_a_scene_load_and_the_kitchen_sounds_end_with_their_scene()
    {
        var first = Sounds;
        Assert.True(first.isSoundOn && first.bgMusicPlayer!.IsPlaying);
        first.PlayFireExtinguisherSound();
        first.OnPlayWarningSound();
        first.OnPlayItemCuttingSound();

        ReloadTheScene();

        Assert.Same(first, Sounds);
        Assert.Single(kitchen.Test.FindAll<SoundController>());
        Assert.True(first.bgMusicPlayer.IsPlaying);
        Assert.False(first.fireExtinguisherPlayer!.IsPlaying || first.warningSoundPlayer!.IsPlaying);
        Assert.Equal(0, first.cuttingPlayer!.ActiveOneShots);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Arriving_at_a_station_pulses_only_while_vibration_is_on(int vibration)
    {
        Haptics.Reset();
        Sounds.OnHapticVibrationChanged(vibration);

        new ChefDriver(kitchen).WalkTo(kitchen.Station<CuttingTable>("Cutting Table 1"));

        Assert.Equal(vibration == 1, Haptics.Played.Contains("Medium"));
    }

    private void ReloadTheScene()
    {
        kitchen.Test.World.Scenes.LoadNow(SceneManager.ActiveSceneName!);
        kitchen.Step(2);
    }
}
