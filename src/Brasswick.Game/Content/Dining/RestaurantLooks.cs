using Brasswick.Engine;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// The looks bought with ChefStars in the first restaurant: the dining tables' three tablecloths
/// and the kitchen's floor and wall tiers.
/// </summary>
public static class RestaurantLooks
{
    /// <summary>The first saved id of the dining tables' records.</summary>
    public const int ServingTableId = 800;

    private static ServingTableSO? servingTable;
    private static KitchenAreaSO? restaurant1;

    /// <summary>Definition of the first restaurant's dining table: three tablecloth tiers, no stat tiers.</summary>
    public static ServingTableSO ServingTable => servingTable ??= new ServingTableSO
    {
        id = "dining_table",
        tableName = "Dining Table",
        tableType = TableType.Serving,
        uniqueID = ServingTableId,
        maxVisualLevel = 3,
        maxStatLevel = 1,
        defaultMaterial = new Material(DiningPalette.Cloth),
        visualTiers =
        {
            Tier("Red Check", 0, 1, DiningPalette.Cloth),
            Tier("Harbour Blue", 5, 2, DiningPalette.ClothBlue),
            Tier("Golden Linen", 10, 3, DiningPalette.ClothGold),
        },
    };

    /// <summary>Floor and wall tiers of the first restaurant's kitchen.</summary>
    public static KitchenAreaSO Restaurant1 => restaurant1 ??= new KitchenAreaSO
    {
        id = "Restaurant_1",
        floorVisualTiers =
        {
            Tier("Terracotta Tiles", 0, 1, Color.Hex("#c9704a")),
            Tier("Slate Tiles", 6, 2, Color.Hex("#6f7c86")),
            Tier("Checkered Marble", 12, 3, Color.Hex("#e9e4da")),
        },
        wallVisualTiers =
        {
            Tier("Cream Plaster", 0, 1, DiningPalette.Wall),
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
}
