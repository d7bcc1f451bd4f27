/*
 * Holds one shared set of colours and a decoration kind per restaurant look, and picks one by
 * restaurant id. The three looks are static fields, built together when the class's fields are
 * first needed, so an exception in one initialiser would make all three unusable. For hands out
 * those same instances rather than new ones. RestaurantLooks.Dress relies on KitchenTile equalling
 * the colour the floor tiles were built in, because it finds the tiles to recolour by comparing
 * colours.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// The restaurants' looks by restaurant id: the first restaurant's warm bistro, the second's olive
/// and ochre trattoria, the third's turquoise and coral seaside cantina. A restaurant without a
/// look of its own takes the bistro's. The kitchen's main tiles and walls are built in the colours
/// of the restaurant's first floor and wall tiers (Data/kitchen_areas.json).
/// </summary>
public static class RestaurantThemes
{
    /// <summary>
    /// Takes its colours from the two shared palettes, so a palette edit shows here too.
    /// DiningFloorTiled is left unset and therefore false, which gives a plank floor.
    /// </summary>
    public static readonly RestaurantTheme Bistro = new()
    {
        Decor = RestaurantDecor.Bistro,
        KitchenTile = KitchenPalette.Tile,
        KitchenTileLight = KitchenPalette.TileLight,
        Plaster = KitchenPalette.Plaster,
        Wood = KitchenPalette.Wood,
        WoodDark = KitchenPalette.WoodDark,
        Splashback = KitchenPalette.Counter,
        DiningFloor = DiningPalette.Oak,
        DiningFloorSeam = DiningPalette.OakDark,
        DiningWall = DiningPalette.Wall,
        WallTrim = DiningPalette.WallTrim,
        Rug = DiningPalette.Rug,
        RugBorder = DiningPalette.RugBorder,
        Cloths = [KitchenPalette.Tablecloth],
        ChairWood = DiningPalette.ChairWood,
        Cushion = DiningPalette.Cushion,
        Leaf = DiningPalette.Leaf,
        LeafDark = DiningPalette.LeafDark,
        Pot = DiningPalette.Pot,
        Door = DiningPalette.Door,
        Frame = DiningPalette.Frame,
        Canvas1 = DiningPalette.Canvas1,
        Canvas2 = DiningPalette.Canvas2,
        Backdrop = KitchenPalette.BarBack,
    };

    /// <summary>
    /// KitchenTile must stay different from KitchenTileLight, or RestaurantLooks.Dress could no
    /// longer tell the main tiles from the light ones by colour. Plaster and DiningWall use the
    /// same surface key so that kitchen and dining walls start out matching; change them together.
    /// Door also paints the window shutters in TrattoriaDecor.
    /// </summary>
    public static readonly RestaurantTheme Trattoria = new()
    {
        Decor = RestaurantDecor.Trattoria,
        KitchenTile = TierLooks.Surface("honey_oak"),
        KitchenTileLight = Color.Hex("#dcb884"),
        Plaster = TierLooks.Surface("tuscan_ochre"),
        Wood = Color.Hex("#8b5a2b"),
        WoodDark = Color.Hex("#5a3a1e"),
        Splashback = Color.Hex("#dfe8e2"),
        DiningFloor = Color.Hex("#b8623c"),
        DiningFloorSeam = Color.Hex("#cf7d52"),
        DiningFloorTiled = true,
        DiningWall = TierLooks.Surface("tuscan_ochre"),
        WallTrim = Color.Hex("#6b6b2f"),
        Rug = Color.Hex("#7a8a3e"),
        RugBorder = Color.Hex("#efe2b8"),
        Cloths = [Color.Hex("#f5f0e6"), Color.Hex("#c23b32")],
        ChairWood = Color.Hex("#5e3b22"),
        Cushion = Color.Hex("#c8423b"),
        Leaf = Color.Hex("#8c9a5a"),
        LeafDark = Color.Hex("#5f6e3a"),
        Pot = Color.Hex("#b0623e"),
        Door = Color.Hex("#4e6b3a"),
        Frame = Color.Hex("#3a2a1c"),
        Canvas1 = Color.Hex("#e6c36a"),
        Canvas2 = Color.Hex("#8fb6c9"),
        Backdrop = Color.Hex("#2e3626"),
    };

    /// <summary>
    /// Several colours repeat as separate literals: Door matches WallTrim, and RugBorder, Cushion
    /// and the second cloth share one yellow. Changing one leaves its partners as they were.
    /// </summary>
    public static readonly RestaurantTheme Cantina = new()
    {
        Decor = RestaurantDecor.Cantina,
        KitchenTile = TierLooks.Surface("turquoise_tiles"),
        KitchenTileLight = Color.Hex("#eadcc0"),
        Plaster = TierLooks.Surface("adobe_coral"),
        Wood = Color.Hex("#a0683a"),
        WoodDark = Color.Hex("#6a4023"),
        Splashback = Color.Hex("#3e78b8"),
        DiningFloor = Color.Hex("#d07a4e"),
        DiningFloorSeam = Color.Hex("#e7a274"),
        DiningFloorTiled = true,
        DiningWall = TierLooks.Surface("adobe_coral"),
        WallTrim = Color.Hex("#2a8c88"),
        Rug = Color.Hex("#c8423b"),
        RugBorder = Color.Hex("#f2b84b"),
        Cloths = [Color.Hex("#2fa6a0"), Color.Hex("#f2b84b"), Color.Hex("#e2574c")],
        ChairWood = Color.Hex("#2f5f9e"),
        Cushion = Color.Hex("#f2b84b"),
        Leaf = Color.Hex("#4f8a3f"),
        LeafDark = Color.Hex("#2f6a33"),
        Pot = Color.Hex("#c66a3d"),
        Door = Color.Hex("#2a8c88"),
        Frame = Color.Hex("#4a3222"),
        Canvas1 = Color.Hex("#f28c5a"),
        Canvas2 = Color.Hex("#5fc1c9"),
        Backdrop = Color.Hex("#3a2a35"),
    };

    /// <summary>
    /// Matches the id exactly, including case. Anything else, null included, falls through to
    /// Bistro without an error, so a new restaurant needs its own case here to get its own look.
    /// </summary>
    public static RestaurantTheme For(string restaurantId) => restaurantId switch
    {
        Scenes.RestaurantScene.Restaurant2 => Trattoria,
        Scenes.RestaurantScene.Restaurant3 => Cantina,
        _ => Bistro,
    };
}
