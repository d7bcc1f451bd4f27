using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Definition of a plate rack: the plate it makes and how many it holds.</summary>
public sealed class PlateTableSO : KitchenTableSO
{
    public Template? platePrefab;
    public int maxPlates = 10;
}
