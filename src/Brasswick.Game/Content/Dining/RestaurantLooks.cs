using Brasswick.Engine;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// The kitchen floor and wall tiers of the first restaurant, bought with ChefStars: each tier a new
/// colour for the main floor tiles and for the plastered walls of kitchen and dining room.
/// </summary>
public static class RestaurantLooks
{
    // One asset per process, shared by reference like the data assets (made thread-safely, read only).
    private static readonly Lazy<KitchenAreaSO> Restaurant1Asset = new(MakeRestaurant1);

    /// <summary>Floor and wall tiers of the first restaurant's kitchen.</summary>
    public static KitchenAreaSO Restaurant1 => Restaurant1Asset.Value;

    private static KitchenAreaSO MakeRestaurant1() => new()
    {
        id = "Restaurant_1",
        floorVisualTiers =
        {
            Tier("Terracotta Tiles", 0, 1, Brasswick.Game.Content.Kitchen.KitchenPalette.Tile),
            Tier("Slate Tiles", 6, 2, Color.Hex("#6f7c86")),
            Tier("Checkered Marble", 12, 3, Color.Hex("#e9e4da")),
        },
        wallVisualTiers =
        {
            Tier("Cream Plaster", 0, 1, Brasswick.Game.Content.Kitchen.KitchenPalette.Plaster),
            Tier("Sage Paint", 5, 2, Color.Hex("#b9c9a3")),
            Tier("Brick Red", 10, 3, Color.Hex("#b5573f")),
        },
    };

    private static VisualTierData Tier(string name, int price, int level, Color color) => new()
    {
        tierName = name,
        cashRequired = price,
        requiredLevel = level,
        visualUpradeMaterial = new Material(color),
    };

    /// <summary>
    /// Gives the kitchen area its look data and the meshes the tiers colour: the kitchen's main
    /// (darker) floor tiles, and the plastered walls of the kitchen and the dining room.
    /// </summary>
    public static void Dress(KitchenArea kitchen, GameObject kitchenRoom, IEnumerable<MeshRenderer> diningWalls)
    {
        kitchen.areaVisualData = Restaurant1;
        foreach (var renderer in kitchenRoom.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (renderer.Name == "Tile" && renderer.Material.Color == Brasswick.Game.Content.Kitchen.KitchenPalette.Tile)
            {
                kitchen.floorRenderers.Add(renderer);
            }
            else if (renderer.Name == "Wall")
            {
                kitchen.wallRenderers.Add(renderer);
            }
        }

        kitchen.wallRenderers.AddRange(diningWalls);
    }
}
