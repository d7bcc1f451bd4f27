namespace Brasswick.Game.Core;

/// <summary>Catalogue items owned, by category, then sub-category. Nothing fills it yet.</summary>
public sealed class PurchasedCategory
{
    public Dictionary<int, PurchasedSubCategory> purchasedCategories = new();
}

/// <summary>Owned items of one category, by sub-category id.</summary>
public sealed class PurchasedSubCategory
{
    public Dictionary<int, PurchasedItems> purcahsedSubCategories = new();
}

/// <summary>Owned item ids of one sub-category.</summary>
public sealed class PurchasedItems
{
    public List<int> itemIds = new();
}
