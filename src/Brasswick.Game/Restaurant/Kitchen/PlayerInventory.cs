using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The chef's one-item carry slot; every station and the tap input act on it.</summary>
public sealed class PlayerInventory : Component
{
    /// <summary>Where a carried item sits, in the chef's hands.</summary>
    public Transform? holdPoint;
    public GameObject? heldItem;

    public bool HasItem() => heldItem.IsAlive();

    public GameObject? GetHeldItem() => heldItem.IsAlive() ? heldItem : null;

    /// <summary>The held item's component of type T, or null (also when the hands are empty).</summary>
    public T? GetHeld<T>() where T : class => GetHeldItem()?.GetComponent<T>();

    /// <summary>Takes an item into the hands; refused with a warning while something is already held.</summary>
    public void SetHeldItem(GameObject? item)
    {
        if (HasItem())
        {
            Log.Warning("Player already holding item!");
            return;
        }

        heldItem = item;
        if (item == null)
        {
            return;
        }

        var pick = item.GetComponent<ItemPickAndPlace>();
        ItemMotion.MoveTo(item, holdPoint ?? Transform, Vector3.Zero, pick?.GetItemPickScale() ?? 1f);
    }

    /// <summary>Empties the hands; the object itself stays where it is for the next owner to take.</summary>
    public void ClearHeldItem() => heldItem = null;

    /// <summary>Throws the held item as a free body with an impulse and a random spin.</summary>
    public void ThrowItem(Vector3 direction, float force)
    {
        var item = GetHeldItem();
        if (item == null)
        {
            return;
        }

        heldItem = null;
        ItemMotion.Release(item, direction * force, ItemMotion.InsideUnitSphere() * (force * 0.5f));
        Log.Info("Threw {0} with force {1}", item.Name, force);
    }
}
