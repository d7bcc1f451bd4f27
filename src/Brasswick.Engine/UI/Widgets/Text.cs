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
    private static readonly FixedWidthTextMeasurer Fallback = new();

    // Layout asks for sizes many times a frame and drawing repeats every frame; both are cached by what shapes them.
    private readonly Dictionary<LinesKey, Vector2> preferredCache = new();
    private string content = string.Empty;
    private float fontSize = 32f;
    private bool bold;
    private HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    private bool bestFit;
    private float minFontSize = 10f;
    private float maxFontSize = 40f;
    private float lineSpacing = 1f;
    private bool plainText;
    private FontFace face = FontFace.Default;
    private bool rightToLeft;
    private LinesKey drawnKey;
    private List<TextLine>? drawnLines;
    private float drawnSize;

    /// <summary>What the label shows (tags included unless plain).</summary>
    public string Content
    {
        get => content;
        set => LayoutDirt.Set(ref content, value ?? string.Empty, this);
    }

    /// <summary>Size in canvas units (scaled with the canvas on screen).</summary>
    public float FontSize { get => fontSize; set => LayoutDirt.Set(ref fontSize, value, this); }

    /// <summary>Draws every run bold.</summary>
    public bool Bold { get => bold; set => LayoutDirt.Set(ref bold, value, this); }

    /// <summary>Where the lines sit in the rect.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Wrap at the rect width, or run on.</summary>
    public HorizontalWrapMode HorizontalOverflow { get => horizontalOverflow; set => LayoutDirt.Set(ref horizontalOverflow, value, this); }

    /// <summary>Drop lines below the rect, or draw them.</summary>
    public VerticalWrapMode VerticalOverflow { get => verticalOverflow; set => LayoutDirt.Set(ref verticalOverflow, value, this); }

    /// <summary>Shrinks (or grows) the size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> to the largest that fits.</summary>
    public bool BestFit { get => bestFit; set => LayoutDirt.Set(ref bestFit, value, this); }

    /// <summary>Smallest size best fit may use.</summary>
    public float MinFontSize { get => minFontSize; set => LayoutDirt.Set(ref minFontSize, value, this); }

    /// <summary>Largest size best fit may use.</summary>
    public float MaxFontSize { get => maxFontSize; set => LayoutDirt.Set(ref maxFontSize, value, this); }

    /// <summary>Multiplier of the line height.</summary>
    public float LineSpacing { get => lineSpacing; set => LayoutDirt.Set(ref lineSpacing, value, this); }

    /// <summary>Ignores tags: the text is drawn exactly as given (for untrusted text).</summary>
    public bool PlainText { get => plainText; set => LayoutDirt.Set(ref plainText, value, this); }

    /// <summary>Font face the painter draws with.</summary>
    public FontFace Face { get => face; set => LayoutDirt.Set(ref face, value, this); }

    /// <summary>The content is shaped right-to-left text in drawing order: wrapping fills lines from its right end.</summary>
    public bool RightToLeft { get => rightToLeft; set => LayoutDirt.Set(ref rightToLeft, value, this); }

    /// <summary>The size used at the last layout or draw (differs from <see cref="FontSize"/> with best fit).</summary>
    public float ResolvedFontSize { get; private set; }

    /// <summary>Labels do not take pointer hits unless asked, so they never block the button under them.</summary>
    public Text() => RaycastTarget = false;

    /// <summary>Shows right-to-left text: shaped for drawing and in the Arabic font. Pass text without tags.</summary>
    public void ShowRightToLeft(string text, bool showTashkeel = true, bool useHinduNumbers = true)
    {
        Content = ArabicShaper.Shape(text, showTashkeel, useHinduNumbers);
        Face = FontFace.Arabic;
        RightToLeft = true;
    }

    /// <summary>Shows text as given in the default font (switching back from right-to-left).</summary>
    public void ShowLeftToRight(string text)
    {
        Content = text;
        Face = FontFace.Default;
        RightToLeft = false;
    }

    /// <summary>The styled runs of <see cref="Content"/>; a bold widget makes every run bold, so it is measured as it is drawn.</summary>
    public List<TextRun> Runs => Bold
        ? RichTextParser.Parse(content, PlainText).Select(r => r with { Bold = true }).ToList()
        : RichTextParser.Parse(content, PlainText);

    /// <summary>Widest line and total height, wrapped at <paramref name="width"/> (or the rect width) when wrapping.</summary>
    public Vector2 GetPreferredSize(float? width)
    {
        float? wrap = HorizontalOverflow == HorizontalWrapMode.Wrap ? width ?? (RectTransform.Rect.Width > 0 ? RectTransform.Rect.Width : null) : null;
        var key = new LinesKey(Style(), wrap, null);
        if (preferredCache.TryGetValue(key, out var cached))
        {
            return cached;
        }

        var lines = TextLayout.Build(Runs, FontSize, wrap, Measurer, Face, LineSpacing, RightToLeft);
        var size = new Vector2(WidestLine(lines), TotalHeight(lines));
        if (preferredCache.Count > 16)
        {
            preferredCache.Clear();
        }

        preferredCache[key] = size;
        return size;
    }

    /// <summary>The lines as they are drawn in the current rect: best fit and vertical truncation applied. Valid after layout.</summary>
    public IReadOnlyList<TextLine> LayoutLines()
    {
        var rect = RectTransform.Rect;
        var key = new LinesKey(Style(), rect.Width, rect.Height);
        if (drawnLines != null && drawnKey == key)
        {
            ResolvedFontSize = drawnSize;
            return drawnLines;
        }

        float? wrap = HorizontalOverflow == HorizontalWrapMode.Wrap ? rect.Width : null;
        ResolvedFontSize = BestFit ? FitSize(rect, wrap) : FontSize;
        var lines = TextLayout.Build(Runs, ResolvedFontSize, wrap, Measurer, Face, LineSpacing, RightToLeft);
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

        (drawnKey, drawnLines, drawnSize) = (key, lines, ResolvedFontSize);
        return lines;
    }

    protected internal override void OnDraw(UiDrawContext ctx)
    {
        var rt = RectTransform;
        var lines = LayoutLines();
        var rect = rt.Rect;
        var m = rt.LocalToScreen;
        float k = new Vector2(m.M11, m.M12).Length();
        float total = TotalHeight(lines);
        float y = rect.Bottom - ((rect.Height - total) * Alignment.VerticalFractionFromTop());
        var baseColor = DrawColor(ctx);
        foreach (var line in lines)
        {
            float x = rect.X + ((rect.Width - line.Width) * Alignment.HorizontalFraction());
            float largest = LargestSize(line.Segments);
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
            var lines = TextLayout.Build(Runs, size, wrap, Measurer, Face, LineSpacing, RightToLeft);
            if (TotalHeight(lines) <= rect.Height + 0.01f && WidestLine(lines) <= rect.Width + 0.01f)
            {
                return size;
            }
        }

        return MinFontSize;
    }

    // Loops rather than LINQ: drawing runs these for every label every frame.
    private static float TotalHeight(IReadOnlyList<TextLine> lines)
    {
        float sum = 0f;
        for (int i = 0; i < lines.Count; i++)
        {
            sum += lines[i].Height;
        }

        return sum;
    }

    // Line widths are never negative, and a layout always has a line.
    private static float WidestLine(IReadOnlyList<TextLine> lines)
    {
        float widest = 0f;
        for (int i = 0; i < lines.Count; i++)
        {
            widest = MathF.Max(widest, lines[i].Width);
        }

        return widest;
    }

    private static float LargestSize(List<TextSegment> segments)
    {
        if (segments.Count == 0)
        {
            return 1f;
        }

        float largest = segments[0].Size;
        for (int i = 1; i < segments.Count; i++)
        {
            largest = MathF.Max(largest, segments[i].Size);
        }

        return largest;
    }

    private ITextMeasurer Measurer => World.GetSystem<UiSystem>()?.Measurer ?? Fallback;

    /// <summary>Everything besides the rect that changes how the text lays out.</summary>
    private TextStyleKey Style() => new(content, FontSize, Bold, BestFit, MinFontSize, MaxFontSize, LineSpacing, PlainText, Face, RightToLeft,
        HorizontalOverflow, VerticalOverflow, Measurer);

    /// <summary>Everything the measured size depends on, so a changed property drops the cached layout.</summary>
    private readonly record struct TextStyleKey(string Content, float Size, bool Bold, bool BestFit, float Min, float Max, float Spacing, bool Plain,
        FontFace Face, bool RightToLeft, HorizontalWrapMode Wrap, VerticalWrapMode Vertical, ITextMeasurer Measurer);

    /// <summary>The cached lines' key: the style plus the box they were wrapped to.</summary>
    private readonly record struct LinesKey(TextStyleKey Style, float? Width, float? Height);
}
