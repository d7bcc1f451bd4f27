namespace Brasswick.Engine.UI;

/// <summary>
/// Base of the widgets a pointer operates (button, toggle, slider, dropdown): the interactable flag
/// (also cleared by a non-interactable <see cref="CanvasGroup"/> above), hover and press tracking,
/// and the state tint on <see cref="TargetGraphic"/> (its own graphic unless set).
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool interactable = true;
    private Graphic? targetGraphic;

    /// <summary>Own interactable flag; see <see cref="IsInteractable"/> for the effective state.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            UpdateVisual();
        }
    }

    /// <summary>The graphic tinted for the states; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ?? GetComponent<Graphic>();
        set => targetGraphic = value;
    }

    /// <summary>The tint of each state.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>A pointer is over the widget.</summary>
    public bool IsPointerInside { get; private set; }

    /// <summary>A pointer pressed on the widget is still down.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>The rect, added on first use.</summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The state the tint shows.</summary>
    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable()
    {
        if (!interactable)
        {
            return false;
        }

        for (var t = Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group != null && group.Enabled)
            {
                if (!group.Interactable)
                {
                    return false;
                }

                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return true;
    }

    /// <summary>Called by the event system when a pointer comes over the widget.</summary>
    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        UpdateVisual();
    }

    /// <summary>Called by the event system when the pointer leaves.</summary>
    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        UpdateVisual();
    }

    /// <summary>Called by the event system on a press over the widget.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsPointerDown = true;
        UpdateVisual();
    }

    /// <summary>Called by the event system when that press ends.</summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPointerDown = false;
        UpdateVisual();
    }

    protected internal override void OnEnable() => UpdateVisual();

    protected internal override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        UpdateVisual();
    }

    /// <summary>Picks up canvas-group changes made since the last event.</summary>
    protected internal override void LateUpdate() => UpdateVisual();

    /// <summary>Puts the tint of the current state on the target graphic.</summary>
    protected void UpdateVisual()
    {
        var g = TargetGraphic;
        if (g == null)
        {
            return;
        }

        g.Tint = CurrentState switch
        {
            SelectionState.Disabled => Colors.Disabled,
            SelectionState.Pressed => Colors.Pressed,
            SelectionState.Highlighted => Colors.Highlighted,
            _ => Colors.Normal,
        };
    }
}
