/*
 * Holds fixed colours for dining-room pieces that look the same whatever the restaurant's theme,
 * such as window frames, lamp shades and the tables that DiningTableBuilder makes. Builders read
 * them directly, so changing one recolours each piece that uses it.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Content.Dining;

/// <summary>The dining room's colours: oak floor, cream walls, red tablecloths, green plants, brass trim.</summary>
public static class DiningPalette
{
    public static readonly Color Oak = Color.Hex("#c08a55");
    public static readonly Color OakDark = Color.Hex("#8a5a34");
    public static readonly Color Wall = Color.Hex("#f3e4c8");
    public static readonly Color WallTrim = Color.Hex("#9b6a43");
    public static readonly Color Rug = Color.Hex("#9e3b36");
    public static readonly Color RugBorder = Color.Hex("#e2b35a");
    /// <summary>
    /// The cloth's first colour only: DiningSeats.Furnish replaces the material when it is given a
    /// colour and finds the cloth's renderer.
    /// </summary>
    public static readonly Color Cloth = Color.Hex("#c8423b");
    public static readonly Color ClothBlue = Color.Hex("#3f6fb0");
    public static readonly Color ClothGold = Color.Hex("#d9a62e");
    public static readonly Color ChairWood = Color.Hex("#7a4b2a");
    public static readonly Color Cushion = Color.Hex("#e0c08a");
    public static readonly Color Leaf = Color.Hex("#4f9a45");
    public static readonly Color LeafDark = Color.Hex("#2f6b33");
    public static readonly Color Pot = Color.Hex("#c66a3d");
    /// <summary>
    /// Built from components because it needs an alpha, 0.55, to be see-through; window panes and
    /// table vases share it.
    /// </summary>
    public static readonly Color Glass = new(0.72f, 0.86f, 0.95f, 0.55f);
    public static readonly Color Brass = Color.Hex("#d8aa4a");
    public static readonly Color Door = Color.Hex("#6b4228");
    public static readonly Color Frame = Color.Hex("#4a3222");
    public static readonly Color Canvas1 = Color.Hex("#e9b26b");
    public static readonly Color Canvas2 = Color.Hex("#7fb3c9");
    public static readonly Color Candle = Color.Hex("#fff2c2");
}
