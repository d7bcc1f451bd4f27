using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Base of everything the chef carries (ingredients, plates, pots): the scale it has in the chef's
/// hands and lying on a station, and the station it belongs to and is returned to.
/// </summary>
public class ItemPickAndPlace : Component
{
    /// <summary>Uniform scale while the chef holds it.</summary>
    public float itemPickScale = 1f;

    /// <summary>Uniform scale while it lies on a station.</summary>
    public float itemPickDefaultScale = 1f;

    /// <summary>The station the item belongs to (its home), or null.</summary>
    public KitchenTable? relatedTable;

    public virtual void SetKitchenTable(KitchenTable? table) => relatedTable = table;

    public KitchenTable? GetKitchenTable() => relatedTable.IsAlive() ? relatedTable : null;

    public float GetItemPickScale() => itemPickScale;

    public float GetItemPickDefaultScale() => itemPickDefaultScale;
}
