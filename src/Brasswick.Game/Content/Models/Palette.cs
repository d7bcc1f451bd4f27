/*
 * Keeps the colours that the model builders share, so that one food looks alike wherever it
 * appears, whole, cooked or in a dish. The fields are set once and never reassigned. Several serve
 * more than one model, so look up the uses of a colour before changing it.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Content.Models;

/// <summary>The warm, consistent colours of the kitchen's food and tableware.</summary>
public static class Palette
{
    /// <summary>
    /// Also colours the salsa on tacos and the garnish on guacamole.
    /// </summary>
    public static readonly Color TomatoRed = Color.Hex("#d8432f");
    public static readonly Color TomatoFlesh = Color.Hex("#f0705a");
    public static readonly Color SoupRed = Color.Hex("#b8321f");
    public static readonly Color LeafGreen = Color.Hex("#6fb43f");
    public static readonly Color LeafLight = Color.Hex("#a9d86e");
    public static readonly Color StemGreen = Color.Hex("#3f7a2a");
    public static readonly Color OnionSkin = Color.Hex("#c98a4b");
    public static readonly Color OnionFlesh = Color.Hex("#f3e6c8");
    public static readonly Color OnionCooked = Color.Hex("#d9a45a");
    public static readonly Color Cheese = Color.Hex("#f6c342");
    public static readonly Color CheeseMelted = Color.Hex("#f2a922");
    public static readonly Color Bun = Color.Hex("#d99a4e");
    public static readonly Color Sesame = Color.Hex("#f7ead0");
    public static readonly Color RawMeat = Color.Hex("#c8545a");
    /// <summary>
    /// Not only meat: it also paints the avocado's stem, the potato's eye and the char rings on
    /// grilled corn.
    /// </summary>
    public static readonly Color CookedMeat = Color.Hex("#6b3b22");
    public static readonly Color PotatoSkin = Color.Hex("#b88a55");
    public static readonly Color PotatoFlesh = Color.Hex("#f2dc9b");
    public static readonly Color Fried = Color.Hex("#e8b13c");
    public static readonly Color FishSkin = Color.Hex("#8fa6b8");
    public static readonly Color FishFlesh = Color.Hex("#f1b3a0");
    public static readonly Color Battered = Color.Hex("#d9973a");
    public static readonly Color Mushroom = Color.Hex("#b89575");
    public static readonly Color MushroomStem = Color.Hex("#eadcc6");
    public static readonly Color MushroomCooked = Color.Hex("#7b5a3c");
    /// <summary>
    /// The rice ingredient uses this raw and cooked, so the two differ by shape and not by main
    /// colour; it also fills the fajita bowl.
    /// </summary>
    public static readonly Color Rice = Color.Hex("#f7f3e8");
    public static readonly Color RiceSack = Color.Hex("#d7c39a");
    public static readonly Color Carrot = Color.Hex("#ee8a2b");
    public static readonly Color CarrotCooked = Color.Hex("#d46a1d");
    public static readonly Color EggShell = Color.Hex("#f4ead8");
    public static readonly Color EggWhite = Color.Hex("#fbfaf5");
    public static readonly Color Yolk = Color.Hex("#f7b81e");
    /// <summary>
    /// The main colour IngredientModels passes for burnt food, with Ash as its accent; also the
    /// grill mark on a cooked patty and the fish's eye.
    /// </summary>
    public static readonly Color Charred = Color.Hex("#2e2520");
    public static readonly Color Ash = Color.Hex("#4a403a");
    public static readonly Color Plate = Color.Hex("#f6f1e7");
    /// <summary>
    /// Used for the rim of bowls as well as plates.
    /// </summary>
    public static readonly Color PlateRim = Color.Hex("#d9cfbd");
    public static readonly Color Bowl = Color.Hex("#e9e1d0");
    public static readonly Color Broth = Color.Hex("#c78b43");
}
