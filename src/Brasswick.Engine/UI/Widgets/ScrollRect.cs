using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// A scroll view: dragging or the mouse wheel moves <see cref="Content"/> inside <see cref="Viewport"/>
/// (its own rect unless set; give it a <see cref="RectMask2D"/> to clip). Clamped content is kept
/// covering the viewport after every move and layout. Inertia runs on unscaled time.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IAfterLayout
{
    private RectTransform? viewport;
    private Vector2 dragStartContent;
    private Vector2 dragStartPointer;
    private bool dragging;
    private RectTransform? content;
    private bool horizontal = true;
    private bool vertical = true;
    private ScrollMovement movementType = ScrollMovement.Clamped;

    /// <summary>The rect that moves; usually a child of the viewport with a size fitter.</summary>
    public RectTransform? Content { get => content; set => LayoutDirt.Set(ref content, value, this); }

    /// <summary>The visible window; the scroll view's own rect unless set.</summary>
    public RectTransform Viewport
    {
        get => viewport ?? GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        set => LayoutDirt.Set(ref viewport, value, this);
    }

    /// <summary>Drags and the wheel may move the content sideways.</summary>
    public bool Horizontal { get => horizontal; set => LayoutDirt.Set(ref horizontal, value, this); }

    /// <summary>Drags and the wheel may move the content up and down.</summary>
    public bool Vertical { get => vertical; set => LayoutDirt.Set(ref vertical, value, this); }

    /// <summary>Whether the content is kept over the viewport.</summary>
    public ScrollMovement MovementType { get => movementType; set => LayoutDirt.Set(ref movementType, value, this); }

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>The content keeps gliding after a drag, slowing by <see cref="DecelerationRate"/>.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the fling speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Fling speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>0 = left edge shown, 1 = right edge shown (0 when the content fits).</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value, true);
    }

    /// <summary>1 = top shown, 0 = bottom shown (1 when the content fits).</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value, true);
    }

    /// <summary>Both normalized positions (X horizontal, Y vertical).</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>Scrolls to a normalized position without raising <see cref="OnValueChanged"/>.</summary>
    public void SetNormalizedPositionWithoutNotify(Vector2 position)
    {
        SetNormalized(0, position.X, false);
        SetNormalized(1, position.Y, false);
    }

    /// <summary>Called by the event system at a press: stops a glide.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    /// <summary>Called by the event system when a drag starts.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content == null || !Viewport.ScreenToLocalPoint(eventData.Position, out dragStartPointer))
        {
            return;
        }

        dragging = true;
        dragStartContent = Content.AnchoredPosition;
    }

    /// <summary>Called by the event system for each drag move: the content follows the pointer.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content == null || !Viewport.ScreenToLocalPoint(eventData.Position, out var local))
        {
            return;
        }

        var before = Content.AnchoredPosition;
        MoveContentTo(dragStartContent + Masked(local - dragStartPointer));
        float dt = World.Clock.UnscaledDeltaTime;
        if (dt > 0)
        {
            Velocity = (Content.AnchoredPosition - before) / dt;
        }
    }

    /// <summary>Called by the event system when the drag ends.</summary>
    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    /// <summary>Called by the event system for a wheel turn over the view.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null)
        {
            return;
        }

        var d = eventData.ScrollDelta;
        if (Vertical && !Horizontal && MathF.Abs(d.X) > MathF.Abs(d.Y))
        {
            d = new Vector2(0, d.X);
        }
        else if (Horizontal && !Vertical && MathF.Abs(d.Y) > MathF.Abs(d.X))
        {
            d = new Vector2(d.Y, 0);
        }

        Velocity = Vector2.Zero;
        MoveContentTo(Content.AnchoredPosition + Masked(new Vector2(d.X, -d.Y) * ScrollSensitivity));
    }

    /// <summary>Moves the content, re-places it and clamps it; the layout system calls <see cref="IAfterLayout.AfterLayout"/> too.</summary>
    public void MoveContentTo(Vector2 anchoredPosition)
    {
        if (Content == null)
        {
            return;
        }

        var before = NormalizedPosition;
        Content.AnchoredPosition = anchoredPosition;
        LayoutEngine.Rearrange(Content);
        Clamp();
        if (NormalizedPosition != before)
        {
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    void IAfterLayout.AfterLayout() => Clamp();

    protected internal override void Update()
    {
        if (dragging || !Inertia || Content == null || Velocity == Vector2.Zero)
        {
            return;
        }

        float dt = World.Clock.UnscaledDeltaTime;
        Velocity *= MathF.Pow(DecelerationRate, dt);
        if (Velocity.Length() < 1f)
        {
            Velocity = Vector2.Zero;
            return;
        }

        MoveContentTo(Content.AnchoredPosition + Masked(Velocity * dt));
    }

    private Vector2 Masked(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    /// <summary>Shifts clamped content back so it covers the viewport, in screen pixels then content-parent units.</summary>
    private void Clamp()
    {
        if (MovementType != ScrollMovement.Clamped || Content == null)
        {
            return;
        }

        var view = Viewport.ScreenRect;
        var content = Content.ScreenRect;
        float dx = Horizontal ? Correction(content.X, content.Right, view.X, view.Right) : 0;
        float dy = Vertical ? Correction(content.Y, content.Bottom, view.Y, view.Bottom) : 0;
        if (MathF.Abs(dx) < 0.001f && MathF.Abs(dy) < 0.001f)
        {
            return;
        }

        ShiftContentOnScreen(new Vector2(dx, dy));

        // A fling that ran into an edge stops on that axis.
        Velocity = new Vector2(MathF.Abs(dx) < 0.001f ? Velocity.X : 0, MathF.Abs(dy) < 0.001f ? Velocity.Y : 0);
    }

    /// <summary>How far content spanning [min, max] must move to stay over a view spanning [viewMin, viewMax].</summary>
    private static float Correction(float min, float max, float viewMin, float viewMax)
    {
        if (max - min <= viewMax - viewMin || min > viewMin)
        {
            return viewMin - min;
        }

        return max < viewMax ? viewMax - max : 0f;
    }

    private void ShiftContentOnScreen(Vector2 screenDelta)
    {
        var parent = Content!.Parent;
        if (parent == null || !Matrix3x2.Invert(parent.LocalToScreen, out var inverse))
        {
            return;
        }

        Content.AnchoredPosition += Vector2.TransformNormal(screenDelta, inverse);
        LayoutEngine.Rearrange(Content);
    }

    private float Normalized(int axis)
    {
        if (Content == null)
        {
            return axis == 0 ? 0f : 1f;
        }

        var view = Viewport.ScreenRect;
        var content = Content.ScreenRect;
        float range = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (range <= 0.001f)
        {
            return axis == 0 ? 0f : 1f;
        }

        float scrolled = axis == 0 ? view.X - content.X : view.Y - content.Y;
        return axis == 0 ? scrolled / range : 1f - (scrolled / range);
    }

    private void SetNormalized(int axis, float n, bool notify)
    {
        if (Content == null)
        {
            return;
        }

        var view = Viewport.ScreenRect;
        var content = Content.ScreenRect;
        float range = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (range <= 0.001f)
        {
            return;
        }

        n = Mathf.Clamp01(n);
        float target = axis == 0 ? view.X - (n * range) : view.Y - ((1 - n) * range);
        float current = axis == 0 ? content.X : content.Y;
        var before = NormalizedPosition;
        ShiftContentOnScreen(axis == 0 ? new Vector2(target - current, 0) : new Vector2(0, target - current));
        if (notify && NormalizedPosition != before)
        {
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }
}
