/*
 * Divides window size by reference size on each axis, then reduces the two ratios to one scale.
 */
using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>Canvas units to screen pixels for a screen overlay canvas, from the window size and the canvas's reference.</summary>
public static class CanvasScaler
{
    public static float ScaleFor(Vector2 screen, Canvas canvas) =>
        ScaleFor(screen, canvas.ReferenceResolution, canvas.ScreenMatchMode, canvas.MatchWidthOrHeight);

    public static float ScaleFor(Vector2 screen, Vector2 reference, ScreenMatchMode mode, float matchWidthOrHeight)
    {
        // A reference side below one would divide by zero or flip the sign.
        reference = Vector2.Max(reference, Vector2.One);
        float byHeight = screen.Y / reference.Y;
        float byWidth = screen.X / reference.X;
        if (mode == ScreenMatchMode.Expand)
        {
            return MathF.Min(byWidth, byHeight);
        }

        float match = Mathf.Clamp01(matchWidthOrHeight);
        // Log2 below needs positive ratios.
        if (match >= 1f || byWidth <= 0 || byHeight <= 0)
        {
            return byHeight;
        }

        // Blending exponents lets opposite ratios cancel: 2 and 0.5 at match 0.5 give 1, where
        // averaging gives 1.25.
        return MathF.Pow(2f, Mathf.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), match));
    }
}
