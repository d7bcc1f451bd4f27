using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>Sizes its own rect to its content (a text's lines, a layout group's children) on the chosen axes.</summary>
public sealed class ContentSizeFitter : Component
{
    private FitMode horizontalFit = FitMode.Unconstrained;
    private FitMode verticalFit = FitMode.Unconstrained;

    /// <summary>What the width is sized to.</summary>
    public FitMode HorizontalFit { get => horizontalFit; set => LayoutDirt.Set(ref horizontalFit, value, this); }

    /// <summary>What the height is sized to (at the fitted width).</summary>
    public FitMode VerticalFit { get => verticalFit; set => LayoutDirt.Set(ref verticalFit, value, this); }

    /// <summary>Called by the layout pass before the rect is placed; adjusts <see cref="RectTransform.SizeDelta"/>.</summary>
    internal void Apply(RectTransform rt, Vector2 parentSize)
    {
        var span = parentSize * (rt.AnchorMax - rt.AnchorMin);
        var size = rt.SizeDelta;
        if (HorizontalFit != FitMode.Unconstrained)
        {
            float w = HorizontalFit == FitMode.MinSize ? LayoutUtility.GetMinSize(rt).X : LayoutUtility.GetPreferredSize(rt).X;
            size.X = w - span.X;
        }

        if (VerticalFit != FitMode.Unconstrained)
        {
            float width = size.X + span.X;
            float h = VerticalFit == FitMode.MinSize ? LayoutUtility.GetMinSize(rt).Y : LayoutUtility.GetPreferredSize(rt, width).Y;
            size.Y = h - span.Y;
        }

        rt.SizeDelta = size;
    }
}
