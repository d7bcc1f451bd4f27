using Brasswick.Engine;
using Brasswick.Game.Restaurant;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// Dresses a restaurant's kitchen area in its floor and wall tiers (authored in
/// Data/kitchen_areas.json under the restaurant id): each tier a new colour for the main floor
/// tiles and for the plastered walls of kitchen and dining room.
/// </summary>
public static class RestaurantLooks
{
    /// <summary>Floor and wall tiers of a restaurant's kitchen.</summary>
    public static KitchenAreaSO Area(string restaurantId) => GameAssets.Registry.Get<KitchenAreaSO>(restaurantId);

    /// <summary>
    /// Gives the kitchen area its look data and the meshes the tiers colour: the kitchen's main
    /// (darker) floor tiles, and the plastered walls of the kitchen and the dining room.
    /// </summary>
    public static void Dress(KitchenArea kitchen, string restaurantId, GameObject kitchenRoom, IEnumerable<MeshRenderer> diningWalls)
    {
        kitchen.areaVisualData = Area(restaurantId);
        var tile = RestaurantThemes.For(restaurantId).KitchenTile;
        foreach (var renderer in kitchenRoom.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (renderer.Name == "Tile" && renderer.Material.Color == tile)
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
