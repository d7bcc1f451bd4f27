using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Stacks children in a row or column with <see cref="Spacing"/> between them. With child control
/// the group sizes children to their preferred size (plus a share of spare room when expanding);
/// without it children keep their own size and only move.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool childControlWidth = true;
    private bool childControlHeight = true;
    private bool childForceExpandWidth;
    private bool childForceExpandHeight;

    /// <summary>Gap between neighbouring children, canvas units.</summary>
    public float Spacing { get => spacing; set => LayoutDirt.Set(ref spacing, value, this); }

    /// <summary>The group sets the children's widths (else they keep their own).</summary>
    public bool ChildControlWidth { get => childControlWidth; set => LayoutDirt.Set(ref childControlWidth, value, this); }

    /// <summary>The group sets the children's heights (else they keep their own).</summary>
    public bool ChildControlHeight { get => childControlHeight; set => LayoutDirt.Set(ref childControlHeight, value, this); }

    /// <summary>Spare width is shared among all children.</summary>
    public bool ChildForceExpandWidth { get => childForceExpandWidth; set => LayoutDirt.Set(ref childForceExpandWidth, value, this); }

    /// <summary>Spare height is shared among all children.</summary>
    public bool ChildForceExpandHeight { get => childForceExpandHeight; set => LayoutDirt.Set(ref childForceExpandHeight, value, this); }

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    /// <inheritdoc/>
    public override Vector2 CalculatePreferredSize(RectTransform self, float? width)
    {
        var children = LayoutChildren(self);
        float innerWidth = (width ?? self.Rect.Width) - Padding.Horizontal;
        float main = 0, cross = 0;
        foreach (var child in children)
        {
            var size = ChildSize(child, MainAxis == 1 ? innerWidth : null);
            main += At(size, MainAxis);
            cross = MathF.Max(cross, At(size, 1 - MainAxis));
        }

        main += Spacing * Math.Max(0, children.Count - 1);
        return MainAxis == 0
            ? new Vector2(main + Padding.Horizontal, cross + Padding.Vertical)
            : new Vector2(cross + Padding.Horizontal, main + Padding.Vertical);
    }

    /// <inheritdoc/>
    public override void SetChildLayout(RectTransform self)
    {
        var children = LayoutChildren(self);
        if (children.Count == 0)
        {
            return;
        }

        var inner = new Vector2(self.Rect.Width - Padding.Horizontal, self.Rect.Height - Padding.Vertical);
        int m = MainAxis, c = 1 - m;
        var sizes = new Vector2[children.Count];
        var slots = new float[children.Count];
        for (int i = 0; i < children.Count; i++)
        {
            sizes[i] = CrossFirstSize(children[i], inner, c);
            slots[i] = At(sizes[i], m);
        }

        float spare = At(inner, m) - slots.Sum() - (Spacing * (children.Count - 1));
        float start = DistributeSpare(children, sizes, slots, spare);
        float pos = start;
        for (int i = 0; i < children.Count; i++)
        {
            float mainSize = At(sizes[i], m);
            float mainPos = pos + ((slots[i] - mainSize) * Fraction(m));
            float crossPos = (At(inner, c) - At(sizes[i], c)) * Fraction(c);
            if (m == 0)
            {
                PlaceChild(children[i], Padding.Left + mainPos, Padding.Top + crossPos, sizes[i].X, sizes[i].Y);
            }
            else
            {
                PlaceChild(children[i], Padding.Left + crossPos, Padding.Top + mainPos, sizes[i].X, sizes[i].Y);
            }

            pos += slots[i] + Spacing;
        }
    }

    /// <summary>Sizes one child: the cross axis first, so a wrapping text knows its width before its height.</summary>
    private Vector2 CrossFirstSize(RectTransform child, Vector2 inner, int c)
    {
        var size = ChildSize(child, MainAxis == 1 ? inner.X : null);
        if (Controls(c))
        {
            float crossPref = At(size, c);
            bool fill = Expands(c) || At(LayoutUtility.GetFlexibleSize(child), c) > 0;
            SetAt(ref size, c, fill ? At(inner, c) : MathF.Min(crossPref, At(inner, c)));
            if (c == 0)
            {
                size.Y = Controls(1) ? LayoutUtility.GetPreferredSize(child, size.X).Y : child.SizeDelta.Y;
            }
        }

        return size;
    }

    /// <summary>Gives spare room to expanding children (or to their slots) and returns where the run starts.</summary>
    private float DistributeSpare(List<RectTransform> children, Vector2[] sizes, float[] slots, float spare)
    {
        int m = MainAxis;
        if (spare < 0 && Controls(m))
        {
            Shrink(children, sizes, slots, -spare);
            return 0;
        }

        if (spare <= 0)
        {
            return 0;
        }

        var weights = children.Select(ch => MathF.Max(At(LayoutUtility.GetFlexibleSize(ch), m), Expands(m) ? 1 : 0)).ToArray();
        float total = weights.Sum();
        if (total <= 0)
        {
            return spare * Fraction(m);
        }

        for (int i = 0; i < children.Count; i++)
        {
            float share = spare * weights[i] / total;
            slots[i] += share;
            if (Controls(m))
            {
                SetAt(ref sizes[i], m, At(sizes[i], m) + share);
            }
        }

        return 0;
    }

    /// <summary>Without room for every preferred size, children give up size towards their minimum, in proportion.</summary>
    private void Shrink(List<RectTransform> children, Vector2[] sizes, float[] slots, float lacking)
    {
        int m = MainAxis;
        var give = children.Select((ch, i) => MathF.Max(0, At(sizes[i], m) - At(LayoutUtility.GetMinSize(ch), m))).ToArray();
        float total = give.Sum();
        if (total <= 0)
        {
            return;
        }

        float fraction = MathF.Min(1f, lacking / total);
        for (int i = 0; i < children.Count; i++)
        {
            SetAt(ref sizes[i], m, At(sizes[i], m) - (give[i] * fraction));
            slots[i] = At(sizes[i], m);
        }
    }

    /// <summary>A child's size along both axes: preferred where the group controls it, its own otherwise.</summary>
    private Vector2 ChildSize(RectTransform child, float? width)
    {
        var pref = LayoutUtility.GetPreferredSize(child, ChildControlWidth ? width : child.SizeDelta.X);
        return new Vector2(ChildControlWidth ? pref.X : child.SizeDelta.X, ChildControlHeight ? pref.Y : child.SizeDelta.Y);
    }

    private float Fraction(int axis) => axis == 0 ? ChildAlignment.HorizontalFraction() : ChildAlignment.VerticalFractionFromTop();

    private static float At(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void SetAt(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }
}
