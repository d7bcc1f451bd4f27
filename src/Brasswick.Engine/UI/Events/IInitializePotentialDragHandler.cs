namespace Brasswick.Engine.UI;

/// <summary>Told at press time that a drag may follow; may clear the drag threshold or stop motion.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
