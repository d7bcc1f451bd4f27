using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content.Stories;

/// <summary>
/// Where a story shot's camera stands in the scene that is loaded: the shot's part is found by
/// what it is (the chef, the first stove, the dining tables), so a restaurant of any shape frames
/// its own kitchen; a part the scene lacks gives no view, and the frame shows its colour instead.
/// </summary>
public static class StoryShotFraming
{
    /// <summary>The camera's position and rotation for <paramref name="shot"/>, or null when the scene has no such part.</summary>
    public static (Vector3 Position, Quaternion Rotation)? Pose(StoryShot shot)
    {
        if (Anchor(shot.target) is not { } anchor)
        {
            return null;
        }

        var eye = anchor.Position + Vector3.Transform(shot.offset, anchor.Rotation);
        var look = anchor.Position + Vector3.Transform(shot.lookAt, anchor.Rotation);
        var forward = look - eye;
        return forward.LengthSquared() < 1e-6f ? null : (eye, Euler.LookRotation(Vector3.Normalize(forward)));
    }

    private static (Vector3 Position, Quaternion Rotation)? Anchor(StoryShotTarget target)
    {
        var restaurant = RestaurantManager.instance.Alive();
        return target switch
        {
            StoryShotTarget.Chef => Own(GameController.instance.Alive()?.followGameObject),
            StoryShotTarget.Kitchen => Level(restaurant?.kitchenArea.Alive()?.kitchenFloorCollider.Alive()?.Transform),
            StoryShotTarget.Dining => Middle(restaurant?.diningArea.Alive()?.servingTables),
            StoryShotTarget.Entrance => Level(CustomerManager.instance.Alive()?.customerSpwanPoint),
            StoryShotTarget.Crate => Own(restaurant?.kitchenArea.Alive()?.ingredientTables.FirstOrDefault(t => t.IsAlive())?.Transform),
            StoryShotTarget.DiningTable => Own(restaurant?.diningArea.Alive()?.servingTables.FirstOrDefault(t => t.IsAlive())?.Transform),
            _ => Own(FirstStation(restaurant, KindOf(target))?.Transform),
        };
    }

    private static TableType KindOf(StoryShotTarget target) => target switch
    {
        StoryShotTarget.Stove => TableType.Stove,
        StoryShotTarget.Cutting => TableType.Cutting,
        StoryShotTarget.Sink => TableType.Sink,
        StoryShotTarget.PlateRack => TableType.PlateTable,
        StoryShotTarget.Prep => TableType.Prep,
        _ => TableType.None,
    };

    private static KitchenTable? FirstStation(RestaurantManager? restaurant, TableType kind) =>
        restaurant?.kitchenArea.Alive()?.AllStations().FirstOrDefault(t => t.tableType == kind);

    // A station or the chef: offsets follow the way it faces.
    private static (Vector3, Quaternion)? Own(Transform? t) => t.IsAlive() ? (t.Position, t.Rotation) : null;

    // A point of the room: offsets are in the world's axes (+Z towards the dining room).
    private static (Vector3, Quaternion)? Level(Transform? t) => t.IsAlive() ? (t.Position, Quaternion.Identity) : null;

    private static (Vector3, Quaternion)? Middle(List<ServingTable>? tables)
    {
        var alive = tables?.Where(t => t.IsAlive()).ToList();
        if (alive == null || alive.Count == 0)
        {
            return null;
        }

        var sum = Vector3.Zero;
        alive.ForEach(t => sum += t.Transform.Position);
        return (sum / alive.Count, Quaternion.Identity);
    }
}
