using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>Looks, text and layout settings of the builder.</summary>
public sealed partial class UiBuilder
{
    private Text? Label => Object.GetComponent<Text>() ?? Object.GetComponentInChildren<Text>(true);

    private Image Picture => Object.GetComponent<Image>() ?? Object.AddComponent<Image>();

    /// <summary>The image's colour (a text's colour on a text object).</summary>
    public UiBuilder Color(Color color)
    {
        if (Object.GetComponent<Image>() == null && Object.GetComponent<Text>() is { } text)
        {
            text.Color = color;
        }
        else
        {
            Picture.Color = color;
        }

        return this;
    }

    /// <summary>Draws the image with a sprite (optionally keeping its proportions).</summary>
    public UiBuilder Sprite(Sprite? sprite, bool preserveAspect = false)
    {
        Picture.Sprite = sprite;
        Picture.PreserveAspect = preserveAspect;
        return this;
    }

    /// <summary>Draws the image as a rounded rectangle of the given corner radius (canvas units).</summary>
    public UiBuilder Rounded(float radius)
    {
        Picture.Shape = ImageShape.RoundedRectangle;
        Picture.CornerRadius = radius;
        return this;
    }

    /// <summary>Draws the image as a circle fitting its rect.</summary>
    public UiBuilder Circle()
    {
        Picture.Shape = ImageShape.Circle;
        return this;
    }

    /// <summary>Makes the image a filled one (bars, radial timers).</summary>
    public UiBuilder Fill(FillMethod method, float amount, int origin = 0)
    {
        Picture.Type = ImageType.Filled;
        Picture.FillMethod = method;
        Picture.FillAmount = amount;
        Picture.FillOrigin = origin;
        return this;
    }

    /// <summary>Whether the object's graphics take pointer hits.</summary>
    public UiBuilder RaycastTarget(bool on) => Each<Graphic>(g => g.RaycastTarget = on);

    /// <summary>Cut-out role of the image (see <see cref="StencilMode"/>).</summary>
    public UiBuilder Stencil(StencilMode mode)
    {
        Picture.Stencil = mode;
        return this;
    }

    /// <summary>Font size, in canvas units, of the object's text (or its first child text).</summary>
    public UiBuilder FontSize(float size) => WithLabel(t => t.FontSize = size);

    /// <summary>Alignment of the text inside its rect.</summary>
    public UiBuilder Align(TextAnchor alignment) => WithLabel(t => t.Alignment = alignment);

    /// <summary>Draws the whole text bold.</summary>
    public UiBuilder Bold(bool bold = true) => WithLabel(t => t.Bold = bold);

    /// <summary>Colour of the object's text (or its first child text).</summary>
    public UiBuilder TextColor(Color color) => WithLabel(t => t.Color = color);

    /// <summary>Shows tags literally (for text from outside the game).</summary>
    public UiBuilder Plain(bool plain = true) => WithLabel(t => t.PlainText = plain);

    /// <summary>Wraps the text at its rect's width, or lets it run on.</summary>
    public UiBuilder Wrap(bool wrap) => WithLabel(t => t.HorizontalOverflow = wrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow);

    /// <summary>Fits the text to its rect with a size between the two bounds.</summary>
    public UiBuilder BestFit(float min, float max) => WithLabel(t =>
    {
        t.BestFit = true;
        t.MinFontSize = min;
        t.MaxFontSize = max;
    });

    /// <summary>Font face of the text.</summary>
    public UiBuilder Face(FontFace face) => WithLabel(t => t.Face = face);

    /// <summary>Adds a vertical layout group; defaults: children fill the width, keep their preferred heights.</summary>
    public UiBuilder Vertical(float spacing = 0, RectOffset padding = default, TextAnchor align = TextAnchor.UpperLeft, bool controlWidth = true, bool controlHeight = true, bool expandWidth = true, bool expandHeight = false) =>
        With<VerticalLayoutGroup>(g => ConfigureLinear(g, spacing, padding, align, controlWidth, controlHeight, expandWidth, expandHeight));

    /// <summary>Adds a horizontal layout group; defaults: children keep their preferred widths, fill the height.</summary>
    public UiBuilder Horizontal(float spacing = 0, RectOffset padding = default, TextAnchor align = TextAnchor.UpperLeft, bool controlWidth = true, bool controlHeight = true, bool expandWidth = false, bool expandHeight = true) =>
        With<HorizontalLayoutGroup>(g => ConfigureLinear(g, spacing, padding, align, controlWidth, controlHeight, expandWidth, expandHeight));

