namespace Brasswick.Engine.UI;

/// <summary>
/// An on/off widget: a click flips <see cref="IsOn"/>; the check graphic shows while on. In a
/// <see cref="ToggleGroup"/> turning one on turns the others off. The plain setter notifies only on a
/// change; <see cref="SetIsOnWithoutNotify"/> never does.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;
    private Graphic? checkmark;

    /// <summary>Raised with the new state when it changes through the plain setter, a click or the group.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The check mark, enabled while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            if (value != null)
            {
                value.Enabled = isOn;
            }
        }
    }

    /// <summary>The state; setting a different state notifies (a group may refuse to turn its only toggle off).</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    /// <summary>The group keeping one toggle on; joining while on turns the others off silently.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn && group != null)
            {
                group.NotifyToggleOn(this, false);
            }
        }
    }

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/> (the group still turns others off, silently).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>Called by the event system on a click: flips the state.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !isOn;
        }
    }

    protected internal override void OnDestroy() => group?.Unregister(this);

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        // A group that must keep one on refuses to let its only on toggle go off.
        if (!value && group != null && !group.AllowSwitchOff && !group.Toggles.Any(t => t != this && t.IsOn))
        {
            return;
        }

        isOn = value;
        if (checkmark != null)
        {
            checkmark.Enabled = value;
        }

        if (value)
        {
            group?.NotifyToggleOn(this, notify);
        }

        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
