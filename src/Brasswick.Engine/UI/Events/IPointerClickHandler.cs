namespace Brasswick.Engine.UI;

/// <summary>Told when a pointer is pressed and released over this object without a drag taking it over.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
