using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Immediate 2D drawing in screen pixels (origin top-left), implemented by the window back end and
/// by recording fakes in tests. The UI toolkit, the video player and ad overlays draw through it.
/// Calls are only valid during frame step 9.
/// </summary>
public interface IPainter2D
{
    /// <summary>Size of the drawable area in pixels.</summary>
    Vector2 ScreenSize { get; }

    void FillRect(RectF rect, Color color, float cornerRadius = 0f);

    void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0f);

    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>A filled pie from <paramref name="startDegrees"/> clockwise over <paramref name="sweepDegrees"/> (0 = up).</summary>
    void FillPie(Vector2 center, float radius, float startDegrees, float sweepDegrees, Color color);

    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    void DrawTexture(Texture texture, RectF source, RectF destination, Color tint);

    /// <summary>Draws one line of already shaped text with its top-left at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color, bool bold = false);

    /// <summary>Draws one line of already shaped text in a chosen font face (the default face unless the back end has the other).</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color, bool bold, FontFace face) =>
        DrawText(text, position, fontSize, color, bold);

    /// <summary>A filled rectangle of <paramref name="size"/> centred on <paramref name="center"/>, turned clockwise by <paramref name="degrees"/>.</summary>
    void FillRotatedRect(Vector2 center, Vector2 size, float degrees, Color color) =>
        FillRect(new RectF(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y), color);

    /// <summary>A texture drawn into a rectangle centred on <paramref name="center"/>, turned clockwise by <paramref name="degrees"/>.</summary>
    void DrawRotatedTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float degrees, Color tint) =>
        DrawTexture(texture, source, new RectF(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y), tint);

    /// <summary>Restricts drawing to the intersection of the current clip and <paramref name="rect"/>.</summary>
    void PushClip(RectF rect);

    void PopClip();

    ITextMeasurer Measurer { get; }
}

/// <summary>Measures text for layout; the window's font in the game, a fixed-width fake in tests.</summary>
public interface ITextMeasurer
{
    /// <summary>Size in pixels of one line of text at <paramref name="fontSize"/>.</summary>
    Vector2 Measure(string text, float fontSize, bool bold = false);

    /// <summary>Size in pixels of one line of text in a chosen font face.</summary>
    Vector2 Measure(string text, float fontSize, bool bold, FontFace face) => Measure(text, fontSize, bold);

    /// <summary>Whether the back end has a font for <paramref name="face"/> (the headless measurer has every face).</summary>
    bool Covers(FontFace face) => true;
}

/// <summary>A measurer for headless runs: every character is 0.5 × size wide, lines 1.2 × size tall.</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize, bool bold = false) =>
        new(text.Length * fontSize * 0.5f, fontSize * 1.2f);
}
