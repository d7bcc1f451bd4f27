using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle. Units are canvas units (reference
/// pixels of the canvas), Y up: anchor (0, 0) is the parent's bottom-left corner and a positive
/// anchored Y moves up, as layouts are written. The object's <see cref="Transform"/> parent and
/// sibling order give the hierarchy and the drawing order. The UI system recomputes
/// <see cref="Rect"/> and the screen mapping during layout (frame step 7, before hit-tests and drawing).
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 scale = Vector2.One;
    private float rotation;
    private RectF rect;
    private Matrix3x2 localToParent = Matrix3x2.Identity;

    /// <summary>Lower-left anchor as fractions of the parent rect (0, 0 = its bottom-left).</summary>
    public Vector2 AnchorMin { get => anchorMin; set => LayoutDirt.Set(ref anchorMin, value, this); }

    /// <summary>Upper-right anchor as fractions of the parent rect (1, 1 = its top-right).</summary>
    public Vector2 AnchorMax { get => anchorMax; set => LayoutDirt.Set(ref anchorMax, value, this); }

    /// <summary>The point of this rect (0..1 of its size) placed at the anchored position; scale and rotation turn about it.</summary>
    public Vector2 Pivot { get => pivot; set => LayoutDirt.Set(ref pivot, value, this); }

    /// <summary>Offset of the pivot from the anchor reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => LayoutDirt.Set(ref anchoredPosition, value, this); }

    /// <summary>Size beyond the span between the anchors (the full size when both anchors coincide).</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => LayoutDirt.Set(ref sizeDelta, value, this); }

    /// <summary>Scale about the pivot; children are scaled with it.</summary>
    public Vector2 Scale { get => scale; set => LayoutDirt.Set(ref scale, value, this); }

    /// <summary>Rotation about the pivot in degrees, counter-clockwise.</summary>
    public float Rotation { get => rotation; set => LayoutDirt.Set(ref rotation, value, this); }

    /// <summary>This rect in its own space: origin at the pivot, Y up. Valid after layout; a new size lays the canvas out again, as text wraps to it.</summary>
    public RectF Rect { get => rect; internal set => LayoutDirt.Set(ref rect, value, this); }

    /// <summary>Maps this rect's local space to screen pixels (Y down). Valid after layout.</summary>
    public Matrix3x2 LocalToScreen { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Axis-aligned bounds on screen in pixels. Valid after layout.</summary>
    public RectF ScreenRect { get; internal set; }

    /// <summary>The layout's size for this rect this pass (set by the UI system and layout groups).</summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);

    /// <summary>The parent object's rect, or null at a canvas root.</summary>
    public RectTransform? Parent => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * pivot);
        set
        {
            var delta = value - OffsetMin;
            SizeDelta -= delta;
            AnchoredPosition += delta * (Vector2.One - pivot);
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - pivot));
        set
        {
            var delta = value - OffsetMax;
            SizeDelta += delta;
            AnchoredPosition += delta * pivot;
        }
    }

    /// <summary>Anchors to the parent's corners with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>Copies anchors, anchored position, size, pivot, scale and rotation from another rect.</summary>
    public void CopyLayoutFrom(RectTransform other)
    {
        AnchorMin = other.anchorMin;
        AnchorMax = other.anchorMax;
        Pivot = other.pivot;
        AnchoredPosition = other.AnchoredPosition;
        SizeDelta = other.SizeDelta;
        Scale = other.Scale;
        Rotation = other.Rotation;
    }

    /// <summary>
    /// Moves this rect under <paramref name="parent"/> keeping its place and size on screen: anchors
    /// and pivot stay, anchored position and size are recomputed. Uses the last layout of both.
    /// </summary>
    public void SetParentKeepingScreenPlace(Transform parent)
    {
        var pivotOnScreen = LocalToScreenPoint(Vector2.Zero);
        var sizeOnScreen = new Vector2(Rect.Width, Rect.Height) * AxisScales(LocalToScreen);
        Transform.SetParent(parent, false);
        var newParent = Parent;
        if (newParent == null || !newParent.ScreenToLocalPoint(pivotOnScreen, out var local))
        {
            return;
        }

        var size = sizeOnScreen / (AxisScales(newParent.LocalToScreen) * Scale);
        var pr = newParent.Rect;
        var aMin = new Vector2(pr.X + (anchorMin.X * pr.Width), pr.Y + (anchorMin.Y * pr.Height));
        var aMax = new Vector2(pr.X + (anchorMax.X * pr.Width), pr.Y + (anchorMax.Y * pr.Height));
        SizeDelta = size - (aMax - aMin);
        AnchoredPosition = local - Vector2.Lerp(aMin, aMax, pivot);
    }

    private static Vector2 AxisScales(Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>Whether a screen point lies inside this rect (rotation and scale included). Valid after layout.</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        if (!Matrix3x2.Invert(LocalToScreen, out var inverse))
        {
            return false;
        }

        var p = Vector2.Transform(screen, inverse);
        var r = Rect;
        return p.X >= r.X && p.X <= r.Right && p.Y >= r.Y && p.Y <= r.Bottom;
    }

    /// <summary>A local point (pivot origin, Y up) in screen pixels. Valid after layout.</summary>
    public Vector2 LocalToScreenPoint(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    /// <summary>A screen point in this rect's local space; false when the mapping is degenerate.</summary>
    public bool ScreenToLocalPoint(Vector2 screen, out Vector2 local)
    {
        local = default;
        if (!Matrix3x2.Invert(LocalToScreen, out var inverse))
        {
            return false;
        }

        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>Rotation on screen in degrees, clockwise (Y down), for the painter's rotated calls.</summary>
    public float ScreenAngle
    {
        get
        {
            var m = LocalToScreen;
            return MathF.Atan2(m.M12, m.M11) * Mathf.Rad2Deg;
        }
    }

    /// <summary>Computes the local rect and its screen mapping from the parent's rect and mapping.</summary>
    internal void Place(RectF parentRect, Matrix3x2 parentToScreen)
    {
        var aMin = new Vector2(parentRect.X + (anchorMin.X * parentRect.Width), parentRect.Y + (anchorMin.Y * parentRect.Height));
        var aMax = new Vector2(parentRect.X + (anchorMax.X * parentRect.Width), parentRect.Y + (anchorMax.Y * parentRect.Height));
        var size = aMax - aMin + SizeDelta;
        var pivotPos = Vector2.Lerp(aMin, aMax, pivot) + AnchoredPosition;
        Rect = new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        localToParent = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(pivotPos);
        SetScreenMapping(localToParent * parentToScreen);
    }

    /// <summary>Maps the rect placed by the last layout through its parent's new screen mapping (the canvas moved on screen, nothing inside it changed).</summary>
    internal void Remap(Matrix3x2 parentToScreen) => SetScreenMapping(localToParent * parentToScreen);

    /// <summary>Sets this rect as a root of a canvas: the given size, centred pivot, mapped by <paramref name="toScreen"/>.</summary>
    internal void PlaceAsRoot(Vector2 size, Matrix3x2 toScreen)
    {
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = size;
        Rect = new RectF(-size.X / 2, -size.Y / 2, size.X, size.Y);
        SetScreenMapping(toScreen);
    }

    private void SetScreenMapping(Matrix3x2 toScreen)
    {
        LocalToScreen = toScreen;
        var r = Rect;
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), toScreen);
        corners[1] = Vector2.Transform(new Vector2(r.Right, r.Y), toScreen);
        corners[2] = Vector2.Transform(new Vector2(r.X, r.Bottom), toScreen);
        corners[3] = Vector2.Transform(new Vector2(r.Right, r.Bottom), toScreen);
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }

        ScreenRect = new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
