namespace Brasswick.Game.Content.Audio;

/// <summary>
/// A mono buffer the game's sounds are synthesized into: tones with partials and pitch glides and
/// filtered noise, each under an <see cref="Envelope"/>. A looping buffer adds what runs past its end
/// to its start, so a sound that fades out past the end while it faded in at the start crosses over
/// seamlessly. <see cref="Scaled"/> gives the mix at a chosen peak.
/// </summary>
internal sealed class SynthBuffer
{
    private readonly float[] samples;
    private readonly bool loops;

    public SynthBuffer(float seconds, int sampleRate = 44100, bool loops = false)
    {
        SampleRate = sampleRate;
        samples = new float[FramesFor(seconds, sampleRate)];
        this.loops = loops;
    }

    public int SampleRate { get; }

    /// <summary>How many samples a buffer of <paramref name="seconds"/> holds.</summary>
    public static int FramesFor(float seconds, int sampleRate) => Math.Max(1, (int)MathF.Round(seconds * sampleRate));

    public float Seconds => (float)samples.Length / SampleRate;

    /// <summary>A tone from <paramref name="hz"/> gliding (exponentially) to <paramref name="glideToHz"/> when that is above 0.</summary>
    public void Tone(float at, float seconds, float hz, float level, Envelope envelope, Timbre timbre, float glideToHz = 0f, float tremolo = 0f)
    {
        var partials = timbre.Partials;
        Span<float> gains = stackalloc float[partials.Length];
        Span<float> steps = stackalloc float[partials.Length];
        Span<float> phases = stackalloc float[partials.Length];
        for (int p = 0; p < partials.Length; p++)
        {
            // A partial above the highest frequency this rate can carry would fold back as noise.
            float top = partials[p].Ratio * Math.Max(hz, glideToHz);
            gains[p] = top < SampleRate * 0.45f ? partials[p].Level : 0f;
            steps[p] = partials[p].Decay > 0 ? MathF.Exp(-1f / (partials[p].Decay * SampleRate)) : 1f;
        }

        int start = IndexOf(at);
        int count = (int)(seconds * SampleRate);
        float fall = 1f;
        float fallStep = envelope.DecayStep(SampleRate);
        float glide = glideToHz > 0 ? MathF.Log(glideToHz / hz) / seconds : 0f;
        for (int k = 0; k < count; k++)
        {
            float t = (float)k / SampleRate;
            float cycles = hz * (glide != 0 ? MathF.Exp(glide * t) : 1f) / SampleRate;
            float sum = 0f;
            for (int p = 0; p < partials.Length; p++)
            {
                float phase = phases[p] + (cycles * partials[p].Ratio);
                phases[p] = phase - MathF.Floor(phase);
                sum += gains[p] * Timbre.Sin(phases[p]);
                gains[p] *= steps[p];
            }

            float wobble = tremolo > 0 ? 1f - (tremolo * (0.5f + (0.5f * Timbre.Sin(5.0 * t)))) : 1f;
            Add(start + k, sum * level * fall * wobble * envelope.Edges(t, seconds));
            if (t >= envelope.Attack)
            {
                fall *= fallStep;
            }
        }
    }

    /// <summary>White noise through <paramref name="filter"/>; <paramref name="cutoffAt"/> gives the cutoff at a time into the sound.</summary>
    public void Noise(float at, float seconds, float level, Envelope envelope, NoiseFilter filter, Func<float, float> cutoffAt, int seed)
    {
        var random = new Random(seed);
        int start = IndexOf(at);
        int count = (int)(seconds * SampleRate);
        float fall = 1f;
        float fallStep = envelope.DecayStep(SampleRate);
        for (int k = 0; k < count; k++)
        {
            float t = (float)k / SampleRate;
            float white = (random.NextSingle() * 2f) - 1f;
            float shaped = filter.Next(white, cutoffAt(t), SampleRate);
            Add(start + k, shaped * level * fall * envelope.Edges(t, seconds));
            if (t >= envelope.Attack)
            {
                fall *= fallStep;
            }
        }
    }

    /// <summary>Noise through a filter with a fixed cutoff.</summary>
    public void Noise(float at, float seconds, float level, Envelope envelope, NoiseFilter.Kind kind, float cutoffHz, float q = 0.7f, int seed = 1) =>
        Noise(at, seconds, level, envelope, new NoiseFilter(kind, q), _ => cutoffHz, seed);

    /// <summary>The mix scaled so that its loudest sample is <paramref name="peak"/> (0..1).</summary>
    public float[] Scaled(float peak)
    {
        float loudest = 0f;
        foreach (float s in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(s));
        }

        float scale = loudest > 0 ? peak / loudest : 0f;
        var scaled = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            scaled[i] = samples[i] * scale;
        }

        return scaled;
    }

    private int IndexOf(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private void Add(int index, float value)
    {
        if (index >= samples.Length)
        {
            if (!loops)
            {
                return;
            }

            index %= samples.Length;
        }

        samples[index] += value;
    }
}
