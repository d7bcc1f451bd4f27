using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>The shop game's item catalogue: loaded once per launch, category by category.</summary>
public sealed partial class GameManager
{
    /// <summary>Resource folder under which each category's items live.</summary>
    public const string CatalogueFolder = "DataLoad/";

    public Dictionary<CategoryName, ItemCategories> itemCategories = new();
    public List<CategoryUIData> categoriesUIData = new();

    /// <summary>Where the loader reads a category's items; tests replace it.</summary>
    public Func<string, List<ItemData>> loadCatalogueItems = CatalogueResources.LoadItems;

    public ItemData? GetItem(CategoryName category, int subCategoryId, int itemId) =>
        itemCategories.TryGetValue(category, out var loaded) ? loaded.GetItem(subCategoryId, itemId) : null;

    /// <summary>Index of the first display entry of the category, 0 when none.</summary>
    public int GetCategoryUIDataIndex(CategoryName category)
    {
        int index = categoriesUIData.FindIndex(c => c.catName == category);
        return index < 0 ? 0 : index;
    }

    /// <summary>Loads one category from its resource folder, resting a frame after every third item.</summary>
    public IEnumerator LoadCategoryItems(CategoryName category, string path)
    {
        var loaded = new ItemCategories();
        var items = loadCatalogueItems(path);
        int uiIndex = GetCategoryUIDataIndex(category);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!loaded.subCategories.TryGetValue(item.subCatID, out var sub))
            {
                sub = new ItemSubCategories { subCatId = item.subCatID, reqLevel = RequiredLevelOf(category, uiIndex, item.subCatID) };
                loaded.subCategories.Add(item.subCatID, sub);
            }

            sub.items.Add(item);
            if ((i + 1) % 3 == 0)
            {
                yield return null;
            }
        }

        itemCategories[category] = loaded;
    }

    // The display data should list every sub-category id; one it misses opens at level 0 rather than failing the load.
    private int RequiredLevelOf(CategoryName category, int uiIndex, int subCategoryId)
    {
        if (uiIndex < categoriesUIData.Count)
        {
            var subs = categoriesUIData[uiIndex].subCategoriesUIData;
            if (subCategoryId >= 0 && subCategoryId < subs.Count)
            {
                return subs[subCategoryId].reqLevel;
            }
        }

        Log.Warning("Catalogue: {0} has no display data for sub-category {1}; it needs no level.", category, subCategoryId);
        return 0;
    }
}
