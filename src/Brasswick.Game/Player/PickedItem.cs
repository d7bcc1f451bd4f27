using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>A picked item and whether its slot is taken; a plain record without behaviour.</summary>
public sealed class PickedItem
{
    public GameObject? pickedItemRef;
    public bool isOccupied;
}
