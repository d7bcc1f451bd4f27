namespace Brasswick.Engine;

/// <summary>The one music channel: streams a clip, looping by default; a new clip replaces the old one.</summary>
public sealed class MusicPlayer(IAudioDevice device)
{
    private IAudioVoice? stream;
    private float volume = 1f;

    public AudioClip? Clip => stream?.Clip;

    public bool IsPlaying => stream?.IsPlaying ?? false;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (stream != null)
            {
                stream.Volume = volume;
            }
        }
    }

    /// <summary>Plays <paramref name="clip"/>; playing the clip that already plays does nothing.</summary>
    public void Play(AudioClip clip, bool loop = true)
    {
        if (stream != null && stream.Clip == clip && stream.IsPlaying)
        {
            return;
        }

        Stop();
        stream = device.OpenStream(clip);
        stream.Loop = loop;
        stream.Volume = volume;
        stream.Play();
    }

    public void Stop()
    {
        stream?.Stop();
        stream?.Dispose();
        stream = null;
    }
}
