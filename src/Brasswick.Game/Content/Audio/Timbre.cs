namespace Brasswick.Game.Content.Audio;

/// <summary>
/// The colour of a synthesized tone: sine partials at ratios of its pitch, each with a level and an
/// extra fall of its own (bright partials die first, as on struck instruments). The presets are the
/// few voices the game's sounds and music use.
/// </summary>
internal sealed class Timbre
{
    private const int TableSize = 8192;
    private static readonly float[] SineTable = BuildTable();

    public Timbre(params (float Ratio, float Level, float Decay)[] partials) => Partials = partials;

    public static Timbre Sine { get; } = new((1f, 1f, 0f));

    /// <summary>A round tone with a little octave that fades fast: clicks, pops.</summary>
    public static Timbre Mellow { get; } = new((1f, 1f, 0f), (2f, 0.2f, 0.03f));

    /// <summary>Odd partials kept low: a soft beep.</summary>
    public static Timbre SoftSquare { get; } = new((1f, 1f, 0f), (3f, 0.16f, 0f), (5f, 0.05f, 0f));

    /// <summary>Inharmonic partials: a small bell or coin.</summary>
    public static Timbre Bell { get; } = new((1f, 1f, 0f), (2.76f, 0.32f, 0.12f), (5.4f, 0.12f, 0.05f), (8.93f, 0.04f, 0.03f));

    /// <summary>A wooden bar: the fourth partial rings briefly.</summary>
    public static Timbre Marimba { get; } = new((1f, 1f, 0f), (4f, 0.22f, 0.05f), (10f, 0.04f, 0.01f));

    /// <summary>A warm electric piano.</summary>
    public static Timbre Keys { get; } = new((1f, 1f, 0f), (2f, 0.3f, 0.35f), (3f, 0.1f, 0.18f), (4f, 0.04f, 0.08f));

    /// <summary>A soft sustained pad: the pitch and a faint octave.</summary>
    public static Timbre Pad { get; } = new((1f, 1f, 0f), (2f, 0.12f, 0f));

    public static Timbre Bass { get; } = new((1f, 1f, 0f), (2f, 0.25f, 0.45f), (3f, 0.07f, 0.25f));

    public (float Ratio, float Level, float Decay)[] Partials { get; }

    /// <summary>sin(2π × <paramref name="cycles"/>) from a table: exact enough for sound, and cheap.</summary>
    public static float Sin(double cycles)
    {
        double frac = cycles - Math.Floor(cycles);
        return SineTable[(int)(frac * TableSize) & (TableSize - 1)];
    }

    /// <summary>sin(2π × <paramref name="cycles"/>) for a phase already within 0..1.</summary>
    public static float Sin(float cycles) => SineTable[(int)(cycles * TableSize) & (TableSize - 1)];

    private static float[] BuildTable()
    {
        var table = new float[TableSize];
        for (int i = 0; i < TableSize; i++)
        {
            table[i] = MathF.Sin(2f * MathF.PI * i / TableSize);
        }

        return table;
    }
}
