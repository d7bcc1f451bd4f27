using Brasswick.Engine;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// One restaurant's look beyond its floor and wall tiers: the kitchen's tiles, shelf and skirting,
/// the dining room's floor, trim, rug, tablecloths and chairs, the plants and pictures, and which
/// decoration dresses the room. The first restaurant's is the bistro palette of the kitchen and
/// dining room; the others bring their own.
/// </summary>
public sealed class RestaurantTheme
{
    public required RestaurantDecor Decor { get; init; }
    public required Color KitchenTile { get; init; }
    public required Color KitchenTileLight { get; init; }
    public required Color Plaster { get; init; }
    public required Color Wood { get; init; }
    public required Color WoodDark { get; init; }
    public required Color Splashback { get; init; }
    public required Color DiningFloor { get; init; }
    public required Color DiningFloorSeam { get; init; }

    /// <summary>A tiled dining floor (two colours in a checker) instead of planks.</summary>
    public bool DiningFloorTiled { get; init; }
    public required Color DiningWall { get; init; }
    public required Color WallTrim { get; init; }
    public required Color Rug { get; init; }
    public required Color RugBorder { get; init; }

    /// <summary>The tablecloths, one per table in turn.</summary>
    public required IReadOnlyList<Color> Cloths { get; init; }
    public required Color ChairWood { get; init; }
    public required Color Cushion { get; init; }
    public required Color Leaf { get; init; }
    public required Color LeafDark { get; init; }
    public required Color Pot { get; init; }
    public required Color Door { get; init; }
    public required Color Frame { get; init; }
    public required Color Canvas1 { get; init; }
    public required Color Canvas2 { get; init; }
    public required Color Backdrop { get; init; }
}
