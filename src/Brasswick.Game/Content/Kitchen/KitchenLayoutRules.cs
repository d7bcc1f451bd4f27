using Brasswick.Engine;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// Load-time checks of the kitchen layouts, so a broken layout stops the data load with its file,
/// layout and station named instead of failing half-way through building a scene: every station
/// has a unique name, a known template, a known definition and (crates) a known ingredient, and
/// its fire neighbours are stations of the same layout, and the back door fits on its wall.
/// </summary>
public static class KitchenLayoutRules
{
    public static List<string> Check(DataAssetRegistry r)
    {
        var problems = new List<string>();
        foreach (var layout in r.All<KitchenLayoutSO>())
        {
            string at = r.Describe(layout);
            if (layout.backDoor is { } door && !KitchenBackDoor.Fits(layout, door))
            {
                problems.Add($"{at}.backDoor: the door at {door.along} does not fit on the {door.wall} wall");
            }

            var names = layout.stations.Where(p => p != null).Select(p => p.name).ToList();
            for (int i = 0; i < layout.stations.Count; i++)
            {
                var p = layout.stations[i];
                string station = $"{at}.stations[{i}]";
                if (p == null)
                {
                    problems.Add($"{station}: a station entry is empty");
                    continue;
                }

                problems.AddRange(CheckStation(r, p, names).Select(problem => $"{station} '{p.name}': {problem}"));
            }
        }

        return problems;
    }

    private static IEnumerable<string> CheckStation(DataAssetRegistry r, StationPlacement p, List<string> names)
    {
        if (p.name.Length == 0)
        {
            yield return "name: every station needs a name";
        }
        else if (names.Count(n => n == p.name) > 1)
        {
            yield return "name: the name is used by another station of the layout";
        }

        if (StationTemplates.Get(p.template) == null)
        {
            yield return $"template: unknown station template '{p.template}' (one of {string.Join(", ", StationTemplates.Names)})";
        }

        if (p.definition.Length > 0 && StationAssets.Find(r, p.definition) == null)
        {
            yield return $"definition: unknown station definition '{p.definition}'";
        }

        if ((p.template == StationTemplates.Crate || p.ingredient.Length > 0) && !r.TryGet<IngredientSO>(p.ingredient, out _))
        {
            yield return $"ingredient: unknown ingredient '{p.ingredient}'";
        }

        foreach (var (side, neighbour) in new[] { ("left", p.left), ("right", p.right) })
        {
            if (neighbour.Length > 0 && !names.Contains(neighbour))
            {
                yield return $"{side}: unknown fire neighbour '{neighbour}'";
            }
        }
    }
}
