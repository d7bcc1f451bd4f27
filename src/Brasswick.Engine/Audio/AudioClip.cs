namespace Brasswick.Engine;

/// <summary>
/// A sound held in memory as interleaved signed 16-bit PCM. Made from synthesized samples (possibly
/// deferred until first needed) or read from a WAV file; the back end uploads it on first play.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> samples;

    public AudioClip(string name, short[] samples, int sampleRate, int channels)
        : this(name, sampleRate, channels, samples.Length / Math.Max(1, channels), new Lazy<short[]>(samples))
    {
    }

    private AudioClip(string name, int sampleRate, int channels, int frameCount, Lazy<short[]> samples)
    {
        if (sampleRate is < 1000 or > 192000)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), $"Clip '{name}': sample rate {sampleRate} is out of range.");
        }

        if (channels is < 1 or > 2)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), $"Clip '{name}': only mono and stereo are supported.");
        }

        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>Interleaved samples (left, right, left, ... for stereo); a deferred clip renders them on first use.</summary>
    public short[] Samples => samples.Value;

    /// <summary>False until a deferred clip's samples have been made (a plain clip always has them).</summary>
    public bool IsRendered => samples.IsValueCreated;

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Sample frames (one sample per channel), known without rendering a deferred clip.</summary>
    public int FrameCount { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Back end's uploaded copy; owned by the audio device.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>From float samples in −1..1 (clipped), interleaved.</summary>
    public static AudioClip FromPcm(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1) =>
        new(name, ToPcm(samples), sampleRate, channels);

    /// <summary>
    /// A clip of known length whose float samples <paramref name="render"/> makes the first time they
    /// are needed (on any thread, once), so a device that never plays them (the silent one) never pays
    /// for them. A render of another length raises <see cref="InvalidDataException"/> naming the clip.
    /// </summary>
    public static AudioClip Deferred(string name, int frameCount, int sampleRate, int channels, Func<float[]> render) =>
        new(name, sampleRate, channels, frameCount, new Lazy<short[]>(() =>
        {
            var made = render();
            return made.Length == frameCount * channels
                ? ToPcm(made)
                : throw new InvalidDataException($"Clip '{name}': rendered {made.Length} samples, {frameCount * channels} were declared.");
        }));

    private static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
        }

        return pcm;
    }

    /// <summary>Reads a RIFF/WAVE file (PCM 8/16/24/32-bit or 32-bit float, mono or stereo).</summary>
    public static AudioClip FromWavFile(string path) => WavCodec.Read(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));

    public static AudioClip FromWav(string name, byte[] data) => WavCodec.Read(name, data);

    /// <summary>This clip as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav() => WavCodec.Write(this);
}
