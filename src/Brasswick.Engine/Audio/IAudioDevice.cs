namespace Brasswick.Engine;

/// <summary>An output device: voices for clips, a streamed music channel, master volume. Main thread only.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>False for the silent stand-in.</summary>
    bool IsAudible { get; }

    float MasterVolume { get; set; }

    /// <summary>A voice that plays <paramref name="clip"/>; several voices of one clip may sound at once.</summary>
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>A stream that feeds <paramref name="clip"/> to the device piece by piece (music).</summary>
    IAudioVoice OpenStream(AudioClip clip);

    /// <summary>Once per frame (step 7) with the real frame time: refills streams, restarts loops, ends finished voices.</summary>
    void Update(float unscaledDelta);
}

/// <summary>One playing sound of a device.</summary>
public interface IAudioVoice : IDisposable
{
    AudioClip Clip { get; }

    float Volume { get; set; }

    bool Loop { get; set; }

    bool IsPlaying { get; }

    /// <summary>Starts from the beginning (restarting if already playing).</summary>
    void Play();

    void Stop();
}
