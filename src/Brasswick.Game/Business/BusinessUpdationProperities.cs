using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>One kind of catalogue item a variation places: which item, how many copies, and the points they stand on.</summary>
public sealed class BusinessUpdationProperities
{
    public int subCategoryId;
    public int itemId;
    public int totalItemSpawned;
    public int itemLevel;
    public List<Transform> itemSpawningPoints = new();
}
