using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>One voice: an alias of a clip's sound. Raylib sounds do not loop, so a looping voice restarts itself when it ends.</summary>
internal sealed class RaylibSoundVoice(AudioClip clip, Sound alias, Action<RaylibSoundVoice> removed) : IAudioVoice
{
    private float volume = 1f;
    private bool wanted;

    public AudioClip Clip { get; } = clip;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            Rl.SetSoundVolume(alias, volume);
        }
    }

    public bool Loop { get; set; }

    public bool IsPlaying => wanted && (Loop || Rl.IsSoundPlaying(alias));

    public void Play()
    {
        wanted = true;
        Rl.StopSound(alias);
        Rl.PlaySound(alias);
    }

    public void Stop()
    {
        wanted = false;
        Rl.StopSound(alias);
    }

    public void Tick()
    {
        if (wanted && Loop && !Rl.IsSoundPlaying(alias))
        {
            Rl.PlaySound(alias);
        }
    }

    public void Dispose()
    {
        Stop();
        Rl.UnloadSoundAlias(alias);
        removed(this);
    }
}
