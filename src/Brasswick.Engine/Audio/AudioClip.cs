namespace Brasswick.Engine;

/// <summary>
/// A sound held in memory as interleaved signed 16-bit PCM. Made from synthesized samples or read
/// from a WAV file; the back end uploads it on first play.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] samples, int sampleRate, int channels)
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
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>Interleaved samples (left, right, left, ... for stereo).</summary>
    public short[] Samples { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Sample frames (one sample per channel).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Back end's uploaded copy; owned by the audio device.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>From float samples in −1..1 (clipped), interleaved.</summary>
    public static AudioClip FromPcm(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
        }

        return new AudioClip(name, pcm, sampleRate, channels);
    }

    /// <summary>Reads a RIFF/WAVE file (PCM 8/16/24/32-bit or 32-bit float, mono or stereo).</summary>
    public static AudioClip FromWavFile(string path) => WavCodec.Read(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));

    public static AudioClip FromWav(string name, byte[] data) => WavCodec.Read(name, data);

    /// <summary>This clip as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav() => WavCodec.Write(this);
}
