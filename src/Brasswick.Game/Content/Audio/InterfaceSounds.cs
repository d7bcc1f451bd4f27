using F = Brasswick.Game.Content.Audio.NoiseFilter.Kind;

namespace Brasswick.Game.Content.Audio;

/// <summary>
/// The sounds of screens and rewards, synthesized: a short soft click for every button, small bell
/// chimes for cash and purchases, and a warm arpeggio for a won day.
/// </summary>
internal static class InterfaceSounds
{
    /// <summary>A short, soft wooden "tok".</summary>
    public static void Button(SynthBuffer b)
    {
        b.Tone(0f, 0.06f, 1350f, 1f, new Envelope(0.002f, 0.012f, 0.015f), Timbre.Mellow, glideToHz: 900f);
        b.Noise(0f, 0.005f, 0.3f, new Envelope(0.0005f, 0.0015f, 0.002f), F.BandPass, 3000f, seed: 71);
    }

    /// <summary>A gentle "ka-ching": two bell notes and a glint.</summary>
    public static void CashPicked(SynthBuffer b)
    {
        b.Tone(0f, 0.35f, 1319f, 0.8f, new Envelope(0.002f, 0.12f, 0.1f), Timbre.Bell);
        b.Tone(0.07f, 0.5f, 1760f, 1f, new Envelope(0.002f, 0.17f, 0.15f), Timbre.Bell);
        b.Noise(0.07f, 0.05f, 0.15f, new Envelope(0.001f, 0.015f, 0.02f), F.HighPass, 6500f, seed: 81);
    }

    /// <summary>Coins settling: a few quick pings, each softer than the last.</summary>
    public static void CashDrop(SynthBuffer b)
    {
        (float At, float Hz)[] pings = [(0f, 2600f), (0.06f, 3100f), (0.13f, 2300f), (0.22f, 2800f)];
        for (int i = 0; i < pings.Length; i++)
        {
            b.Tone(pings[i].At, 0.18f, pings[i].Hz, 1f - (0.2f * i), new Envelope(0.001f, 0.05f, 0.05f), Timbre.Bell);
        }

        b.Tone(0f, 0.08f, 180f, 0.4f, new Envelope(0.002f, 0.02f, 0.02f), Timbre.Sine);
    }

    /// <summary>A rising C major arpeggio on a wooden bar, then the chord on warm keys.</summary>
    public static void DayEndVictory(SynthBuffer b)
    {
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (int i = 0; i < notes.Length; i++)
        {
            b.Tone(0.12f * i, 0.5f, notes[i], 0.8f, new Envelope(0.003f, 0.25f, 0.15f), Timbre.Marimba);
        }

        foreach (float hz in notes)
        {
            b.Tone(0.5f, 1.55f, hz, 0.45f, new Envelope(0.01f, 0.7f, 0.5f), Timbre.Keys);
        }
    }

    /// <summary>Two bell notes a fifth apart.</summary>
    public static void RegistrationComplete(SynthBuffer b)
    {
        b.Tone(0f, 0.4f, 784f, 0.8f, new Envelope(0.003f, 0.15f, 0.1f), Timbre.Bell);
        b.Tone(0.12f, 0.6f, 1175f, 1f, new Envelope(0.003f, 0.2f, 0.2f), Timbre.Bell);
    }

    /// <summary>Three rising notes and a glint.</summary>
    public static void PurchaseComplete(SynthBuffer b)
    {
        float[] notes = [1046.5f, 1318.5f, 1568f];
        for (int i = 0; i < notes.Length; i++)
        {
            b.Tone(0.08f * i, i == 2 ? 0.6f : 0.25f, notes[i], 0.8f, new Envelope(0.002f, i == 2 ? 0.2f : 0.08f, 0.1f), Timbre.Marimba);
        }

        b.Noise(0.16f, 0.08f, 0.1f, new Envelope(0.002f, 0.03f, 0.04f), F.HighPass, 7000f, seed: 91);
    }
}
