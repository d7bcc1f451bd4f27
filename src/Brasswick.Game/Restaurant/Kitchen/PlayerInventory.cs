using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The chef's one-item carry slot (has, get, set, clear); the stations act on it.</summary>
public sealed class PlayerInventory : Component
{
    private ItemPickAndPlace? heldItem;

    public bool HasItem() => heldItem.IsAlive();

    public ItemPickAndPlace? GetHeldItem() => HasItem() ? heldItem : null;

    public void SetHeldItem(ItemPickAndPlace? item) => heldItem = item;

    public void ClearHeldItem() => heldItem = null;
}
