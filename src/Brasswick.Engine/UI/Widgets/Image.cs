using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// A coloured rectangle, rounded rectangle, circle or sprite, optionally filled only up to
/// <see cref="FillAmount"/> (progress and patience bars, radial timers).
/// </summary>
public sealed class Image : Graphic, ILayoutSource
{
    private float fillAmount = 1f;
    private Sprite? sprite;

    /// <summary>The sprite drawn, or null for a procedural shape.</summary>
    public Sprite? Sprite { get => sprite; set => LayoutDirt.Set(ref sprite, value, this); }

    /// <summary>Whole, or filled up to <see cref="FillAmount"/>.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a filled image grows.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see <see cref="UI.FillMethod"/> for the meaning per method.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Fraction shown by a filled image, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Radial fills grow clockwise unless cleared.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Fits the sprite inside the rect keeping its proportions, centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The shape drawn without a sprite.</summary>
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Corner radius of a rounded rectangle, in canvas units.</summary>
    public float CornerRadius { get; set; } = 12f;

    /// <summary>The sprite's size in pixels (as canvas units), or zero.</summary>
    public Vector2 GetPreferredSize(float? width) => Sprite == null ? Vector2.Zero : Sprite.Source.Size;

    /// <summary>The screen rect and sprite source actually drawn for the current fill (linear fills only).</summary>
    public (RectF Rect, RectF Source) FilledArea()
    {
        var rect = RectTransform.ScreenRect;
        var src = Sprite?.Source ?? new RectF(0, 0, 1, 1);
        if (PreserveAspect && Sprite != null)
        {
            rect = FitAspect(rect, Sprite.Source.Width / MathF.Max(1, Sprite.Source.Height));
        }

        if (Type != ImageType.Filled || FillMethod == FillMethod.Radial360)
        {
            return (rect, src);
        }

        float f = fillAmount;
        if (FillMethod == FillMethod.Horizontal)
        {
            bool fromRight = FillOrigin == 1;
            rect = new RectF(fromRight ? rect.X + (rect.Width * (1 - f)) : rect.X, rect.Y, rect.Width * f, rect.Height);
            src = new RectF(fromRight ? src.X + (src.Width * (1 - f)) : src.X, src.Y, src.Width * f, src.Height);
        }
        else
        {
            bool fromTop = FillOrigin == 1;
            rect = new RectF(rect.X, fromTop ? rect.Y : rect.Y + (rect.Height * (1 - f)), rect.Width, rect.Height * f);
            src = new RectF(src.X, fromTop ? src.Y : src.Y + (src.Height * (1 - f)), src.Width, src.Height * f);
        }

        return (rect, src);
    }

    protected internal override void OnDraw(UiDrawContext ctx)
    {
        if (Type == ImageType.Filled && fillAmount <= 0f)
        {
            return;
        }

        var color = DrawColor(ctx);
        if (Type == ImageType.Filled && FillMethod == FillMethod.Radial360 && fillAmount < 1f)
        {
            DrawRadial(ctx.Painter, color);
            return;
        }

        var (rect, src) = FilledArea();
        float angle = RectTransform.ScreenAngle;
        if (MathF.Abs(angle) > 0.01f && Type == ImageType.Simple && Shape == ImageShape.Rectangle)
        {
            DrawRotated(ctx.Painter, color, angle);
            return;
        }

        DrawShape(ctx.Painter, rect, src, color, ctx.Canvas.ScaleFactor);
    }

    private void DrawShape(IPainter2D painter, RectF rect, RectF src, Color color, float scale)
    {
        if (Sprite != null)
        {
            painter.DrawTexture(Sprite.Texture, src, rect, color);
        }
        else if (Shape == ImageShape.Circle)
        {
            painter.FillCircle(rect.Center, MathF.Min(rect.Width, rect.Height) / 2, color);
        }
        else
        {
            float radius = Shape == ImageShape.RoundedRectangle ? MathF.Min(CornerRadius * scale, MathF.Min(rect.Width, rect.Height) / 2) : 0f;
            painter.FillRect(rect, color, radius);
        }
    }

    private void DrawRotated(IPainter2D painter, Color color, float angle)
    {
        var rt = RectTransform;
        var m = rt.LocalToScreen;
        var size = new Vector2(rt.Rect.Width * new Vector2(m.M11, m.M12).Length(), rt.Rect.Height * new Vector2(m.M21, m.M22).Length());
        var center = rt.LocalToScreenPoint(rt.Rect.Center);
        if (Sprite != null)
        {
            painter.DrawRotatedTexture(Sprite.Texture, Sprite.Source, center, size, angle, color);
        }
        else
        {
            painter.FillRotatedRect(center, size, angle, color);
        }
    }

    private void DrawRadial(IPainter2D painter, Color color)
    {
        var rect = RectTransform.ScreenRect;
        float origin = FillOrigin switch { 1 => 90f, 2 => 0f, 3 => 270f, _ => 180f };
        float sweep = 360f * fillAmount;
        float start = FillClockwise ? origin : origin - sweep;
        painter.FillPie(rect.Center, MathF.Min(rect.Width, rect.Height) / 2, start, sweep, color);
    }

    private static RectF FitAspect(RectF rect, float aspect)
    {
        if (rect.Width / MathF.Max(1e-6f, rect.Height) > aspect)
        {
            float w = rect.Height * aspect;
            return new RectF(rect.X + ((rect.Width - w) / 2), rect.Y, w, rect.Height);
        }

        float h = rect.Width / MathF.Max(1e-6f, aspect);
        return new RectF(rect.X, rect.Y + ((rect.Height - h) / 2), rect.Width, h);
    }
}
