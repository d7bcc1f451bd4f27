namespace Brasswick.Engine;

/// <summary>
/// The device used when there is no sound card (CI, headless): voices keep time as if they played,
/// so game logic that waits for a sound to end behaves the same.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly List<SilentVoice> voices = new();

    public bool IsAudible => false;

    public float MasterVolume { get; set; } = 1f;

    public IAudioVoice CreateVoice(AudioClip clip) => Track(new SilentVoice(clip, this));

    public IAudioVoice OpenStream(AudioClip clip) => Track(new SilentVoice(clip, this));

    public void Update(float unscaledDelta)
    {
        foreach (var v in voices)
        {
            v.Advance(unscaledDelta);
        }
    }

    public void Dispose() => voices.Clear();

    private SilentVoice Track(SilentVoice v)
    {
        voices.Add(v);
        return v;
    }

    /// <summary>A voice that only counts time.</summary>
    private sealed class SilentVoice(AudioClip clip, SilentAudioDevice owner) : IAudioVoice
    {
        private float elapsed;

        public AudioClip Clip { get; } = clip;

        public float Volume { get; set; } = 1f;

        public bool Loop { get; set; }

        public bool IsPlaying { get; private set; }

        public void Play()
        {
            elapsed = 0;
            IsPlaying = Clip.FrameCount > 0;
        }

        public void Stop() => IsPlaying = false;

        public void Advance(float dt)
        {
            if (!IsPlaying)
            {
                return;
            }

            elapsed += dt;
            if (elapsed >= Clip.Length)
            {
                if (Loop)
                {
                    elapsed %= Clip.Length;
                }
                else
                {
                    IsPlaying = false;
                }
            }
        }

        public void Dispose()
        {
            IsPlaying = false;
            owner.voices.Remove(this);
        }
    }
}
