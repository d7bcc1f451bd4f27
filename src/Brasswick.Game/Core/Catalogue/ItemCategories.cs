namespace Brasswick.Game.Core;

/// <summary>One loaded catalogue category: its sub-categories by id.</summary>
public sealed class ItemCategories
{
    public Dictionary<int, ItemSubCategories> subCategories = new();

    /// <summary>The first item of that sub-category with that id, or null when either is missing.</summary>
    public ItemData? GetItem(int subCategoryId, int itemId) =>
        subCategories.TryGetValue(subCategoryId, out var sub) ? sub.items.FirstOrDefault(i => i.itemID == itemId) : null;

    public bool IsSubCategoryAvailable(int id) => subCategories.ContainsKey(id);
}

/// <summary>A sub-category's items and the restaurant level it needs.</summary>
public sealed class ItemSubCategories
{
    public List<ItemData> items = new();
    public int subCatId;
    public int reqLevel;
}

/// <summary>Authored display data of a category; its sub-category list is indexed by sub-category id.</summary>
public sealed class CategoryUIData
{
    public CategoryName catName;
    public string catSprite = "";
    public List<SubCategoryUIData> subCategoriesUIData = new();
}

/// <summary>Authored display data of one sub-category.</summary>
public sealed class SubCategoryUIData
{
    public string subName = "";
    public int reqLevel;
    public string subSprite = "";
    public bool mustHave;
}
