/*
 * Turns each drawing call into one PaintCall appended to a list, without drawing anything. The
 * shape methods reduce their arguments to a rectangle plus a few optional numbers and pass them to
 * one shared helper, which also stamps the clip in force. That clip comes from a stack maintained
 * by PushClip and PopClip, so those calls must be paired as they would be on a real painter.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Testing;

/// <summary>
/// A painter for headless tests: records every call as a short line ("FillRect ...", "Text ...") and
/// measures text with the fixed-width fake, so tests can assert on what a screen drew.
/// </summary>
public sealed class RecordingPainter(float width = 1920, float height = 1080) : IPainter2D
{
    /// <summary>
    /// Each entry is already intersected with the ones below it, so the top alone is the effective
    /// clip.
    /// </summary>
    private readonly Stack<RectF> clips = new();

    /// <summary>One entry per call, in order.</summary>
    public List<PaintCall> Calls { get; } = new();

    public Vector2 ScreenSize { get; set; } = new(width, height);

    public ITextMeasurer Measurer { get; set; } = new FixedWidthTextMeasurer();

    /// <summary>The texts drawn, in order.</summary>
    public IEnumerable<string> Texts => Calls.Where(c => c.Kind == "Text").Select(c => c.Text!);

    public void FillRect(RectF rect, Color color, float cornerRadius = 0) => Add("FillRect", rect, color, radius: cornerRadius);

    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0) => Add("StrokeRect", rect, color, radius: cornerRadius);

    /// <summary>
    /// Recorded as the bounding square: centre (50, 50) with radius 10 becomes a rectangle at (40,
    /// 40), 20 wide and 20 high.
    /// </summary>
    public void FillCircle(Vector2 center, float radius, Color color) => Add("FillCircle", new RectF(center.X - radius, center.Y - radius, radius * 2, radius * 2), color, radius: radius);

    public void FillPie(Vector2 center, float radius, float startDegrees, float sweepDegrees, Color color) =>
        Add("FillPie", new RectF(center.X - radius, center.Y - radius, radius * 2, radius * 2), color, start: startDegrees, sweep: sweepDegrees);

    /// <summary>
    /// The rectangle holds the start point and the offset to the end, so width or height is
    /// negative for a line going left or up. The thickness is not recorded.
    /// </summary>
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Add("Line", new RectF(from.X, from.Y, to.X - from.X, to.Y - from.Y), color);

    /// <summary>
    /// The texture itself is not kept; tests can tell draws apart by source, destination and tint.
    /// </summary>
    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint) => Add("Texture", destination, tint, source: source);

    public void DrawText(string text, Vector2 position, float fontSize, Color color, bool bold = false) =>
        DrawText(text, position, fontSize, color, bold, FontFace.Default);

    public void DrawText(string text, Vector2 position, float fontSize, Color color, bool bold, FontFace face)
    {
        // The recorded size is whatever the current Measurer returns, so replacing it changes the
        // rectangles of later texts.
        var size = Measurer.Measure(text, fontSize, bold, face);
        Add("Text", new RectF(position.X, position.Y, size.X, size.Y), color, text: text, size: fontSize, bold: bold, face: face);
    }

    /// <summary>
    /// The rectangle is the unrotated one around the centre, and the angle is stored in Start.
    /// </summary>
    public void FillRotatedRect(Vector2 center, Vector2 size, float degrees, Color color) =>
        Add("RotatedRect", new RectF(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y), color, start: degrees);

    public void DrawRotatedTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float degrees, Color tint) =>
        Add("RotatedTexture", new RectF(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y), tint, start: degrees, source: source);

    public void PushClip(RectF rect)
    {
        // A nested clip can only narrow the outer one, never widen it.
        var clip = clips.Count == 0 ? rect : clips.Peek().Intersect(rect);
        clips.Push(clip);
        // Recorded after the push, so this entry's own Clip is the new, narrowed one.
        Add("PushClip", clip, Color.Clear);
    }

    public void PopClip()
    {
        // Popping first makes the entry carry the outer clip, or null when none is left. With no
        // clip pushed, Pop throws and nothing is recorded.
        clips.Pop();
        Add("PopClip", default, Color.Clear);
    }

    /// <summary>
    /// Only the record is emptied; clips still pushed stay in force for later calls.
    /// </summary>
    public void Clear() => Calls.Clear();

    private void Add(string kind, RectF rect, Color color, string? text = null, float size = 0, bool bold = false, FontFace face = FontFace.Default,
        float radius = 0, float start = 0, float sweep = 0, RectF? source = null) =>
        Calls.Add(new PaintCall(kind, rect, color, text, size, bold, face, radius, start, sweep, source, clips.Count == 0 ? null : clips.Peek()));
}

/// <summary>One recorded drawing call; <see cref="Clip"/> is the clip in force when it was made.</summary>
public sealed record PaintCall(string Kind, RectF Rect, Color Color, string? Text, float FontSize, bool Bold, FontFace Face,
    float Radius, float Start, float Sweep, RectF? Source, RectF? Clip);
