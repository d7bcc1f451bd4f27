namespace Brasswick.Engine;

/// <summary>
/// Plays sounds from an object: its own <see cref="Clip"/> (play, stop, loop; streamed when
/// <see cref="Streamed"/>, for music) and overlapping one-shots over a small pool of voices; when the
/// pool is full the oldest one-shot is cut. Stops when disabled; frees its voices when destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Most one-shots one source sounds at once.</summary>
    public const int VoicePoolSize = 4;

    private readonly List<IAudioVoice> oneShots = new();
    private IAudioVoice? main;
    private float volume = 1f;
    private bool loop;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (main != null)
            {
                main.Volume = volume;
            }
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (main != null)
            {
                main.Loop = value;
            }
        }
    }

    public bool PlayOnAwake { get; set; }

    /// <summary>
    /// Feeds <see cref="Clip"/> to the device piece by piece instead of as one loaded sound, so a long
    /// looping clip (music) wraps without a gap. Read when the clip next starts.
    /// </summary>
    public bool Streamed { get; set; }

    public bool IsPlaying => main?.IsPlaying ?? false;

    /// <summary>One-shots still sounding.</summary>
    public int ActiveOneShots => oneShots.Count(v => v.IsPlaying);

    /// <summary>Plays <see cref="Clip"/> from the start; without a clip nothing happens.</summary>
    public void Play()
    {
        if (Clip == null)
        {
            return;
        }

        if (main == null || main.Clip != Clip)
        {
            main?.Dispose();
            main = Streamed ? Audio.Device.OpenStream(Clip) : Audio.Device.CreateVoice(Clip);
        }

        main.Volume = volume;
        main.Loop = loop;
        main.Play();
    }

    /// <summary>Stops <see cref="Clip"/> and every one-shot still sounding.</summary>
    public void Stop()
    {
        main?.Stop();
        foreach (var v in oneShots)
        {
            v.Stop();
        }
    }

    /// <summary>Whether <paramref name="clip"/> sounds here now, as the source's clip or as a one-shot.</summary>
    public bool IsSounding(AudioClip clip)
    {
        if (main != null && main.Clip == clip && main.IsPlaying)
        {
            return true;
        }

        foreach (var v in oneShots)
        {
            if (v.Clip == clip && v.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever else sounds, at Volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        var voice = oneShots.FirstOrDefault(v => !v.IsPlaying && v.Clip == clip);
        if (voice == null)
        {
            var idle = oneShots.FirstOrDefault(v => !v.IsPlaying);
            if (idle == null && oneShots.Count >= VoicePoolSize)
            {
                idle = oneShots[0];
            }

            if (idle != null)
            {
                oneShots.Remove(idle);
                idle.Dispose();
            }

            voice = Audio.Device.CreateVoice(clip);
        }
        else
        {
            oneShots.Remove(voice);
        }

        // Most recently started last, so the front of the list is the one to cut first.
        oneShots.Add(voice);
        voice.Volume = Math.Clamp(volume * volumeScale, 0f, 1f);
        voice.Play();
    }

    protected internal override void OnEnable()
    {
        AudioSystem.For(World);
        if (PlayOnAwake && !IsPlaying)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        main?.Dispose();
        main = null;
        foreach (var v in oneShots)
        {
            v.Dispose();
        }

        oneShots.Clear();
    }
}
