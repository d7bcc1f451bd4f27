namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// Where a kitchen's own door stands: the wall, and the door's centre along it (x on the back wall,
/// z on a side wall). Authored per layout in a gap between the stations, so the chef can walk up to
/// it and face it.
/// </summary>
public sealed class KitchenDoorway
{
    public KitchenWall wall;
    public float along;
}
