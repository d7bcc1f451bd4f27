using Brasswick.Engine;

namespace Brasswick.Game.Content.Screens;

/// <summary>A burst of soft light rays drawn into a texture, to turn behind a reward; drawn once and shared.</summary>
public static class RaysSprite
{
    public const int RayCount = 12;

    private static readonly Lazy<Sprite> Drawn = new(() => Build(256));

    public static Sprite Get() => Drawn.Value;

    private static Sprite Build(int size)
    {
        var pixels = new byte[size * size * 4];
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x - c;
                float dy = y - c;
                float r = MathF.Sqrt((dx * dx) + (dy * dy)) / c;
                float angle = MathF.Atan2(dy, dx) * RayCount / 2f;

                // Wedges with soft sides, bright near the middle and gone at the rim.
                float wedge = Mathf.Clamp01((MathF.Cos(angle) - 0.2f) * 2.5f);
                float fade = Mathf.Clamp01(1f - r) * Mathf.Clamp01(r * 6f);
                int i = ((y * size) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(255 * wedge * fade);
            }
        }

        return new Sprite(new Texture(size, size, pixels) { Name = "reward-rays" }) { Name = "reward-rays" };
    }
}
