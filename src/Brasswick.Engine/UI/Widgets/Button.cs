namespace Brasswick.Engine.UI;

/// <summary>A clickable widget: <see cref="OnClick"/> runs when a press and release land on it while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on a click while the button is interactable and enabled.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>Called by the event system on a click.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
