using Brasswick.Engine;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// The material hook-up of authored visual tiers: a tier names its look by a key and this is the one
/// place keys become materials. A station's look tints the kind's own colour (plain, polished,
/// premium); a kitchen floor or wall look is a colour of its own. Unknown keys are load errors.
/// </summary>
public static class TierLooks
{
    private static readonly Dictionary<string, int> StationTints = new(StringComparer.Ordinal)
    {
        ["plain"] = 1,
        ["polished"] = 2,
        ["premium"] = 3,
    };

    private static readonly Dictionary<string, Color> Surfaces = new(StringComparer.Ordinal)
    {
        ["terracotta_tiles"] = KitchenPalette.Tile,
        ["slate_tiles"] = Color.Hex("#6f7c86"),
        ["checkered_marble"] = Color.Hex("#e9e4da"),
        ["cream_plaster"] = KitchenPalette.Plaster,
        ["sage_paint"] = Color.Hex("#b9c9a3"),
        ["brick_red"] = Color.Hex("#b5573f"),
        ["honey_oak"] = Color.Hex("#c89a5e"),
        ["olive_terrazzo"] = Color.Hex("#a9ad86"),
        ["white_marble"] = Color.Hex("#ece8df"),
        ["tuscan_ochre"] = Color.Hex("#ecca86"),
        ["olive_green"] = Color.Hex("#a4ad72"),
        ["lemon_wash"] = Color.Hex("#f1df8f"),
        ["turquoise_tiles"] = Color.Hex("#3f9c9a"),
        ["saltillo_tiles"] = Color.Hex("#d98b5f"),
        ["sand_stone"] = Color.Hex("#e3cfa5"),
        ["adobe_coral"] = Color.Hex("#eeb49a"),
        ["marigold"] = Color.Hex("#f2c25b"),
        ["sea_blue"] = Color.Hex("#8cc3d0"),
    };

    /// <summary>The colour of a floor or wall look; a restaurant's first tiers are the colours its rooms are built in.</summary>
    public static Color Surface(string look) => Surfaces[look];

    /// <summary>Every tier whose look key is missing or unknown, named by file, asset and tier.</summary>
    public static List<string> Check(DataAssetRegistry r)
    {
        var problems = new List<string>();
        foreach (var definition in StationAssets.AllDefinitions(r))
        {
            CheckTiers(r.Describe(definition) + ".visualTiers", definition.visualTiers, StationTints.Keys, problems);
        }

        foreach (var area in r.All<KitchenAreaSO>())
        {
            CheckTiers(r.Describe(area) + ".floorVisualTiers", area.floorVisualTiers, Surfaces.Keys, problems);
            CheckTiers(r.Describe(area) + ".wallVisualTiers", area.wallVisualTiers, Surfaces.Keys, problems);
        }

        return problems;
    }

    /// <summary>Gives every station and kitchen tier its material; call once the looks have passed <see cref="Check"/>.</summary>
    public static void Connect(DataAssetRegistry r)
    {
        foreach (var definition in StationAssets.AllDefinitions(r))
        {
            var baseColor = StationAssets.BaseColor(definition.tableType);
            foreach (var tier in definition.visualTiers)
            {
                tier.visualUpradeMaterial = new Material(KitchenPalette.TierTint(baseColor, StationTints[tier.look]));
            }
        }

        foreach (var area in r.All<KitchenAreaSO>())
        {
            foreach (var tier in area.floorVisualTiers.Concat(area.wallVisualTiers))
            {
                tier.visualUpradeMaterial = new Material(Surfaces[tier.look]);
            }
        }
    }

    private static void CheckTiers(string at, List<VisualTierData> tiers, IEnumerable<string> known, List<string> problems)
    {
        for (int i = 0; i < tiers.Count; i++)
        {
            string look = tiers[i]?.look ?? "";
            if (!known.Contains(look))
            {
                problems.Add(look.Length == 0
                    ? $"{at}[{i}].look: the tier names no look (one of {string.Join(", ", known)})"
                    : $"{at}[{i}].look: unknown look '{look}' (one of {string.Join(", ", known)})");
            }
        }
    }
}
