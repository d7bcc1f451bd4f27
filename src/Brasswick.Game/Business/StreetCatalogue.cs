/*
 * Fills the game manager's category data if it is empty, then loads the item categories still
 * missing, one per coroutine step.
 */
using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>Makes sure the catalogue categories the street's upgrade levels use are loaded, also when the street is started directly.</summary>
public static class StreetCatalogue
{
    public static IEnumerator EnsureLoaded(IEnumerable<Business> businesses)
    {
        var manager = GameManager.instance.Alive();
        if (manager == null)
        {
            yield break;
        }

        if (manager.categoriesUIData.Count == 0)
        {
            manager.categoriesUIData = CatalogueResources.LoadCategoriesUIData();
        }

        // Categories named by upgrade levels come first, then the rest of the enum; Distinct stops
        // a repeated category from loading twice.
        var needed = businesses.SelectMany(b => b.businessProperties.businessUpdations).Select(l => l.itemCategory)
            .Concat(Enum.GetValues<CategoryName>()).Distinct().ToList();
        // The filter is lazy, so each key is checked only when the loop reaches it.
        foreach (var category in needed.Where(c => !manager.itemCategories.ContainsKey(c)))
        {
            yield return manager.LoadCategoryItems(category, GameManager.CatalogueFolder + category);
        }
    }
}
