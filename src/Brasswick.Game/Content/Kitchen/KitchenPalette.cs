/*
 * Names the kitchen's fixed colours once, parsed from hex when the class is first used, and
 * derives the look of upgraded stations from them. TierTint hands back the base colour for level 1
 * or lower and blends it towards Enamel for level 2 and towards Gold for anything higher.
 * TierLooks bakes those results into tier materials when it connects them, and KitchenRoom reads
 * the pot colours directly while building.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>The kitchen's warm, consistent colours: honey wood, brushed steel, terracotta tiles, cream plaster.</summary>
public static class KitchenPalette
{
    public static readonly Color Wood = Color.Hex("#b9814f");
    public static readonly Color WoodDark = Color.Hex("#7d5232");
    public static readonly Color WoodLight = Color.Hex("#deb887");
    public static readonly Color Steel = Color.Hex("#b8bec4");
    public static readonly Color SteelDark = Color.Hex("#6f767d");
    public static readonly Color Counter = Color.Hex("#efe6d6");
    /// <summary>
    /// TierLooks also serves this under the key "terracotta_tiles", so a change here recolours that
    /// floor tier too.
    /// </summary>
    public static readonly Color Tile = Color.Hex("#c9704a");
    /// <summary>
    /// TierPictures lays all nine squares of a floor picture in this, then gives the tier's
    /// material to the five even ones.
    /// </summary>
    public static readonly Color TileLight = Color.Hex("#e3a07b");
    public static readonly Color Plaster = Color.Hex("#f3e4c8");
    public static readonly Color Board = Color.Hex("#e8c58f");
    public static readonly Color Burner = Color.Hex("#2f2b2a");
    public static readonly Color Water = Color.Hex("#7fc4d8");
    public static readonly Color TrashGreen = Color.Hex("#5f8a4e");
    public static readonly Color Tablecloth = Color.Hex("#c8423b");
    public static readonly Color ChefWhite = Color.Hex("#faf7f0");
    public static readonly Color Skin = Color.Hex("#f0c39a");
    public static readonly Color Apron = Color.Hex("#e2574c");
    public static readonly Color Trousers = Color.Hex("#3d4a5c");
    public static readonly Color Shoe = Color.Hex("#3a2a20");
    public static readonly Color Flame = Color.Hex("#ff8a1e");
    public static readonly Color FlameCore = Color.Hex("#ffd84a");
    public static readonly Color Smoke = Color.Hex("#8a8580");
    public static readonly Color Steam = Color.Hex("#f4f6f8");
    public static readonly Color Extinguisher = Color.Hex("#d52b24");
    public static readonly Color Foam = Color.Hex("#eef4ff");
    public static readonly Color Warning = Color.Hex("#ffb21e");
    public static readonly Color BarBack = Color.Hex("#3b3230");
    public static readonly Color BarFill = Color.Hex("#7ed957");
    public static readonly Color Outline = Color.Hex("#fff2a8");
    /// <summary>
    /// TierTint mixes this in at 0.7, so a top-tier station keeps 30% of its own colour.
    /// </summary>
    public static readonly Color Gold = Color.Hex("#e5b73b");
    public static readonly Color LeafBright = Color.Hex("#b7e07a");
    public static readonly Color Copper = Color.Hex("#c7773f");
    /// <summary>
    /// TierTint mixes this in at 0.5 for level 2, leaving half of the station's own colour.
    /// </summary>
    public static readonly Color Enamel = Color.Hex("#3c8d87");

    /// <summary>The look of visual tier <paramref name="level"/> (1 to 3) of a station: plain, polished, premium.</summary>
    public static Color TierTint(Color baseColor, int level) => level switch
    {
        <= 1 => baseColor,
        // Each look must read at a glance from the gameplay camera: teal enamel, then brass.
        2 => Color.Lerp(baseColor, Enamel, 0.5f),
        _ => Color.Lerp(baseColor, Gold, 0.7f),
    };
}
