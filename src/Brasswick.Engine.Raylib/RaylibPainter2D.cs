/*
 * Draws 2D shapes, textures and text in window pixels through Raylib, converting rectangles and
 * colours just before the call. Textures are looked up in GpuTextures and fonts in the FontSet,
 * which also serves as the text measurer. The state kept here is the clip stack: an entry is
 * already cut down to those below it, so the top one is the whole active clip. Each PushClip needs
 * a matching PopClip.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>The window's <see cref="IPainter2D"/>: screen-pixel drawing through Raylib, clipping by nested scissor rectangles.</summary>
internal sealed class RaylibPainter2D(FontSet fonts, GpuTextures textures) : IPainter2D
{
    private readonly Stack<RectF> clips = new();

    public Vector2 ScreenSize => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    public ITextMeasurer Measurer => fonts;

    public void FillRect(RectF rect, Color color, float cornerRadius = 0f)
    {
        if (cornerRadius > 0.5f)
        {
            Rl.DrawRectangleRounded(ToRect(rect), Roundness(rect, cornerRadius), 8, color.ToRaylib());
        }
        else
        {
            Rl.DrawRectangleRec(ToRect(rect), color.ToRaylib());
        }
    }

    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0f)
    {
        if (cornerRadius > 0.5f)
        {
            Rl.DrawRectangleRoundedLinesEx(ToRect(rect), Roundness(rect, cornerRadius), 8, thickness, color.ToRaylib());
        }
        else
        {
            Rl.DrawRectangleLinesEx(ToRect(rect), thickness, color.ToRaylib());
        }
    }

    public void FillCircle(Vector2 center, float radius, Color color) => Rl.DrawCircleV(center, radius, color.ToRaylib());

    public void FillPie(Vector2 center, float radius, float startDegrees, float sweepDegrees, Color color)
    {
        // Raylib measures from +X, turning clockwise on screen; ours starts at the top.
        float start = startDegrees - 90f;
        // One segment per six degrees of sweep, whichever way it turns, but at least four: 90
        // degrees gives 15, while 10 gives 1 and is raised to 4.
        int segments = Math.Max(4, (int)(MathF.Abs(sweepDegrees) / 6f));
        Rl.DrawCircleSector(center, radius, start, start + sweepDegrees, segments, color.ToRaylib());
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Rl.DrawLineEx(from, to, thickness, color.ToRaylib());

    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint)
    {
        if (textures.Get(texture) is { } gpu)
        {
            Rl.DrawTexturePro(gpu, ToRect(source), ToRect(destination), Vector2.Zero, 0f, tint.ToRaylib());
        }
    }

    /// <summary>
    /// Raylib puts the origin point at the rectangle's X and Y and turns around it, so an origin of
    /// half the size makes that point the centre.
    /// </summary>
    public void FillRotatedRect(Vector2 center, Vector2 size, float degrees, Color color) =>
        Rl.DrawRectanglePro(new Rectangle(center.X, center.Y, size.X, size.Y), size / 2, degrees, color.ToRaylib());

    public void DrawRotatedTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float degrees, Color tint)
    {
        if (textures.Get(texture) is { } gpu)
        {
            Rl.DrawTexturePro(gpu, ToRect(source), new Rectangle(center.X, center.Y, size.X, size.Y), size / 2, degrees, tint.ToRaylib());
        }
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color, bool bold = false) => DrawText(text, position, fontSize, color, bold, FontFace.Default);

    public void DrawText(string text, Vector2 position, float fontSize, Color color, bool bold, FontFace face)
    {
        if (!string.IsNullOrEmpty(text))
        {
            Rl.DrawTextEx(fonts.For(bold, face, text), text, position, fontSize, fonts.Spacing(fontSize), color.ToRaylib());
        }
    }

    public void PushClip(RectF rect)
    {
        // Raylib holds a single scissor rectangle, so nesting is done here by intersecting with
        // the parent before the clip is stored.
        var clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        // Popping an empty stack would throw, so an unmatched call does nothing.
        if (clips.Count == 0)
        {
            return;
        }

        clips.Pop();
        if (clips.Count > 0)
        {
            ApplyClip(clips.Peek());
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    /// <summary>Drops clips left open by a layer that failed mid-draw.</summary>
    public void ResetClips()
    {
        if (clips.Count > 0)
        {
            clips.Clear();
            Rl.EndScissorMode();
        }
    }

    /// <summary>
    /// The scissor takes whole pixels: the corner is rounded down and the size up, each by itself,
    /// so X 10.6 with width 20.2 becomes 10 and 21.
    /// </summary>
    private static void ApplyClip(RectF r) =>
        Rl.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    private static Rectangle ToRect(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>
    /// Raylib wants the radius as a share of half the shorter side: 8 on a 100 by 40 rectangle
    /// gives 16 / 40 = 0.4. The minimum of 1 avoids dividing by zero on an empty rectangle, and the
    /// clamp caps a radius beyond half the side.
    /// </summary>
    private static float Roundness(RectF r, float radius) => Math.Clamp(radius * 2f / MathF.Max(1f, MathF.Min(r.Width, r.Height)), 0f, 1f);
}
