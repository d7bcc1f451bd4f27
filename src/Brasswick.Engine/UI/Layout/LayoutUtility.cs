using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>Reads the min, preferred and flexible sizes layout groups and fitters work with.</summary>
public static class LayoutUtility
{
    /// <summary>Preferred size: the layout element's override, else the group's or content's natural size.</summary>
    public static Vector2 GetPreferredSize(RectTransform rt, float? width = null)
    {
        var pref = ContentPreferred(rt, width);
        var le = Element(rt);
        if (le != null)
        {
            pref.X = le.PreferredWidth >= 0 ? le.PreferredWidth : pref.X;
            pref.Y = le.PreferredHeight >= 0 ? le.PreferredHeight : pref.Y;
        }

        return Vector2.Max(pref, GetMinSize(rt));
    }

    /// <summary>Minimum size: the layout element's, else zero, except that a text keeps the height of its lines.</summary>
    public static Vector2 GetMinSize(RectTransform rt)
    {
        var le = Element(rt);
        var min = le == null ? Vector2.Zero : new Vector2(MathF.Max(0, le.MinWidth), MathF.Max(0, le.MinHeight));
        if ((le == null || le.MinHeight < 0) && rt.GetComponent<Text>() is { Enabled: true } text)
        {
            // Squeezing a label below its lines would make truncation drop them all.
            min.Y = text.GetPreferredSize(rt.Rect.Width > 0 ? rt.Rect.Width : null).Y;
        }

        return min;
    }

    /// <summary>Flexible weights from the layout element (zero without one).</summary>
    public static Vector2 GetFlexibleSize(RectTransform rt)
    {
        var le = Element(rt);
        return le == null ? Vector2.Zero : new Vector2(MathF.Max(0, le.FlexibleWidth), MathF.Max(0, le.FlexibleHeight));
    }

    /// <summary>Whether a layout element asks groups to leave the rect alone.</summary>
    public static bool IsIgnored(RectTransform rt) => Element(rt)?.IgnoreLayout == true;

    private static LayoutElement? Element(RectTransform rt)
    {
        var le = rt.GetComponent<LayoutElement>();
        return le != null && le.Enabled ? le : null;
    }

    private static Vector2 ContentPreferred(RectTransform rt, float? width)
    {
        var group = rt.GetComponent<LayoutGroup>();
        if (group != null && group.Enabled)
        {
            return group.CalculatePreferredSize(rt, width);
        }

        var size = Vector2.Zero;
        foreach (var source in rt.GetComponents<ILayoutSource>())
        {
            if (source is Component { Enabled: true })
            {
                size = Vector2.Max(size, source.GetPreferredSize(width));
            }
        }

        return size;
    }
}
