using System.Collections;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// The pictures of the visual tiers the upgrade panels show: each station kind's model in the
/// tier's material, and a patch of kitchen floor in each floor tier. Rendered once, after
/// <see cref="TierLooks"/> has given the tiers their materials, one a frame so the start of a
/// scene does not stall (headless runs get blank pictures at once).
/// </summary>
public static class TierPictures
{
    public const int Size = 192;

    // A definition pictures itself with the template of its kind; the plate box looks unlike a rack.
    private static readonly Dictionary<string, string> TemplateOfDefinition = new(StringComparer.Ordinal)
    {
        ["plate_box"] = StationTemplates.PlateBox,
    };

    /// <summary>Step routine: gives every station and floor tier of the registry without a picture its picture.</summary>
    public static IEnumerator Assign(DataAssetRegistry registry)
    {
        foreach (var (tier, look) in Looks(registry))
        {
            if (tier.visualSprite == null)
            {
                tier.visualSprite = IconRenderer.Render(look, Size);
                if (IconRenderer.Backend != null)
                {
                    yield return null;
                }
            }
        }
    }

    private static IEnumerable<(VisualTierData Tier, Template Look)> Looks(DataAssetRegistry registry)
    {
        foreach (var definition in StationAssets.AllDefinitions(registry))
        {
            string id = registry.IdOf(definition) ?? definition.tableName;
            var template = StationTemplates.Get(TemplateOf(id, definition.tableType));
            for (int i = 0; template != null && i < definition.visualTiers.Count; i++)
            {
                yield return (definition.visualTiers[i], StationLook(template, id, i, definition.visualTiers[i]));
            }
        }

        foreach (var area in registry.All<KitchenAreaSO>())
        {
            for (int i = 0; i < area.floorVisualTiers.Count; i++)
            {
                yield return (area.floorVisualTiers[i], FloorLook(registry.IdOf(area) ?? "kitchen", i, area.floorVisualTiers[i]));
            }
        }
    }

    /// <summary>The station template a definition is pictured with.</summary>
    public static string TemplateOf(string definitionId, TableType type) =>
        TemplateOfDefinition.GetValueOrDefault(definitionId) ?? type switch
        {
            TableType.Stove => StationTemplates.Stove,
            TableType.Cutting => StationTemplates.Cutting,
            TableType.Sink => StationTemplates.Sink,
            TableType.Trash => StationTemplates.Trash,
            TableType.Ingredient => StationTemplates.Crate,
            TableType.PlateTable => StationTemplates.PlateRack,
            TableType.Prep => StationTemplates.Prep,
            TableType.Serving => StationTemplates.Serving,
            _ => StationTemplates.Universal,
        };

    private static Template StationLook(Template station, string definitionId, int index, VisualTierData tier) =>
        new("look:" + definitionId + ":" + index, () =>
        {
            var obj = GameObject.Instantiate(station, null);
            obj.GetComponent<KitchenTable>()?.UpdateVisuals(tier);
            return obj;
        });

    // Three by three tiles, the tier's colour on the darker squares as on the kitchen floor.
    private static Template FloorLook(string areaId, int index, VisualTierData tier) =>
        new("look:floor:" + areaId + ":" + index, () =>
        {
            var patch = new GameObject("FloorLook");
            for (int i = 0; i < 9; i++)
            {
                bool tinted = i % 2 == 0;
                var at = new Vector3((i % 3) - 1f, 0, (i / 3) - 1f);
                var tile = Primitives.Box(patch.Transform, new Vector3(0.96f, 0.08f, 0.96f), KitchenPalette.TileLight, at, "Tile");
                if (tinted && tier.visualUpradeMaterial != null)
                {
                    tile.GetComponent<MeshRenderer>()!.Material = tier.visualUpradeMaterial;
                }
            }

            return patch;
        });
}
