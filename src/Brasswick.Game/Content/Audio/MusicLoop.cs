namespace Brasswick.Game.Content.Audio;

/// <summary>
/// The calm background loop: eight bars at 80 beats a minute in F major (a café progression on
/// warm keys and a soft pad, a round bass, a sparse wooden melody and a soft shaker), rendered into a looping
/// buffer so the last bar's tails ring on into the first.
/// </summary>
internal static class MusicLoop
{
    /// <summary>Music needs less than the effects' rate: nothing in it is bright.</summary>
    public const int Rate = 22050;

    private const float Beat = 60f / 80f;
    private const float Bar = 4 * Beat;

    // Per bar: the bass root (a MIDI note) and the chord above it.
    private static readonly (int Root, int[] Chord)[] Bars =
    [
        (41, [57, 60, 64]), // Fmaj7
        (38, [57, 60, 65]), // Dm7
        (43, [58, 62, 65]), // Gm7
        (36, [58, 64, 67]), // C7
        (41, [57, 60, 64]), // Fmaj7
        (45, [55, 60, 64]), // Am7
        (46, [57, 62, 65]), // Bbmaj7
        (36, [58, 65, 67]), // C7sus4
    ];

    // The melody: bar, beat within the bar, MIDI note, length in beats.
    private static readonly (int Bar, float Beat, int Note, float Beats)[] Melody =
    [
        (0, 1f, 81, 0.5f), (0, 1.5f, 79, 0.5f), (0, 2f, 77, 1.5f),
        (1, 1f, 74, 0.5f), (1, 1.5f, 77, 0.5f), (1, 2.5f, 81, 1f),
        (2, 0.5f, 79, 0.5f), (2, 1f, 77, 0.5f), (2, 2f, 74, 1.5f),
        (3, 1f, 72, 0.5f), (3, 1.5f, 74, 0.5f), (3, 2f, 79, 1.5f),
        (4, 1f, 81, 0.5f), (4, 1.5f, 84, 0.5f), (4, 2f, 81, 1.5f),
        (5, 1f, 79, 0.5f), (5, 1.5f, 76, 0.5f), (5, 2.5f, 72, 1f),
        (6, 0.5f, 74, 0.5f), (6, 1f, 77, 0.5f), (6, 2f, 81, 1.5f),
        (7, 1f, 79, 1f), (7, 2.5f, 77, 1.5f),
    ];

    public static float Length => Bars.Length * Bar;

    public static void Draw(SynthBuffer b)
    {
        for (int i = 0; i < Bars.Length; i++)
        {
            float at = i * Bar;
            Harmony(b, at, Bars[i].Root, Bars[i].Chord);
            Shaker(b, at, seed: 300 + i);
        }

        foreach (var (bar, beat, note, beats) in Melody)
        {
            b.Tone((bar * Bar) + (beat * Beat), (beats * Beat) + 0.9f, Hz(note), 0.16f, new Envelope(0.004f, 0.55f, 0.3f), Timbre.Marimba, tremolo: 0.12f);
        }
    }

    /// <summary>
    /// Keys on beats 1 and 3 (the second softer) over a quiet pad that holds the chord into the next
    /// bar, bass on the root and then the fifth, a soft low pulse on beat 1.
    /// </summary>
    private static void Harmony(SynthBuffer b, float at, int root, int[] chord)
    {
        foreach (int note in chord)
        {
            b.Tone(at, 2.6f, Hz(note), 0.11f, new Envelope(0.01f, 1.6f, 0.6f), Timbre.Keys);
            b.Tone(at + (2 * Beat), 2.2f, Hz(note), 0.07f, new Envelope(0.01f, 1.3f, 0.6f), Timbre.Keys);
            b.Tone(at, Bar + 0.7f, Hz(note), 0.035f, new Envelope(0.7f, 0f, 0.9f), Timbre.Pad);
        }

        b.Tone(at, 1.9f * Beat, Hz(root), 0.3f, new Envelope(0.012f, 1.2f, 0.25f), Timbre.Bass);
        b.Tone(at + (2 * Beat), 1.9f * Beat, Hz(root + 7), 0.24f, new Envelope(0.012f, 1.2f, 0.25f), Timbre.Bass);
        b.Tone(at, 0.25f, 85f, 0.22f, new Envelope(0.003f, 0.07f, 0.08f), Timbre.Sine, glideToHz: 50f);
    }

    /// <summary>Eighth notes of quiet high noise, the off-beats a little louder.</summary>
    private static void Shaker(SynthBuffer b, float at, int seed)
    {
        for (int i = 0; i < 8; i++)
        {
            float level = i % 2 == 1 ? 0.05f : 0.025f;
            b.Noise(at + (i * Beat / 2), 0.05f, level, new Envelope(0.004f, 0.015f, 0.02f), NoiseFilter.Kind.HighPass, 6500f, seed: seed * 10 + i);
        }
    }

    private static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
