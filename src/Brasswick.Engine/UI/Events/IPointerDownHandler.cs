namespace Brasswick.Engine.UI;

/// <summary>Told when a pointer is pressed over this object; it then receives the matching up.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
