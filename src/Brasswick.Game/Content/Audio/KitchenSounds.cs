using F = Brasswick.Game.Content.Audio.NoiseFilter.Kind;

namespace Brasswick.Game.Content.Audio;

/// <summary>
/// The kitchen's sounds, synthesized: soft enough to hear a hundred times a day. Chops and pops are
/// a few hundredths of a second; the sizzle, the warning and the extinguisher are quiet beds.
/// </summary>
internal static class KitchenSounds
{
    /// <summary>A knife on a wooden board: a short bright tick over a low knock.</summary>
    public static void Cut(SynthBuffer b)
    {
        b.Noise(0f, 0.03f, 1f, new Envelope(0.0005f, 0.006f, 0.005f), F.BandPass, 2600f, 1.4f, seed: 11);
        b.Tone(0f, 0.09f, 210f, 0.6f, new Envelope(0.001f, 0.02f, 0.02f), Timbre.Sine, glideToHz: 140f);
    }

    /// <summary>A gentle sizzle that swells in and dies away, with a few soft crackles.</summary>
    public static void Cooking(SynthBuffer b)
    {
        float length = b.Seconds;
        b.Noise(0f, length, 1f, new Envelope(0.35f, 0f, 0.9f), new NoiseFilter(F.HighPass, 0.6f), t => 3200f + (600f * Timbre.Sin(0.7 * t)), seed: 21);
        var random = new Random(22);
        for (int i = 0; i < 34; i++)
        {
            float at = 0.15f + (random.NextSingle() * (length - 0.5f));
            float pop = 0.6f + (random.NextSingle() * 1.2f);
            b.Noise(at, 0.008f, pop, new Envelope(0.0005f, 0.0025f, 0.003f), F.BandPass, 3800f + (random.NextSingle() * 2500f), 1.5f, seed: 100 + i);
        }
    }

    /// <summary>One second of "beep-boop" that loops while a pot overheats: round tones, not a siren.</summary>
    public static void Warning(SynthBuffer b)
    {
        b.Tone(0f, 0.15f, 784f, 1f, new Envelope(0.012f, 0.09f, 0.05f), Timbre.SoftSquare);
        b.Tone(0.19f, 0.17f, 587f, 1f, new Envelope(0.012f, 0.1f, 0.06f), Timbre.SoftSquare);
    }

    /// <summary>A steady soft hiss; it fades in at the start and out past the end, so its loop has no seam.</summary>
    public static void FireExtinguisher(SynthBuffer b)
    {
        const float cross = 0.15f;
        float length = b.Seconds;
        b.Noise(0f, length + cross, 1f, new Envelope(cross, 0f, cross), F.BandPass, 3000f, 0.5f, seed: 31);
        b.Noise(0f, length + cross, 0.5f, new Envelope(cross, 0f, cross), F.LowPass, 700f, 0.7f, seed: 32);
    }

    /// <summary>A soft "pop" when something is picked up or put down.</summary>
    public static void ItemPick(SynthBuffer b)
    {
        b.Tone(0f, 0.09f, 520f, 1f, new Envelope(0.003f, 0.025f, 0.025f), Timbre.Mellow, glideToHz: 300f);
        b.Noise(0f, 0.02f, 0.25f, new Envelope(0.001f, 0.005f, 0.008f), F.LowPass, 1800f, seed: 41);
    }

    /// <summary>A lid's soft thunk with a short metal ring.</summary>
    public static void Dustbin(SynthBuffer b)
    {
        b.Tone(0f, 0.2f, 140f, 1f, new Envelope(0.002f, 0.05f, 0.05f), Timbre.Mellow, glideToHz: 90f);
        b.Noise(0f, 0.06f, 0.6f, new Envelope(0.001f, 0.015f, 0.02f), F.LowPass, 1500f, seed: 51);
        b.Tone(0.005f, 0.2f, 690f, 0.12f, new Envelope(0.002f, 0.05f, 0.05f), Timbre.Bell);
    }

    /// <summary>Water and a scrub: bubbly band-passed noise with a few rising bubbles.</summary>
    public static void Cleaning(SynthBuffer b)
    {
        float length = b.Seconds;
        b.Noise(0f, length, 1f, new Envelope(0.05f, 0f, 0.25f), new NoiseFilter(F.BandPass, 1.2f), t => 1300f + (700f * Timbre.Sin(9.0 * t)), seed: 61);
        var random = new Random(62);
        for (int i = 0; i < 6; i++)
        {
            float at = 0.05f + (random.NextSingle() * 0.5f);
            float hz = 500f + (random.NextSingle() * 300f);
            b.Tone(at, 0.035f, hz, 0.35f, new Envelope(0.003f, 0.012f, 0.01f), Timbre.Sine, glideToHz: hz * 1.9f);
        }
    }
}
