namespace Brasswick.Game.Content.Audio;

/// <summary>
/// The loudness shape of one synthesized sound: a quarter-sine rise over <see cref="Attack"/>
/// seconds, then an exponential fall with the time constant <see cref="Decay"/> (0 holds the level),
/// and a quarter-sine fade over the last <see cref="Release"/> seconds, so no sound starts or ends
/// with a click. Rise and fade are equal-power, so a loop's crossfade keeps its level.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay, float Release = 0.01f)
{
    /// <summary>The multiplier one sample applies to the fall, at <paramref name="sampleRate"/>.</summary>
    public float DecayStep(int sampleRate) => Decay > 0 ? MathF.Exp(-1f / (Decay * sampleRate)) : 1f;

    /// <summary>Rise and fade at <paramref name="t"/> seconds into a sound <paramref name="length"/> seconds long (the fall is applied by the caller).</summary>
    public float Edges(float t, float length)
    {
        float level = t < Attack ? Timbre.Sin(0.25 * (t / Attack)) : 1f;
        float left = length - t;
        return left < Release ? level * Timbre.Sin(0.25 * Math.Max(0f, left / Release)) : level;
    }
}
