using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>What the sound controller does to several of its sources at once; a missing or destroyed source is skipped.</summary>
internal static class SoundSources
{
    public static void Stop(params ReadOnlySpan<AudioSource?> sources)
    {
        foreach (var source in sources)
        {
            source.Alive()?.Stop();
        }
    }

    public static void SetVolume(float volume, params ReadOnlySpan<AudioSource?> sources)
    {
        foreach (var source in sources)
        {
            if (source.IsAlive())
            {
                source.Volume = volume;
            }
        }
    }

    /// <summary>Plays <paramref name="clip"/> once on <paramref name="source"/> when both exist.</summary>
    public static void PlayOnce(AudioSource? source, AudioClip? clip)
    {
        if (source.IsAlive() && clip != null)
        {
            source.PlayOneShot(clip);
        }
    }

    /// <summary>Starts <paramref name="clip"/> as the source's own clip unless it already plays it.</summary>
    public static void Hold(AudioSource? source, AudioClip? clip)
    {
        if (source.IsAlive() && clip != null && (source.Clip != clip || !source.IsPlaying))
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
