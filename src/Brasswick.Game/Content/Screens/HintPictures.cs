using Brasswick.Engine;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The walking hint's pictures, drawn into small textures: the W, A, S and D keys pressed in turn,
/// the left stick pushed, and a mouse dragged, so a new player sees every way to move the chef.
/// Drawn once per process and shared; their pixels never change.
/// </summary>
public static class HintPictures
{
    public const int Width = 360;
    public const int Height = 200;

    private const int Key = 78;
    private const int Gap = 10;

    private static readonly Color KeyFace = ScreenStyle.Cream;
    private static readonly Color Pressed = ScreenStyle.Butter;
    private static readonly Color Line = ScreenStyle.Ink;

    private static readonly Lazy<Sprite[]> Drawn = new(Draw);

    /// <summary>The pictures in the order they loop; the stick and the mouse are held twice as long as a key.</summary>
    public static Sprite[] All => Drawn.Value;

    private static Sprite[] Draw()
    {
        var keys = "WASD".Select(k => Keys(k)).ToArray();
        var stick = Stick();
        var mouse = Mouse();
        return [keys[0], keys[1], keys[2], keys[3], stick, stick, mouse, mouse];
    }

    private static Sprite Keys(char pressed)
    {
        var p = new PixelCanvas(Width, Height);
        int left = (Width - ((3 * Key) + (2 * Gap))) / 2;
        int top = (Height - ((2 * Key) + Gap)) / 2;
        DrawKey(p, 'W', left + Key + Gap, top, pressed);
        DrawKey(p, 'A', left, top + Key + Gap, pressed);
        DrawKey(p, 'S', left + Key + Gap, top + Key + Gap, pressed);
        DrawKey(p, 'D', left + (2 * (Key + Gap)), top + Key + Gap, pressed);
        return p.ToSprite("hint-key-" + pressed);
    }

    private static void DrawKey(PixelCanvas p, char letter, int x, int y, char pressed)
    {
        bool down = letter == pressed;
        int sink = down ? 6 : 0;
        p.RoundedRect(x, y + 6, Key, Key, 14, ScreenStyle.Toffee);
        p.RoundedRect(x, y + sink, Key, Key - 6, 14, down ? Pressed : KeyFace);
        p.Glyph(letter, x + ((Key - 30) / 2), y + sink + ((Key - 6 - 42) / 2), 6, Line);
    }

    private static Sprite Stick()
    {
        var p = new PixelCanvas(Width, Height);
        int cx = Width / 2;
        int cy = Height / 2;
        p.Circle(cx, cy + 4, 78, ScreenStyle.Toffee);
        p.Circle(cx, cy, 76, KeyFace);
        p.Circle(cx, cy, 60, new Color(0.85f, 0.8f, 0.72f));
        p.Circle(cx + 26, cy - 26, 40, Line);
        p.Circle(cx + 26, cy - 30, 36, Pressed);
        p.Arrow(cx + 82, cy - 64, cx + 118, cy - 92, Pressed);
        return p.ToSprite("hint-stick");
    }

    private static Sprite Mouse()
    {
        var p = new PixelCanvas(Width, Height);
        int x = 70;
        int y = 40;
        p.RoundedRect(x - 2, y - 2, 94, 134, 42, Line);
        p.RoundedRect(x, y, 90, 130, 40, KeyFace);
        p.RoundedRect(x + 6, y + 6, 37, 52, 16, Pressed);
        p.Rect(x + 44, y, 3, 60, Line);
        p.Rect(x, y + 60, 90, 3, Line);
        p.Rect(190, 102, 90, 12, Pressed);
        p.Arrow(276, 108, 320, 108, Pressed);
        return p.ToSprite("hint-mouse");
    }
}
