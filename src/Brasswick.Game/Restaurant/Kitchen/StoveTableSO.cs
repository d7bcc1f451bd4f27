namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Definition of a stove; the two base times are authored only, every timing comes from the stat tiers.</summary>
public sealed class StoveTableSO : KitchenTableSO
{
    public float baseCookingTime = 3f;
    public float baseBurningTime = 5f;
}
