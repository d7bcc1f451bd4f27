using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Base of the layout groups: places the active children of its rect inside the padding, aligned by
/// <see cref="ChildAlignment"/>. Children it places are anchored to the top-left corner.
/// </summary>
public abstract class LayoutGroup : Component
{
    private RectOffset padding;
    private TextAnchor childAlignment = TextAnchor.UpperLeft;

    /// <summary>Insets of the children from the group's edges.</summary>
    public RectOffset Padding { get => padding; set => LayoutDirt.Set(ref padding, value, this); }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public TextAnchor ChildAlignment { get => childAlignment; set => LayoutDirt.Set(ref childAlignment, value, this); }

    /// <summary>The size the group wants for its children, padding included.</summary>
    public abstract Vector2 CalculatePreferredSize(RectTransform self, float? width);

    /// <summary>Sets the children's anchors, positions and (when controlled) sizes; called by the layout pass.</summary>
    public abstract void SetChildLayout(RectTransform self);

    /// <summary>The children the group arranges: active, with a rect, not ignoring layout.</summary>
    protected static List<RectTransform> LayoutChildren(RectTransform self)
    {
        var list = new List<RectTransform>();
        foreach (var child in self.Transform.Children)
        {
            var rt = child.GameObject.GetComponent<RectTransform>();
            if (rt != null && child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed && !LayoutUtility.IsIgnored(rt))
            {
                list.Add(rt);
            }
        }

        return list;
    }

    /// <summary>Places a child by its top-left corner, measured from the group's top-left with Y down.</summary>
    protected static void PlaceChild(RectTransform child, float x, float yDown, float width, float height)
    {
        child.AnchorMin = new Vector2(0, 1);
        child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = new Vector2(width, height);
        var p = child.Pivot;
        child.AnchoredPosition = new Vector2(x + (p.X * width), -(yDown + ((1 - p.Y) * height)));
    }
}
