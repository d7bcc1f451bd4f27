using Brasswick.Engine;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// A small RGBA picture drawn with flat shapes (rectangles, rounded rectangles, discs, arrow
/// heads, block letters), for the few screen pictures that are neither text nor a rendered model.
/// Row 0 is the top of the picture.
/// </summary>
public sealed class PixelCanvas(int width, int height)
{
    // Five-by-seven block letters of the keys the pictures show.
    private static readonly Dictionary<char, string[]> Letters = new()
    {
        ['W'] = ["10001", "10001", "10001", "10101", "10101", "11011", "10001"],
        ['A'] = ["01110", "10001", "10001", "11111", "10001", "10001", "10001"],
        ['S'] = ["01111", "10000", "10000", "01110", "00001", "00001", "11110"],
        ['D'] = ["11110", "10001", "10001", "10001", "10001", "10001", "11110"],
    };

    private readonly byte[] pixels = new byte[width * height * 4];

    public void Rect(int x, int y, int w, int h, Color color) => Fill(x, y, w, h, color, (_, _) => true);

    public void RoundedRect(int x, int y, int w, int h, int radius, Color color) =>
        Fill(x, y, w, h, color, (px, py) =>
        {
            float cx = Math.Clamp(px, x + radius, x + w - radius);
            float cy = Math.Clamp(py, y + radius, y + h - radius);
            return ((px - cx) * (px - cx)) + ((py - cy) * (py - cy)) <= radius * radius;
        });

    public void Circle(int cx, int cy, int radius, Color color) =>
        Fill(cx - radius, cy - radius, 2 * radius, 2 * radius, color, (px, py) => ((px - cx) * (px - cx)) + ((py - cy) * (py - cy)) <= radius * radius);

    /// <summary>A filled arrow head pointing from (x0, y0) to (x1, y1), its base as wide as it is long.</summary>
    public void Arrow(int x0, int y0, int x1, int y1, Color color)
    {
        float dx = x1 - x0;
        float dy = y1 - y0;
        var (ax, ay) = (x0 - (dy / 2f), y0 + (dx / 2f));
        var (bx, by) = (x0 + (dy / 2f), y0 - (dx / 2f));
        int minX = (int)MathF.Min(x1, MathF.Min(ax, bx));
        int minY = (int)MathF.Min(y1, MathF.Min(ay, by));
        int maxX = (int)MathF.Ceiling(MathF.Max(x1, MathF.Max(ax, bx)));
        int maxY = (int)MathF.Ceiling(MathF.Max(y1, MathF.Max(ay, by)));
        Fill(minX, minY, maxX - minX, maxY - minY, color, (px, py) =>
        {
            float e0 = Edge(ax, ay, bx, by, px, py);
            float e1 = Edge(bx, by, x1, y1, px, py);
            float e2 = Edge(x1, y1, ax, ay, px, py);
            return (e0 >= 0 && e1 >= 0 && e2 >= 0) || (e0 <= 0 && e1 <= 0 && e2 <= 0);
        });
    }

    /// <summary>A block letter with its top-left corner at (x, y), each of its dots <paramref name="dot"/> pixels.</summary>
    public void Glyph(char letter, int x, int y, int dot, Color color)
    {
        if (!Letters.TryGetValue(letter, out var rows))
        {
            return;
        }

        for (int r = 0; r < rows.Length; r++)
        {
            for (int c = 0; c < rows[r].Length; c++)
            {
                if (rows[r][c] == '1')
                {
                    Rect(x + (c * dot), y + (r * dot), dot, dot, color);
                }
            }
        }
    }

    public Sprite ToSprite(string name) => new(new Texture(width, height, pixels) { Name = name }) { Name = name };

    private static float Edge(float x0, float y0, float x1, float y1, float px, float py) => ((x1 - x0) * (py - y0)) - ((y1 - y0) * (px - x0));

    private void Fill(int x, int y, int w, int h, Color color, Func<float, float, bool> inside)
    {
        for (int py = Math.Max(0, y); py < Math.Min(height, y + h); py++)
        {
            for (int px = Math.Max(0, x); px < Math.Min(width, x + w); px++)
            {
                if (inside(px + 0.5f, py + 0.5f))
                {
                    int i = ((py * width) + px) * 4;
                    pixels[i] = Channel(color.R);
                    pixels[i + 1] = Channel(color.G);
                    pixels[i + 2] = Channel(color.B);
                    pixels[i + 3] = Channel(color.A);
                }
            }
        }
    }

    private static byte Channel(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
