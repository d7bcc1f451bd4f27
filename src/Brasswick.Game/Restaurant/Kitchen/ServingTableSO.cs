namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Definition of a dining table; its two multipliers are authored values that no rule reads.</summary>
public sealed class ServingTableSO : KitchenTableSO
{
    public float tipMultiplier = 1f;
    public float xpMultiplier = 1f;
}
