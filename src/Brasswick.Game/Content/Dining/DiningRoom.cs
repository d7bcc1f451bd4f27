using Brasswick.Engine;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>What the dining-room builder made: the tables in hand-out order, the entrance, the spawner and the wall meshes.</summary>
public sealed record DiningRoom(GameObject Root, List<ServingTable> Tables, Transform Entrance, CustomerManager Customers, List<MeshRenderer> WallRenderers);
