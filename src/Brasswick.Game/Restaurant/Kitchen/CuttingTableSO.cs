namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Definition of a cutting table; its stat tiers carry the cutting and waiting times.</summary>
public sealed class CuttingTableSO : KitchenTableSO
{
}
