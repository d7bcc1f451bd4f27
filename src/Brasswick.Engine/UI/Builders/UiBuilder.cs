using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Fluent authoring of a UI object: every call configures the object it wraps and returns the
/// builder, so screens read as nested expressions. The object exists from the start (made by the
/// factory methods of <see cref="Ui"/>); <see cref="Add"/> parents children under it.
/// </summary>
public sealed partial class UiBuilder
{
    internal UiBuilder(GameObject obj)
    {
        Object = obj;
        Rect = obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();
        Container = obj.Transform;
    }

    /// <summary>The object being built.</summary>
    public GameObject Object { get; }

    /// <summary>Its rect.</summary>
    public RectTransform Rect { get; }

    /// <summary>Where <see cref="Add"/> puts children (a scroll view's content, a button's own object...).</summary>
    public Transform Container { get; internal set; }

    /// <summary>The built object, so a builder can be passed where an object is wanted.</summary>
    public static implicit operator GameObject(UiBuilder b) => b.Object;

    /// <summary>Anchors between two points of the parent (0..1, Y up).</summary>
    public UiBuilder Anchor(Vector2 min, Vector2 max)
    {
        Rect.AnchorMin = min;
        Rect.AnchorMax = max;
        return this;
    }

    /// <summary>Anchors (and pivots) at a preset point, or stretches along a preset edge keeping the current thickness.</summary>
    public UiBuilder Anchor(UiAnchor preset)
    {
        var size = Rect.SizeDelta;
        (var min, var max, var pivot) = preset switch
        {
            UiAnchor.TopLeft => (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1)),
            UiAnchor.Top => (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1)),
            UiAnchor.TopRight => (Vector2.One, Vector2.One, Vector2.One),
            UiAnchor.Left => (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f)),
            UiAnchor.Right => (new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f)),
            UiAnchor.BottomLeft => (Vector2.Zero, Vector2.Zero, Vector2.Zero),
            UiAnchor.Bottom => (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0)),
            UiAnchor.BottomRight => (new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0)),
            UiAnchor.Stretch => (Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f)),
            UiAnchor.StretchTop => (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1)),
            UiAnchor.StretchBottom => (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0)),
            UiAnchor.StretchLeft => (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f)),
            UiAnchor.StretchRight => (new Vector2(1, 0), Vector2.One, new Vector2(1, 0.5f)),
            _ => (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)),
        };
        Rect.AnchorMin = min;
        Rect.AnchorMax = max;
        Rect.Pivot = pivot;
        Rect.SizeDelta = new Vector2(min.X == max.X ? size.X : 0, min.Y == max.Y ? size.Y : 0);
        Rect.AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Pivot as fractions of the size (0, 0 = bottom-left).</summary>
    public UiBuilder Pivot(float x, float y)
    {
        Rect.Pivot = new Vector2(x, y);
        return this;
    }

    /// <summary>Anchored position in canvas units (Y up).</summary>
    public UiBuilder Pos(float x, float y)
    {
        Rect.AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Size delta: the size itself for point anchors, the growth beyond the anchors for stretches.</summary>
    public UiBuilder Size(float width, float height)
    {
        Rect.SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Fills the parent with insets.</summary>
    public UiBuilder Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Rect.Stretch(left, bottom, right, top);
        return this;
    }

    /// <summary>Uniform scale about the pivot.</summary>
    public UiBuilder Scale(float scale)
    {
        Rect.Scale = new Vector2(scale, scale);
        return this;
    }

    /// <summary>Rotation about the pivot, degrees counter-clockwise.</summary>
    public UiBuilder Rotate(float degrees)
    {
        Rect.Rotation = degrees;
        return this;
    }

    /// <summary>Sets the object's active flag.</summary>
    public UiBuilder Active(bool active)
    {
        Object.SetActive(active);
        return this;
    }

    /// <summary>Parents the children under this object's container, in order (later children draw on top).</summary>
    public UiBuilder Add(params UiBuilder[] children)
    {
        foreach (var child in children)
        {
            child.Object.Transform.SetParent(Container, false);
        }

        return this;
    }

    /// <summary>Parents this object under <paramref name="parent"/>.</summary>
    public UiBuilder Under(Transform parent)
    {
        Object.Transform.SetParent(parent, false);
        return this;
    }

    /// <summary>Configures a component of type T, adding it when missing.</summary>
    public UiBuilder With<T>(Action<T> configure) where T : Component, new()
    {
        configure(Get<T>());
        return this;
    }

    /// <summary>The component of type T on the object, added when missing.</summary>
    public T Get<T>() where T : Component, new() => Object.GetComponent<T>() ?? Object.AddComponent<T>();

    /// <summary>Stores the object in <paramref name="obj"/>, to keep a reference while nesting.</summary>
    public UiBuilder Keep(out GameObject obj)
    {
        obj = Object;
        return this;
    }

    /// <summary>Stores the object's (or its first child's) component of type T in <paramref name="component"/>.</summary>
    public UiBuilder Keep<T>(out T component) where T : class
    {
        component = Object.GetComponent<T>() ?? Object.GetComponentInChildren<T>(true)
            ?? throw new InvalidOperationException($"'{Object.Name}' has no {typeof(T).Name}.");
        return this;
    }
}
