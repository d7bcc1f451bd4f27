namespace Brasswick.Game.Content.Audio;

/// <summary>
/// A state-variable filter (the trapezoidal form, stable at every cutoff) that shapes white noise
/// into hiss, sizzle, splashes and thumps; the cutoff may move from sample to sample.
/// </summary>
internal struct NoiseFilter(NoiseFilter.Kind kind, float q)
{
    private float low;
    private float band;

    public enum Kind
    {
        LowPass,
        BandPass,
        HighPass,
    }

    public float Next(float input, float cutoffHz, int sampleRate)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(cutoffHz, 20f, sampleRate * 0.45f) / sampleRate);
        float k = 1f / Math.Max(0.1f, q);
        float a1 = 1f / (1f + (g * (g + k)));
        float a2 = g * a1;
        float a3 = g * a2;
        float v3 = input - low;
        float v1 = (a1 * band) + (a2 * v3);
        float v2 = low + (a2 * band) + (a3 * v3);
        band = (2f * v1) - band;
        low = (2f * v2) - low;
        return kind switch
        {
            Kind.LowPass => v2,
            Kind.BandPass => v1,
            _ => input - (k * v1) - v2,
        };
    }
}