    /// <summary>Adds a grid layout group; <paramref name="columns"/> 0 fits as many columns as the width allows.</summary>
    public UiBuilder Grid(Vector2 cellSize, Vector2 spacing = default, int columns = 0, RectOffset padding = default, TextAnchor align = TextAnchor.UpperLeft) =>
        With<GridLayoutGroup>(g =>
        {
            g.CellSize = cellSize;
            g.Spacing = spacing;
            g.Padding = padding;
            g.ChildAlignment = align;
            g.Constraint = columns > 0 ? GridConstraint.FixedColumnCount : GridConstraint.Flexible;
            g.ConstraintCount = Math.Max(1, columns);
        });

    /// <summary>Sizes this rect to its content on the chosen axes.</summary>
    public UiBuilder Fit(bool horizontal, bool vertical) => With<ContentSizeFitter>(f =>
    {
        f.HorizontalFit = horizontal ? FitMode.PreferredSize : FitMode.Unconstrained;
        f.VerticalFit = vertical ? FitMode.PreferredSize : FitMode.Unconstrained;
    });

    /// <summary>Sizes a layout group reads for this child (negative = the content's own).</summary>
    public UiBuilder LayoutSize(float preferredWidth = -1, float preferredHeight = -1, float flexibleWidth = -1, float flexibleHeight = -1) =>
        With<LayoutElement>(e =>
        {
            e.PreferredWidth = preferredWidth;
            e.PreferredHeight = preferredHeight;
            e.FlexibleWidth = flexibleWidth;
            e.FlexibleHeight = flexibleHeight;
        });

    /// <summary>Keeps the parent's layout group from placing this object.</summary>
    public UiBuilder IgnoreLayout() => With<LayoutElement>(e => e.IgnoreLayout = true);

    /// <summary>Adds a canvas group (alpha, interactable, blocks raycasts) over this subtree.</summary>
    public UiBuilder Group(float alpha = 1f, bool interactable = true, bool blocksRaycasts = true) => With<CanvasGroup>(g =>
    {
        g.Alpha = alpha;
        g.Interactable = interactable;
        g.BlocksRaycasts = blocksRaycasts;
    });

    /// <summary>Clips children to this rect.</summary>
    public UiBuilder Mask() => With<RectMask2D>(_ => { });

    /// <summary>Adds a click listener (and a button when the object has none).</summary>
    public UiBuilder OnClick(Action action)
    {
        (Object.GetComponent<Button>() ?? Object.AddComponent<Button>()).OnClick.AddListener(action);
        return this;
    }

    /// <summary>Sets the interactable flag of every selectable on the object.</summary>
    public UiBuilder Interactable(bool interactable) => Each<Selectable>(s => s.Interactable = interactable);

    /// <summary>Applies <paramref name="set"/> to every component of type <typeparamref name="T"/> on the object.</summary>
    private UiBuilder Each<T>(Action<T> set) where T : Component
    {
        foreach (var c in Object.GetComponents<T>())
        {
            set(c);
        }

        return this;
    }

    /// <summary>Sort order of the canvas on this object.</summary>
    public UiBuilder Sort(int sortOrder) => With<Canvas>(c => c.SortOrder = sortOrder);

    /// <summary>Adds a slide/fade/scale animator for showing and hiding this panel.</summary>
    public UiBuilder Animate(PanelMotion motion, float duration = 0.3f, Vector2 slideFrom = default) => With<UiPanelAnimator>(a =>
    {
        a.Motion = motion;
        a.Duration = duration;
        a.SlideOffset = slideFrom;
    });

    private UiBuilder WithLabel(Action<Text> configure)
    {
        var label = Label ?? throw new InvalidOperationException($"'{Object.Name}' has no text.");
        configure(label);
        return this;
    }

    private static void ConfigureLinear(HorizontalOrVerticalLayoutGroup g, float spacing, RectOffset padding, TextAnchor align, bool cw, bool ch, bool ew, bool eh)
    {
        g.Spacing = spacing;
        g.Padding = padding;
        g.ChildAlignment = align;
        g.ChildControlWidth = cw;
        g.ChildControlHeight = ch;
        g.ChildForceExpandWidth = ew;
        g.ChildForceExpandHeight = eh;
    }
}
