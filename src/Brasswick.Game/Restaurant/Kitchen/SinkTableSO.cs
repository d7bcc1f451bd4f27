namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Definition of a sink; the wash time itself comes from the stat tiers.</summary>
public sealed class SinkTableSO : KitchenTableSO
{
    public float baseWashTime = 2f;
}
