using Brasswick.Engine;
using Brasswick.Game.Content.Chef;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// Builds a restaurant's kitchen from its layout: floor, walls and light, every station placed and
/// linked to its fire neighbours, the area lists filled, and the chef at its start. The stations are
/// set up later by the kitchen area's load, like authored scene objects. The layout was checked when
/// the data loaded (<see cref="KitchenLayoutRules"/>), so every name it uses resolves.
/// </summary>
public static class KitchenSceneBuilder
{
    /// <summary>The built kitchen: the chef and every station by name.</summary>
    public sealed record BuiltKitchen(GameObject Chef, IReadOnlyDictionary<string, KitchenTable> Stations);

    public static KitchenLayoutSO Layout(string restaurantId) => GameAssets.Registry.Get<KitchenLayoutSO>(restaurantId);

    public static BuiltKitchen Build(KitchenLayoutSO layout, KitchenArea kitchen, DiningArea dining)
    {
        KitchenTable.ResetProximity();
        kitchen.kitchenFloorCollider = KitchenRoom.Build(layout);
        var stations = new Dictionary<string, KitchenTable>(StringComparer.Ordinal);
        foreach (var placement in layout.stations)
        {
            var table = Place(placement);
            stations[placement.name] = table;
            Sort(table, kitchen, dining);
        }

        foreach (var placement in layout.stations)
        {
            var table = stations[placement.name];
            table.leftTable = Neighbour(stations, placement.left);
            table.rightTable = Neighbour(stations, placement.right);
        }

        var chef = GameObject.Instantiate(ChefTemplate.Template);
        chef.Transform.Position = layout.chefStart;
        chef.Transform.Rotation = Euler.ToQuaternion(0, 180, 0);
        return new BuiltKitchen(chef, stations);
    }

    private static KitchenTable Place(StationPlacement p)
    {
        var template = StationTemplates.Get(p.template)!;
        var obj = GameObject.Instantiate(template, p.position, Euler.ToQuaternion(0, p.rotationY, 0));
        obj.Name = p.name;
        var table = obj.GetComponent<KitchenTable>()!;
        table.tableName = p.name;
        table.uniqueID = p.uniqueID;
        if (p.definition.Length > 0)
        {
            table.tableDataSO = StationAssets.Definition(p.definition);
        }

        if (table is IngredientCrate crate)
        {
            crate.ingredient = GameAssets.Registry.Get<IngredientSO>(p.ingredient);
            CrateLabel.Show(crate);
        }

        return table;
    }

    private static void Sort(KitchenTable table, KitchenArea kitchen, DiningArea dining)
    {
        switch (table)
        {
            case ServingTable serving:
                dining.servingTables.Add(serving);
                break;
            case IngredientCrate crate:
                kitchen.ingredientTables.Add(crate);
                break;
            case TrashBin bin:
                kitchen.trashBins.Add(bin);
                break;
            case UniversalTable counter:
                kitchen.universalTables.Add(counter);
                break;
            default:
                kitchen.kitchenTables.Add(table);
                break;
        }
    }

    private static KitchenTable? Neighbour(Dictionary<string, KitchenTable> stations, string name) => stations.GetValueOrDefault(name);
}
