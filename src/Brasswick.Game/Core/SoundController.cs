using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// The kept audio manager: five sources, the sound, music and vibration switches and the volume and
/// haptic sliders (all kept in the preference store), and one operation per game sound, so callers
/// never touch clips or sources. Effects sound only while sound is on, music only while music is on,
/// and pulses only while vibration is on. The first instance wins and survives scene loads.
/// </summary>
public sealed class SoundController : Component
{
    public const string SoundKey = "Sound";
    public const string MusicKey = "Music";
    public const string VibrationKey = "Vibration";
    public const string SoundVolumeKey = "SoundVolume";
    public const string MusicVolumeKey = "MusicVolume";
    public const string HapticIntensityKey = "HapticIntensity";
    public const string HapticLevelKey = "HapticLevel";

    /// <summary>A volume slider at or below this turns its switch off.</summary>
    public const float SliderOffLevel = 0.05f;

    public static SoundController? instance;

    public bool isSoundOn;
    public bool isMusicOn;
    public bool isVibrationOn;
    public AudioSource? bgMusicPlayer;
    public AudioSource? interactionSoundPlayer;
    public AudioSource? warningSoundPlayer;
    public AudioSource? fireExtinguisherPlayer;
    public AudioSource? cuttingPlayer;
    public Slider? soundSlider;
    public Slider? musicSlider;
    public float fillSpeed = 5f;
    public float fillSpeedMusic = 5f;
    public float targetSoundValue;
    public float targetMusicValue;
    public int soundCounter;
    public int musicCounter;
    public AudioClip? buttonSound;
    public AudioClip? itemCuttingSound;
    public AudioClip? dayEndVictorySound;
    public AudioClip? cashPickedSound;
    public AudioClip? cashDropSound;
    public AudioClip? cleaningSound;
    public AudioClip? registrationCompleteSound;
    public AudioClip? purchaseCompleteSound;
    public AudioClip? dustbinInteractionSound;
    public AudioClip? itemPickSound;
    public AudioClip? warningSound;
    public AudioClip? cookingSound;
    public AudioClip? fireExtinguisherSound;
    public HapticLevel currentLevel = HapticLevel.Hard;

    private readonly SoundPreferences preferences = new();
    private readonly ContinuousWarning warning = new();
    private readonly Dictionary<AudioClip, int> startFrames = new(ReferenceEqualityComparer.Instance);

    public enum HapticLevel
    {
        Off = 0,
        Light = 1,
        Medium = 2,
        Hard = 3,
    }

