using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Base of everything the chef carries (ingredients, plates, pots). For now only the common base
/// type; the pick-up and placement moves between hands and stations come with the station protocol.
/// </summary>
public class ItemPickAndPlace : Component
{
}
