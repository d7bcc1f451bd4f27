/*
 * Stands in for a real painter in video tests: drawing and clip calls append one short string to a
 * shared list, in call order, so a test can compare the sequence as plain text. FillRect,
 * DrawTexture and DrawText keep part of their arguments, while the others leave just a fixed word.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Engine.Tests.Video;

/// <summary>A painter that records what was drawn, as short strings.</summary>
public sealed class VideoRecordingPainter : IPainter2D
{
    public List<string> Calls { get; } = new();

    public Vector2 ScreenSize { get; } = new(1280, 720);

    public ITextMeasurer Measurer { get; } = new FixedWidthTextMeasurer();

    public void FillRect(RectF rect, Color color, float cornerRadius = 0) => Calls.Add($"rect {color.R8},{color.G8},{color.B8},{color.A8}");

    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0) => Calls.Add("stroke");

    public void FillCircle(Vector2 center, float radius, Color color) => Calls.Add("circle");

    public void FillPie(Vector2 center, float radius, float startDegrees, float sweepDegrees, Color color) => Calls.Add("pie");

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Calls.Add("line");

    /// <summary>
    /// The 0 format rounds to whole numbers, so a destination of 99.6 by 50.2 is recorded as
    /// 100x50.
    /// </summary>
    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint) => Calls.Add($"texture {texture.Name} {destination.Width:0}x{destination.Height:0}");

    public void DrawText(string text, Vector2 position, float fontSize, Color color, bool bold = false) => Calls.Add($"text {text}");

    public void PushClip(RectF rect) => Calls.Add("clip");

    public void PopClip() => Calls.Add("unclip");
}