    /// <summary>The level a haptic slider value chooses: 0 or less is off, then light up to 0.33, medium up to 0.66, hard above.</summary>
    public static HapticLevel HapticLevelFor(float value) =>
        value <= 0f ? HapticLevel.Off : value <= 0.33f ? HapticLevel.Light : value <= 0.66f ? HapticLevel.Medium : HapticLevel.Hard;

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
        }
    }

    protected override void OnEnable() => World.Scenes.SceneUnloading += OnSceneUnloading;

    protected override void OnDisable() => World.Scenes.SceneUnloading -= OnSceneUnloading;

    /// <summary>The stored volumes; the switches come afterwards from the settings (<see cref="GameManager.ApplyStoredSettings"/>).</summary>
    protected override void Start()
    {
        var store = PreferenceStore.Shared;
        SetEffectsVolume(store.GetFloat(SoundVolumeKey, interactionSoundPlayer.Alive()?.Volume ?? 1f));
        SoundSources.SetVolume(store.GetFloat(MusicVolumeKey, bgMusicPlayer.Alive()?.Volume ?? 1f), bgMusicPlayer);
        soundSlider.Alive()?.SetValueWithoutNotify(interactionSoundPlayer.Alive()?.Volume ?? 1f);
        musicSlider.Alive()?.SetValueWithoutNotify(bgMusicPlayer.Alive()?.Volume ?? 1f);
    }

    protected override void LateUpdate()
    {
        if (warningSoundPlayer.IsAlive() && warningSound != null)
        {
            warning.LateTick(warningSoundPlayer, warningSound);
        }

        preferences.Tick();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            preferences.Flush();
        }
    }

    protected override void OnApplicationQuit() => preferences.Flush();

    protected override void OnDestroy()
    {
        preferences.Flush();
        Singleton.Release(ref instance, this);
    }

    /// <summary>
    /// The switches as stored ("Music", "Sound", "Vibration"; on when never stored), applied in the
    /// order the settings apply them at start. Until this runs every sound is silent.
    /// </summary>
    public void ApplyStoredSwitches()
    {
        var store = PreferenceStore.Shared;
        OnMusicChanged(store.GetInt(MusicKey, 1));
        OnSoundChanged(store.GetInt(SoundKey, 1));
        OnHapticVibrationChanged(store.GetInt(VibrationKey, 1));
    }

    /// <summary>Sound on (1) or off (0); off silences the effects already sounding too.</summary>
    public void OnSoundChanged(int _value)
    {
        isSoundOn = _value == 1;
        (soundCounter, targetSoundValue) = (isSoundOn ? 1 : 0, isSoundOn ? 1f : 0f);
        preferences.StoreSwitch(SoundKey, soundCounter);
        if (!isSoundOn)
        {
            StopEffects();
        }
    }

    /// <summary>Music on (1) or off (0); off also stops the warning and the extinguisher.</summary>
    public void OnMusicChanged(int _value)
    {
        isMusicOn = _value == 1;
        (musicCounter, targetMusicValue) = (isMusicOn ? 1 : 0, isMusicOn ? 1f : 0f);
        preferences.StoreSwitch(MusicKey, musicCounter);
        if (isMusicOn)
        {
            SoundSources.Hold(bgMusicPlayer, bgMusicPlayer.Alive()?.Clip);
            return;
        }

        SoundSources.Stop(bgMusicPlayer, warningSoundPlayer, fireExtinguisherPlayer);
    }

    public void OnHapticVibrationChanged(int _value)
    {
        isVibrationOn = _value == 1;
        Haptics.Enabled = isVibrationOn;
        preferences.StoreSwitch(VibrationKey, isVibrationOn ? 1 : 0);
    }

    public void OnChangeSound()
    {
        OnSoundChanged(soundCounter == 1 ? 0 : 1);
        OnPlayInteractionSound();
        GamePlaySound.instance.Alive()?.OnChangeMusicGamePlay();
    }

    public void OnChangeMusic()
    {
        OnMusicChanged(musicCounter == 1 ? 0 : 1);
        OnPlayInteractionSound();
        GamePlaySound.instance.Alive()?.OnChangeMusicGamePlay();
    }

    /// <summary>The effects volume from the sound slider (the argument when there is none); the switch follows it and is stored.</summary>
    public void OnSoundSliderChanged(float _value)
    {
        float value = soundSlider.Alive()?.Value ?? _value;
        SetEffectsVolume(value);
        preferences.StoreSlider(SoundVolumeKey, value);
        if (value > SliderOffLevel != isSoundOn)
        {
            OnSoundChanged(isSoundOn ? 0 : 1);
        }
    }

    /// <summary>The music volume from the music slider (the argument when there is none); the switch follows it and is stored.</summary>
    public void OnMusicSliderChanged(float _value)
    {
        float value = musicSlider.Alive()?.Value ?? _value;
        SoundSources.SetVolume(value, bgMusicPlayer);
        preferences.StoreSlider(MusicVolumeKey, value);
        if (value > SliderOffLevel != isMusicOn)
        {
            OnMusicChanged(isMusicOn ? 0 : 1);
        }
    }

    public void OnHapticSliderChanged(float _value)
    {
        preferences.StoreSlider(HapticIntensityKey, _value);
        currentLevel = HapticLevelFor(_value);
        preferences.StoreSlider(HapticLevelKey, (int)currentLevel);
        Log.Info("Selected Haptic Level: " + currentLevel);
    }

    /// <summary>The click of every screen button; the clip argument is not used.</summary>
    public void OnPlayInteractionSound(AudioClip? _clip = null) => PlayOnce(interactionSoundPlayer, buttonSound);

    public void OnPlayItemPickAndPlaceSound() => PlayOnce(interactionSoundPlayer, itemPickSound);

    public void OnPlayCashCollectSound() => PlayOnce(interactionSoundPlayer, cashPickedSound);

    public void OnPlayDayEndVictorySound() => PlayOnce(interactionSoundPlayer, dayEndVictorySound);

    public void OnPlayCashDropSound() => PlayOnce(interactionSoundPlayer, cashDropSound);

    public void OnPlayCleaningSound() => PlayOnce(interactionSoundPlayer, cleaningSound);

    public void OnPlayRegistrationCompleteSound() => PlayOnce(interactionSoundPlayer, registrationCompleteSound);

    public void OnPlayPurchaseCompleteSound() => PlayOnce(interactionSoundPlayer, purchaseCompleteSound);

    public void OnPlayDustbinInteractionSound() => PlayOnce(interactionSoundPlayer, dustbinInteractionSound);

    public void OnPlayItemCuttingSound() => PlayOnce(cuttingPlayer, itemCuttingSound);

    public void OnPlayCookingSound() => PlayOnce(warningSoundPlayer, cookingSound);

    /// <summary>Asked every frame while a pot overheats: one continuous warning (see <see cref="ContinuousWarning"/>).</summary>
    public void OnPlayWarningSound()
    {
        if (isSoundOn && warningSoundPlayer.IsAlive() && warningSound != null)
        {
            warning.Ask(warningSoundPlayer, warningSound);
        }
    }

    /// <summary>With sound off there is no cut sound left to stop, so this does nothing then.</summary>
    public void OnStopItemCuttingSound()
    {
        if (isSoundOn)
        {
            cuttingPlayer.Alive()?.Stop();
        }
    }

    /// <summary>Stops the warning and the cooking sound, whatever the switches.</summary>
    public void StopWarningSoundPlayer() => warningSoundPlayer.Alive()?.Stop();

    /// <summary>The extinguisher's hiss, held until <see cref="StopFireExtinguisherSound"/>; an effect, so it follows the sound switch.</summary>
    public void PlayFireExtinguisherSound()
    {
        if (isSoundOn)
        {
            SoundSources.Hold(fireExtinguisherPlayer, fireExtinguisherSound);
        }
    }

    public void StopFireExtinguisherSound() => fireExtinguisherPlayer.Alive()?.Stop();

    public void LightVibration() => HapticPulses.Named("Light Vibration", HapticStrength.Light, isVibrationOn);

    public void MediumVibration() => HapticPulses.Named("Medium Vibration", HapticStrength.Medium, isVibrationOn);

    public void HardVibration() => HapticPulses.Named("Hard Vibration", HapticStrength.Heavy, isVibrationOn);

    /// <summary>A medium pulse whatever <see cref="currentLevel"/> says.</summary>
    public void PlaySelectedVibration()
    {
        if (isVibrationOn)
        {
            Haptics.Medium();
        }
    }

    /// <summary>One run of the short cleaning pattern (its callers repeat it).</summary>
    public void CleaningVibration()
    {
        if (isVibrationOn)
        {
            Haptics.PlayPattern(HapticPulses.CleaningPattern);
        }
    }

    // Stations filling up while a scene is built ask for the same sound many times in one frame;
    // the copies would start together and only add up to one loud pop.
    private void PlayOnce(AudioSource? source, AudioClip? clip)
    {
        if (!isSoundOn || clip == null || startFrames.GetValueOrDefault(clip, -1) == Time.FrameCount)
        {
            return;
        }

        startFrames[clip] = Time.FrameCount;
        SoundSources.PlayOnce(source, clip);
    }

    private void SetEffectsVolume(float value) =>
        SoundSources.SetVolume(value, interactionSoundPlayer, warningSoundPlayer, fireExtinguisherPlayer, cuttingPlayer);

    private void StopEffects() =>
        SoundSources.Stop(interactionSoundPlayer, warningSoundPlayer, fireExtinguisherPlayer, cuttingPlayer, GamePlaySound.instance.Alive()?.gameSound);

    // The warning, the hiss and the chops belong to the scene that asked for them; a kept source
    // would otherwise carry them on into the next scene.
    private void OnSceneUnloading(string _scene) => SoundSources.Stop(warningSoundPlayer, fireExtinguisherPlayer, cuttingPlayer);
}
