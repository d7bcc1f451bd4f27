using Brasswick.Engine;

namespace Brasswick.Testing;

/// <summary>
/// A silent audio device that also counts what was asked of it: how often each clip was started
/// and how many voices and streams were made, so tests can tell one long sound from many restarts.
/// Install it with <c>Audio.Use</c>.
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly SilentAudioDevice inner = new();
    private readonly Dictionary<AudioClip, int> starts = new(ReferenceEqualityComparer.Instance);

    public bool IsAudible => false;

    public float MasterVolume { get; set; } = 1f;

    public int VoicesMade { get; private set; }

    public int StreamsOpened { get; private set; }

    /// <summary>How often <paramref name="clip"/> was started (a restart counts again).</summary>
    public int Starts(AudioClip clip) => starts.GetValueOrDefault(clip);

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        VoicesMade++;
        return new CountingVoice(inner.CreateVoice(clip), this);
    }

    public IAudioVoice OpenStream(AudioClip clip)
    {
        StreamsOpened++;
        return new CountingVoice(inner.OpenStream(clip), this);
    }

    public void Update(float unscaledDelta) => inner.Update(unscaledDelta);

    public void Dispose() => inner.Dispose();

    /// <summary>A silent voice whose starts are counted.</summary>
    private sealed class CountingVoice(IAudioVoice voice, RecordingAudioDevice owner) : IAudioVoice
    {
        public AudioClip Clip => voice.Clip;

        public float Volume
        {
            get => voice.Volume;
            set => voice.Volume = value;
        }

        public bool Loop
        {
            get => voice.Loop;
            set => voice.Loop = value;
        }

        public bool IsPlaying => voice.IsPlaying;

        public void Play()
        {
            owner.starts[Clip] = owner.Starts(Clip) + 1;
            voice.Play();
        }

        public void Stop() => voice.Stop();

        public void Dispose() => voice.Dispose();
    }
}
