using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// A text label: size, colour, alignment, wrapping, overflow, best fit and rich-text tags. Set
/// <see cref="PlainText"/> for text from outside the game (player names, downloaded strings) so tags
/// in it are shown as typed. The text is drawn as given: right-to-left strings are shaped first
/// (see <see cref="ArabicShaper"/>) and shown with <see cref="Face"/> switched to the Arabic font.
/// </summary>
public sealed class Text : Graphic, ILayoutSource
{
    private string content = string.Empty;

    /// <summary>What the label shows (tags included unless plain).</summary>
    public string Content
    {
        get => content;
        set => content = value ?? string.Empty;
    }

    public float FontSize { get; set; } = 32f;

    public bool Bold { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Shrinks (or grows) the size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> to the largest that fits.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 10f;

    public float MaxFontSize { get; set; } = 40f;

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Ignores tags: the text is drawn exactly as given (for untrusted text).</summary>
    public bool PlainText { get; set; }

    public FontFace Face { get; set; } = FontFace.Default;

    /// <summary>The size used at the last layout or draw (differs from <see cref="FontSize"/> with best fit).</summary>
    public float ResolvedFontSize { get; private set; }

    public Text() => RaycastTarget = false;

    /// <summary>Shows right-to-left text: shaped for drawing and in the Arabic font. Pass text without tags.</summary>
    public void ShowRightToLeft(string text, bool showTashkeel = true, bool useHinduNumbers = true)
    {
        Content = ArabicShaper.Shape(text, showTashkeel, useHinduNumbers);
        Face = FontFace.Arabic;
    }

    /// <summary>Shows text as given in the default font (switching back from right-to-left).</summary>
    public void ShowLeftToRight(string text)
    {
        Content = text;
        Face = FontFace.Default;
    }

    /// <summary>The styled runs of <see cref="Content"/>.</summary>
    public List<TextRun> Runs => RichTextParser.Parse(content, PlainText);

    public Vector2 GetPreferredSize(float? width)
    {
        float? wrap = HorizontalOverflow == HorizontalWrapMode.Wrap ? width ?? (RectTransform.Rect.Width > 0 ? RectTransform.Rect.Width : null) : null;
        var lines = TextLayout.Build(Runs, FontSize, wrap, Measurer, Face, LineSpacing);
        return new Vector2(lines.Max(l => l.Width), lines.Sum(l => l.Height));
    }

    /// <summary>The lines as they are drawn in the current rect: best fit and vertical truncation applied.</summary>
    public List<TextLine> LayoutLines()
    {
        var rect = RectTransform.Rect;
        float? wrap = HorizontalOverflow == HorizontalWrapMode.Wrap ? rect.Width : null;
        ResolvedFontSize = BestFit ? FitSize(rect, wrap) : FontSize;
        var lines = TextLayout.Build(Runs, ResolvedFontSize, wrap, Measurer, Face, LineSpacing);
        if (VerticalOverflow == VerticalWrapMode.Truncate)
        {
            float used = 0;
            int keep = 0;
            while (keep < lines.Count && used + lines[keep].Height <= rect.Height + 0.01f)
            {
                used += lines[keep].Height;
                keep++;
            }

            lines.RemoveRange(keep, lines.Count - keep);
        }

        return lines;
    }

    protected internal override void OnDraw(UiDrawContext ctx)
    {
        var rt = RectTransform;
        var lines = LayoutLines();
        var rect = rt.Rect;
        var m = rt.LocalToScreen;
        float k = new Vector2(m.M11, m.M12).Length();
        float total = lines.Sum(l => l.Height);
        float y = rect.Bottom - ((rect.Height - total) * Alignment.VerticalFractionFromTop());
        var baseColor = DrawColor(ctx);
        foreach (var line in lines)
        {
            float x = rect.X + ((rect.Width - line.Width) * Alignment.HorizontalFraction());
            float largest = line.Segments.Count == 0 ? 1f : line.Segments.Max(s => s.Size);
            foreach (var seg in line.Segments)
            {
                // Smaller pieces of a line sit on its bottom rather than its top.
                float down = line.Height * (1 - (seg.Size / largest));
                var color = seg.Color is { } c ? c * Tint * new Color(1, 1, 1, ctx.Alpha) : baseColor;
                var at = rt.LocalToScreenPoint(new Vector2(x + seg.X, y - down));
                ctx.Painter.DrawText(seg.Text, at, seg.Size * k, color, Bold || seg.Bold, Face);
            }

            y -= line.Height;
        }
    }

    private float FitSize(RectF rect, float? wrap)
    {
        for (float size = MathF.Floor(MaxFontSize); size > MinFontSize; size -= 1f)
        {
            var lines = TextLayout.Build(Runs, size, wrap, Measurer, Face, LineSpacing);
            if (lines.Sum(l => l.Height) <= rect.Height + 0.01f && lines.Max(l => l.Width) <= rect.Width + 0.01f)
            {
                return size;
            }
        }

        return MinFontSize;
    }

    private ITextMeasurer Measurer => World.GetSystem<UiSystem>()?.Measurer ?? Fallback;

    private static readonly FixedWidthTextMeasurer Fallback = new();
}
