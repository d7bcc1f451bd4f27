using Brasswick.Engine;

namespace Brasswick.Game.Content.Screens;

/// <summary>The ChefStar symbol: a five-pointed star drawn into a small texture (the fonts carry no star glyph), white or in a card's two level colours.</summary>
public static class StarSprite
{
    // Drawn once per process (thread-safe) and shared: their pixels are never changed.
    private static readonly Lazy<Sprite> Drawn = new(() => Build(96, Color.White, "chefstar"));
    private static readonly Lazy<Sprite> DrawnEarned = new(() => Build(64, ScreenStyle.Butter, "chefstar-earned"));
    private static readonly Lazy<Sprite> DrawnMissing = new(() => Build(64, new Color(0.8f, 0.76f, 0.7f), "chefstar-missing"));

    public static Sprite Get() => Drawn.Value;

    /// <summary>A golden star: a level an upgrade card has reached.</summary>
    public static Sprite Earned => DrawnEarned.Value;

    /// <summary>A pale grey star: a level still to buy.</summary>
    public static Sprite Missing => DrawnMissing.Value;

    private static Sprite Build(int size, Color color, string name)
    {
        var pixels = new byte[size * size * 4];
        var points = Outline(size);
        const int samples = 4;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int inside = 0;
                for (int s = 0; s < samples * samples; s++)
                {
                    float px = x + ((s % samples) + 0.5f) / samples;
                    float py = y + ((s / samples) + 0.5f) / samples;
                    inside += Contains(points, px, py) ? 1 : 0;
                }

                int i = ((y * size) + x) * 4;
                pixels[i] = Channel(color.R);
                pixels[i + 1] = Channel(color.G);
                pixels[i + 2] = Channel(color.B);
                pixels[i + 3] = (byte)(255 * inside / (samples * samples));
            }
        }

        return new Sprite(new Texture(size, size, pixels) { Name = name }) { Name = name };
    }

    private static byte Channel(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);

    private static (float X, float Y)[] Outline(int size)
    {
        var points = new (float X, float Y)[10];
        float c = size / 2f;
        for (int i = 0; i < 10; i++)
        {
            float radius = i % 2 == 0 ? size * 0.48f : size * 0.2f;
            float angle = (MathF.PI * i / 5f) - (MathF.PI / 2f);
            points[i] = (c + (radius * MathF.Cos(angle)), c + 2f + (radius * MathF.Sin(angle)));
        }

        return points;
    }

    private static bool Contains((float X, float Y)[] polygon, float x, float y)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (xi, yi) = polygon[i];
            var (xj, yj) = polygon[j];
            if ((yi > y) != (yj > y) && x < ((xj - xi) * (y - yi) / (yj - yi)) + xi)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
