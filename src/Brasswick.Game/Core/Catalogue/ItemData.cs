namespace Brasswick.Game.Core;

/// <summary>
/// One authored item of the shop game's catalogue. Pictures, templates and the paint material are
/// named by the content that owns them; the business screens resolve the names.
/// </summary>
public sealed class ItemData
{
    public CategoryName mainCatID;
    public int subCatID;
    public int itemID;
    public string itemName = "";
    public string subCatName = "";
    public ItemQuality itemQuality;
    public int unlockLevel;
    public int itemPrice;
    public float itemSellingPrice;
    public float unitItemPurPrice;
    public int itemquantity = 1;
    public bool oneTimePurchaseItem;
    public bool isSpawnOnSelection;
    public bool isContestItem;
    public string itemSprite = "";
    public string boxedItemTemplate = "";
    public string itemTemplate = "";
    public string unitItemTemplate = "";
    public string screenEntryTemplate = "";
    public string PaintMaterial = "";
}
