/*
 * Opens the audio output and hands out voices that play clips. CreateVoice gives out aliases of
 * one cached sound per clip, while OpenStream gives out streams that depend on regular Update
 * calls for their refills. Both kinds are tracked in lists, and each voice receives a callback
 * that takes it off its list.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Sound through Raylib's mixer: one loaded sound per clip, an alias per voice so a clip can overlap
/// itself, and audio streams fed piece by piece for music.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice
{
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<RaylibSoundVoice> voices = new();
    private readonly List<RaylibStreamVoice> streams = new();
    private float masterVolume = 1f;

    private RaylibAudioDevice()
    {
    }

    public bool IsAudible => true;

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            Rl.SetMasterVolume(masterVolume);
        }
    }

    /// <summary>The device, or null when the machine has no usable output (the caller logs that once).</summary>
    public static IAudioDevice? TryOpen()
    {
        AlsaMessages.Silence();
        Rl.InitAudioDevice();
        if (!Rl.IsAudioDeviceReady())
        {
            return null;
        }

        // Raylib applies this default to streams created afterwards, so it is set before a caller
        // can open one.
        Rl.SetAudioStreamBufferSizeDefault(RaylibStreamVoice.ChunkFrames);
        return new RaylibAudioDevice();
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new RaylibSoundVoice(clip, Rl.LoadSoundAlias(SoundOf(clip)), v => voices.Remove(v));
        voices.Add(voice);
        return voice;
    }

    public IAudioVoice OpenStream(AudioClip clip)
    {
        var stream = new RaylibStreamVoice(clip, s => streams.Remove(s));
        streams.Add(stream);
        return stream;
    }

    public void Update(float unscaledDelta)
    {
        // Tick and Refill must not trigger the removal callback, because changing a list during
        // its foreach throws.
        foreach (var v in voices)
        {
            v.Tick();
        }

        foreach (var s in streams)
        {
            s.Refill();
        }
    }

    public void Dispose()
    {
        // Walks a snapshot, since disposing a voice may remove it from the list. Voices go before
        // the sounds because an alias shares its source sound's sample data, and the device closes
        // last.
        foreach (var v in voices.ToList())
        {
            v.Dispose();
        }

        foreach (var s in streams.ToList())
        {
            s.Dispose();
        }

        foreach (var s in sounds.Values)
        {
            Rl.UnloadSound(s);
        }

        sounds.Clear();
        Rl.CloseAudioDevice();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            var wave = Rl.LoadWaveFromMemory(".wav", clip.ToWav());
            // The sound gets its own copy of the samples, so the wave can be freed at once.
            sound = Rl.LoadSoundFromWave(wave);
            Rl.UnloadWave(wave);
            sounds[clip] = sound;
        }

        return sound;
    }
}
