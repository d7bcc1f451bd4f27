/*
 * Exercises the sound controller through its public operations and checks the sources, a recording
 * device, the haptics record and the preference store. Each test gets a new game without the
 * restaurant, and a controller that stays silent until ApplyStoredSwitches or a switch call turns
 * something on. The Effects table ties a name to its operation, source and clip, and Sounding
 * looks effects up there. Time passes only when the test steps the game, so calls without a step
 * between them fall into one frame.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>
/// The kept sound controller on its own, over a fresh preference store and a device that counts
/// what it starts: which switch gates which sound, what music off stops, the stored preferences,
/// the haptic levels and pulses, and the stove's warning as one continuous sound.
/// </summary>
public sealed class SoundControllerTests : IDisposable
{
    private readonly GameFixture game = new(loadRestaurant: false);
    private readonly RecordingAudioDevice device = new();
    private readonly SoundController sound;

    public SoundControllerTests()
    {
        // The recording device is put in place before the controller is built, so that its starts
        // are counted from the beginning. Haptics is static, and the reset keeps pulses of earlier
        // tests out of Haptics.Played.
        Audio.Use(device);
        Haptics.Reset();
        sound = SoundRig.Build();
        game.Game.Step();
    }

    public void Dispose() => game.Dispose();

    private delegate void Operation(SoundController s);

    /// <summary>Each effect: the operation, its source and its clip.</summary>
    private static readonly Dictionary<string, (Operation Play, Func<SoundController, AudioSource?> Source, Func<SoundController, AudioClip?> Clip)> Effects = new()
    {
        ["button"] = (s => s.OnPlayInteractionSound(), s => s.interactionSoundPlayer, s => s.buttonSound),
        ["pick and place"] = (s => s.OnPlayItemPickAndPlaceSound(), s => s.interactionSoundPlayer, s => s.itemPickSound),
        ["cash collect"] = (s => s.OnPlayCashCollectSound(), s => s.interactionSoundPlayer, s => s.cashPickedSound),
        ["day end"] = (s => s.OnPlayDayEndVictorySound(), s => s.interactionSoundPlayer, s => s.dayEndVictorySound),
        ["cash drop"] = (s => s.OnPlayCashDropSound(), s => s.interactionSoundPlayer, s => s.cashDropSound),
        ["cleaning"] = (s => s.OnPlayCleaningSound(), s => s.interactionSoundPlayer, s => s.cleaningSound),
        ["registration"] = (s => s.OnPlayRegistrationCompleteSound(), s => s.interactionSoundPlayer, s => s.registrationCompleteSound),
        ["purchase"] = (s => s.OnPlayPurchaseCompleteSound(), s => s.interactionSoundPlayer, s => s.purchaseCompleteSound),
        ["dustbin"] = (s => s.OnPlayDustbinInteractionSound(), s => s.interactionSoundPlayer, s => s.dustbinInteractionSound),
        ["cutting"] = (s => s.OnPlayItemCuttingSound(), s => s.cuttingPlayer, s => s.itemCuttingSound),
        ["cooking"] = (s => s.OnPlayCookingSound(), s => s.warningSoundPlayer, s => s.cookingSound),
        ["warning"] = (s => s.OnPlayWarningSound(), s => s.warningSoundPlayer, s => s.warningSound),
        ["extinguisher"] = (s => s.PlayFireExtinguisherSound(), s => s.fireExtinguisherPlayer, s => s.fireExtinguisherSound),
    };

    /// <summary>
    /// Passes names instead of delegates, so each case is a plain string in the test results. A new
    /// entry in Effects becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> EffectNames => new(Effects.Keys);

    /// <summary>
    /// Asks for the clip and not just the source, because sources are shared: the cooking and
    /// warning sounds both use warningSoundPlayer, and nine effects use interactionSoundPlayer.
    /// </summary>
    private bool Sounding(string effect) => Effects[effect].Source(sound)!.IsSounding(Effects[effect].Clip(sound)!);

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Each_effect_sounds_on_its_source_only_while_sound_is_on_whatever_the_music(string effect)
    {
        // The music switch is kept opposite to the sound switch in both halves, so an effect gated
        // by the wrong one would fail.
        sound.OnMusicChanged(0);
        sound.OnSoundChanged(1);
        Effects[effect].Play(sound);
        Assert.True(Sounding(effect));

        sound.OnSoundChanged(0);
        // Switching sound off also stops the effect that is already sounding, and does not merely
        // block the next one.
        Assert.False(Sounding(effect));
        sound.OnMusicChanged(1);
        Effects[effect].Play(sound);
        Assert.False(Sounding(effect));
    }

    [Fact]
    public void A_sound_asked_for_several_times_in_one_frame_starts_once()
    {
        sound.ApplyStoredSwitches();
        for (int i = 0; i < 3; i++)
        {
            sound.OnPlayItemPickAndPlaceSound();
        }

        // Three requests in one frame give one start. The limit is per frame: one step later a new
        // request plays beside the first, which is still sounding, and that makes two one-shots.
        Assert.Equal(1, device.Starts(sound.itemPickSound!));
        game.Game.Step();
        sound.OnPlayItemPickAndPlaceSound();
        Assert.Equal(2, sound.interactionSoundPlayer!.ActiveOneShots);
    }

    [Fact]
    public void Until_the_stored_switches_are_applied_everything_is_silent_then_they_default_to_on()
    {
        sound.OnPlayInteractionSound();
        Assert.False(sound.bgMusicPlayer!.IsPlaying || Sounding("button"));

        // The preference store is fresh and holds no switches, so this shows the defaults.
        sound.ApplyStoredSwitches();

        Assert.True(sound is { isSoundOn: true, isMusicOn: true, isVibrationOn: true });
        Assert.True(sound.bgMusicPlayer.IsPlaying);
        Assert.Equal(1, device.StreamsOpened);
    }

    [Fact]
    public void Music_off_stops_the_music_the_warning_and_the_extinguisher_and_music_on_never_restarts_it()
    {
        sound.ApplyStoredSwitches();
        // The music is already playing, so switching it on again must not start its clip a second
        // time.
        sound.OnMusicChanged(1);
        Assert.Equal(1, device.Starts(sound.bgMusicPlayer!.Clip!));
        sound.OnPlayWarningSound();
        sound.OnPlayCookingSound();
        sound.PlayFireExtinguisherSound();
        sound.OnPlayDayEndVictorySound();

        sound.OnMusicChanged(0);

        Assert.False(sound.bgMusicPlayer.IsPlaying);
        Assert.False(Sounding("warning") || Sounding("cooking") || Sounding("extinguisher"));
        // The day-end sound survives because it plays on interactionSoundPlayer, which music off
        // leaves alone.
        Assert.True(Sounding("day end"));
        // Music off only stops the extinguisher sound that is running; with sound still on, it can
        // be started again at once.
        sound.PlayFireExtinguisherSound();
        Assert.True(Sounding("extinguisher"));
    }

    [Fact]
    public void Sound_off_silences_the_effects_already_sounding_but_not_the_music()
    {
        sound.ApplyStoredSwitches();
        foreach (var effect in Effects.Values)
        {
            effect.Play(sound);
        }

        sound.OnSoundChanged(0);

        // Passes the effect's name as the message, so a failure says which one kept sounding.
        Assert.All(Effects.Keys, e => Assert.False(Sounding(e), e));
        Assert.True(sound.bgMusicPlayer!.IsPlaying);
    }

    /// <summary>
    /// The switch turns between the two values: 0.05 still counts as off and 0.06 as on.
    /// </summary>
    public static TheoryData<string, float, int> SliderCases => new()
    {
        { "sound", 0.05f, 0 },
        { "sound", 0.06f, 1 },
        { "music", 0.05f, 0 },
        { "music", 0.06f, 1 },
    };

    [Theory]
    [MemberData(nameof(SliderCases))]
    public void A_volume_slider_sets_its_volume_and_stores_the_switch_it_changes(string slider, float value, int on)
    {
        sound.ApplyStoredSwitches();
        (string switchKey, string volumeKey) = slider == "sound"
            ? (SoundController.SoundKey, SoundController.SoundVolumeKey)
            : (SoundController.MusicKey, SoundController.MusicVolumeKey);
        Action<float> move = slider == "sound" ? sound.OnSoundSliderChanged : sound.OnMusicSliderChanged;
        if (on == 1)
        {
            move(0f); // from off, so the switch has to change
        }

        move(value);

        Assert.Equal(on == 1, slider == "sound" ? sound.isSoundOn : sound.isMusicOn);
        // The volume follows the slider even when the value is low enough to switch off, so 0.05
        // is set and stored as it is.
        Assert.Equal(value, (slider == "sound" ? sound.cuttingPlayer : sound.bgMusicPlayer)!.Volume);
        // The sound slider leaves the music playing. The music slider stops it at 0.05, and at
        // 0.06 starts it again after the move to 0.
        Assert.Equal(slider == "sound" || on == 1, sound.bgMusicPlayer!.IsPlaying);
        // A second store opened on the same path reads what is in the file, not what the shared
        // store holds in memory. The switch must be there at once, the volume only after the 0.6 s
        // stepped below.
        var file = new PreferenceStore(PreferenceStore.Shared.FilePath);
        Assert.Equal(on, file.GetInt(switchKey, -1));
        game.Game.StepSeconds(0.6f);
        Assert.Equal(value, new PreferenceStore(PreferenceStore.Shared.FilePath).GetFloat(volumeKey, -1f));
    }

    [Fact]
    public void The_next_run_starts_with_the_stored_volumes_and_switches()
    {
        sound.ApplyStoredSwitches();
        sound.OnSoundSliderChanged(0.4f);
        sound.OnMusicChanged(0);
        sound.OnHapticVibrationChanged(0);
        // No frame runs after the slider moved, so the 0.4 must reach the store without the wait
        // allowed in the slider test. Resetting the shared store then forces the next controller
        // to read from the file.
        GameObject.DestroyImmediate(sound.GameObject);
        PreferenceStore.ResetShared();

        var next = SoundRig.Build();
        game.Game.Step();
        next.ApplyStoredSwitches();

        Assert.Equal(0.4f, next.interactionSoundPlayer!.Volume);
        // Switching the music off leaves its volume as the rig set it.
        Assert.Equal(SoundRig.MusicVolume, next.bgMusicPlayer!.Volume);
        Assert.True(next is { isSoundOn: true, isMusicOn: false, isVibrationOn: false });
        Assert.False(next.bgMusicPlayer.IsPlaying || Haptics.Enabled);
    }

    /// <summary>
    /// The pairs 0.33 and 0.34, and 0.66 and 0.67, sit on either side of the level changes. Zero
    /// and below is Off, while the smallest step above it is already Light.
    /// </summary>
    public static TheoryData<float, SoundController.HapticLevel> HapticLevels => new()
    {
        { -0.5f, SoundController.HapticLevel.Off },
        { 0f, SoundController.HapticLevel.Off },
        { 0.01f, SoundController.HapticLevel.Light },
        { 0.33f, SoundController.HapticLevel.Light },
        { 0.34f, SoundController.HapticLevel.Medium },
        { 0.66f, SoundController.HapticLevel.Medium },
        { 0.67f, SoundController.HapticLevel.Hard },
        { 1f, SoundController.HapticLevel.Hard },
    };

    [Theory]
    [MemberData(nameof(HapticLevels))]
    public void The_haptic_slider_chooses_and_stores_a_level(float value, SoundController.HapticLevel level)
    {
        using var log = new LogCapture();
        sound.OnHapticSliderChanged(value);

        Assert.Equal(level, sound.currentLevel);
        Assert.Equal((int)level, PreferenceStore.Shared.GetInt(SoundController.HapticLevelKey, -1));
        // The raw slider value is stored without clamping, so -0.5 comes back as -0.5. The default
        // of -9 lies outside the tested values and exposes a missing key.
        Assert.Equal(value, PreferenceStore.Shared.GetFloat(SoundController.HapticIntensityKey, -9f));
        Assert.Contains(log.Lines, l => l.Text == "Selected Haptic Level: " + level);
    }

    [Fact]
    public void Pulses_are_sent_only_while_vibration_is_on_and_the_selected_one_is_always_medium()
    {
        sound.OnHapticVibrationChanged(1);
        // The level is set to Off to show that it gates nothing: the pulses below are still sent,
        // and the selected one is Medium all the same.
        sound.currentLevel = SoundController.HapticLevel.Off;
        sound.LightVibration();
        sound.MediumVibration();
        sound.HardVibration();
        sound.PlaySelectedVibration();
        sound.CleaningVibration();

        sound.OnHapticVibrationChanged(0);
        sound.MediumVibration();
        sound.PlaySelectedVibration();
        sound.CleaningVibration();
        // Calls the haptics directly, past the controller, to show that the switch holds there
        // too.
        Haptics.Medium();

        // The five entries are the five calls made while vibration was on, in order; the four
        // calls after the switch went off add nothing.
        Assert.Equal(["Light", "Medium", "Heavy", "Medium", "Pattern 0,30,40,30 repeat -1"], Haptics.Played);
    }

    /// <summary>Asks for the warning in its update, as a stove does while its pot overheats.</summary>
    private sealed class WarningAsker : Component
    {
        public bool asking = true;

        protected override void Update()
        {
            if (asking)
            {
                SoundController.instance.Alive()?.OnPlayWarningSound();
            }
        }
    }

    [Fact]
    public void A_warning_asked_every_frame_is_one_loop_that_plays_out_its_cycle_when_the_asks_stop()
    {
        sound.ApplyStoredSwitches();
        var asker = new GameObject("stove").AddComponent<WarningAsker>();
        game.Game.StepSeconds(3.5f);

        Assert.True(Sounding("warning"));
        // A request in each frame for 3.5 s gives one start and no one-shots, so the warning plays
        // as the source's own loop and does not pile up.
        Assert.Equal(1, device.Starts(sound.warningSound!));
        Assert.Equal(0, sound.warningSoundPlayer!.ActiveOneShots);

        asker.asking = false;
        game.Game.Step();
        Assert.True(Sounding("warning"));
        // The cycle under way may play to its end, which takes one clip length at most; the 0.05 s
        // allow for the frame in which the end is noticed.
        Assert.True(game.Game.StepUntil(() => !Sounding("warning"), sound.warningSound!.Length + 0.05f));

        asker.asking = true;
        game.Game.Step();
        Assert.Equal(2, device.Starts(sound.warningSound));
        // Unlike requests that merely cease, this cuts the warning off at once, in the middle of
        // its cycle.
        sound.StopWarningSoundPlayer();
        Assert.False(Sounding("warning"));
    }

    [Fact]
    public void A_paused_game_does_not_hold_the_warning()
    {
        sound.ApplyStoredSwitches();
        new GameObject("stove").AddComponent<WarningAsker>();
        game.Game.Step(10);
        // The asker is left asking, so the warning has to run out because of the pause and not for
        // lack of requests.
        Time.TimeScale = 0f;

        Assert.True(game.Game.StepUntil(() => !Sounding("warning"), sound.warningSound!.Length + 0.05f));
        // Thirty more paused frames show that it is not started again; the first frame after the
        // pause must bring it back.
        game.Game.Step(30);
        Assert.False(Sounding("warning"));
        Time.TimeScale = 1f;
        game.Game.Step();
        Assert.True(Sounding("warning"));
    }
}
