namespace Brasswick.Engine.UI;

/// <summary>Told for every move of a pointer dragging this object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
