using Brasswick.Engine;

namespace Brasswick.Game.Content.Screens;

/// <summary>The ride symbol of the HUD's ride countdown: a white wheel with a tyre, six spokes and a hub, drawn into a small texture once (the fonts carry no such glyph).</summary>
public static class WheelSprite
{
    private const int Size = 96;
    private const int Samples = 4;
    private const int Spokes = 6;

    private static readonly Lazy<Sprite> Drawn = new(Build);

    public static Sprite Get() => Drawn.Value;

    private static Sprite Build()
    {
        var pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int covered = 0;
                for (int s = 0; s < Samples * Samples; s++)
                {
                    covered += Covers(x + (((s % Samples) + 0.5f) / Samples), y + (((s / Samples) + 0.5f) / Samples)) ? 1 : 0;
                }

                int i = ((y * Size) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(255 * covered / (Samples * Samples));
            }
        }

        return new Sprite(new Texture(Size, Size, pixels) { Name = "ride-wheel" }) { Name = "ride-wheel" };
    }

    // In units of the wheel's radius, from its middle: the tyre, the hub, and the spokes between them.
    private static bool Covers(float px, float py)
    {
        const float radius = Size / 2f;
        float x = (px - radius) / radius;
        float y = (py - radius) / radius;
        float d = MathF.Sqrt((x * x) + (y * y));
        if (d > 0.96f)
        {
            return false;
        }

        if (d >= 0.68f || d <= 0.2f)
        {
            return true;
        }

        float step = MathF.PI * 2f / Spokes;
        float angle = MathF.Atan2(y, x) + (MathF.PI / 2f);
        float off = MathF.Abs(angle - (MathF.Round(angle / step) * step));
        return d * MathF.Sin(Math.Min(off, MathF.PI / 2f)) <= 0.07f;
    }
}
