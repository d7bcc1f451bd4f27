using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Stations;

/// <summary>
/// The station definition assets (Data/stations.json), the kitchen layouts and the kitchens' floor
/// and wall tiers, registered with the game's data registry; after loading, each station gets its
/// default material and the plate rack its plate template (tier materials are <see cref="TierLooks"/>').
/// </summary>
public static class StationAssets
{
    private static readonly (string Name, Type Type)[] DefinitionTypes =
    [
        ("KitchenTableSO", typeof(KitchenTableSO)),
        ("CuttingTableSO", typeof(CuttingTableSO)),
        ("PlateTableSO", typeof(PlateTableSO)),
        ("ServingTableSO", typeof(ServingTableSO)),
        ("SinkTableSO", typeof(SinkTableSO)),
        ("StoveTableSO", typeof(StoveTableSO)),
    ];

    /// <summary>Registers the station and layout asset types; call before the registry loads.</summary>
    public static void Register(DataAssetRegistry r)
    {
        r.Register<KitchenTableSO>("KitchenTableSO");
        r.Register<CuttingTableSO>("CuttingTableSO");
        r.Register<PlateTableSO>("PlateTableSO");
        r.Register<ServingTableSO>("ServingTableSO");
        r.Register<SinkTableSO>("SinkTableSO");
        r.Register<StoveTableSO>("StoveTableSO");
        r.Register<KitchenLayoutSO>("KitchenLayoutSO");
        r.Register<KitchenAreaSO>("KitchenAreaSO");
    }

    /// <summary>Connects what JSON cannot hold: default and tier materials and the rack's plate template.</summary>
    public static void Connect(DataAssetRegistry r)
    {
        foreach (var definition in AllDefinitions(r))
        {
            definition.id = r.IdOf(definition) ?? definition.id;
            definition.defaultMaterial = new Material(BaseColor(definition.tableType));
            if (definition is PlateTableSO rack)
            {
                rack.platePrefab = ItemTemplates.Plate;
            }
        }

        foreach (var layout in r.All<KitchenLayoutSO>())
        {
            layout.id = r.IdOf(layout) ?? layout.id;
        }

        foreach (var area in r.All<KitchenAreaSO>())
        {
            area.id = r.IdOf(area) ?? area.id;
        }

        TierLooks.Connect(r);
    }

    /// <summary>The definition with this id, whatever its kind; null when there is none.</summary>
    public static KitchenTableSO? Definition(string id) => Find(GameAssets.Registry, id);

    public static KitchenTableSO? Find(DataAssetRegistry r, string id) =>
        AllDefinitions(r).FirstOrDefault(d => r.IdOf(d) == id);

    public static IEnumerable<KitchenTableSO> AllDefinitions(DataAssetRegistry r) =>
        r.All<KitchenTableSO>()
            .Concat(r.All<CuttingTableSO>())
            .Concat(r.All<PlateTableSO>())
            .Concat(r.All<ServingTableSO>())
            .Concat(r.All<SinkTableSO>())
            .Concat(r.All<StoveTableSO>());

    public static IReadOnlyList<(string Name, Type Type)> Types => DefinitionTypes;

    /// <summary>The colour a station kind's tier materials start from (its cabinet or body colour).</summary>
    public static Color BaseColor(TableType type) => type switch
    {
        TableType.Stove => KitchenPalette.SteelDark,
        TableType.Sink => KitchenPalette.Steel,
        TableType.Cutting or TableType.Prep or TableType.Ingredient or TableType.Serving => KitchenPalette.Wood,
        TableType.PlateTable => KitchenPalette.WoodLight,
        TableType.Trash => KitchenPalette.TrashGreen,
        _ => KitchenPalette.Tile,
    };
}
