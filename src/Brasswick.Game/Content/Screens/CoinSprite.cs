/*
 * Computes a round coin pixel by pixel from each pixel's distance to the centre, and keeps the
 * resulting sprite for all later calls.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Content.Screens;

/// <summary>The cash symbol of the store's offers: a gold coin with a darker rim, drawn into a small texture once.</summary>
public static class CoinSprite
{
    /// <summary>
    /// Drawn at the first Get and then shared, so a caller that changes the sprite changes it for
    /// everyone.
    /// </summary>
    private static readonly Lazy<Sprite> Drawn = new(() => Build(96));

    public static Sprite Get() => Drawn.Value;

    private static Sprite Build(int size)
    {
        var pixels = new byte[size * size * 4];
        float c = size / 2f;
        var face = new Color(0.98f, 0.8f, 0.3f);
        var rim = new Color(0.8f, 0.55f, 0.15f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // The added 0.5 measures from the pixel's middle, which keeps the coin symmetric
                // in an even-sized texture.
                float d = MathF.Sqrt(((x + 0.5f - c) * (x + 0.5f - c)) + ((y + 0.5f - c) * (y + 0.5f - c)));
                // Softens the edge over one pixel. At size 96 the radius is 47: alpha is 1 up to a
                // distance of 46.5 and 0 from 47.5.
                float alpha = Math.Clamp((c - 1f) - d + 0.5f, 0f, 1f);
                // At size 96 the rim colour covers distances above 37.44 and a thin inner ring
                // between 23.04 and 26.88.
                var color = d > c * 0.78f || (d < c * 0.56f && d > c * 0.48f) ? rim : face;
                int i = ((y * size) + x) * 4;
                pixels[i] = Channel(color.R);
                pixels[i + 1] = Channel(color.G);
                pixels[i + 2] = Channel(color.B);
                pixels[i + 3] = Channel(alpha);
            }
        }

        return new Sprite(new Texture(size, size, pixels) { Name = "coin" }) { Name = "coin" };
    }

    /// <summary>
    /// Rounds before clamping, so 0.98 becomes 250 (249.9 rounded).
    /// </summary>
    private static byte Channel(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
