namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The universal counter, where anything may be put down. A station kind of its own later.</summary>
public class UniversalTable : KitchenTable
{
}
