using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Customers;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// Builds the dining room in front of a kitchen (its +Z side, towards the camera) in the
/// restaurant's look: a plank or tiled floor, side walls, the entrance door in the right-hand wall
/// where customers arrive and leave, and the restaurant's decoration; furnishes the kitchen's dining
/// tables with chairs, tablecloths and seat points; adds the customer spawner and one navigation
/// surface over kitchen and dining room. The side open to the camera has no wall, so the room reads
/// like a doll's house.
/// </summary>
public static class DiningRoomBuilder
{
    public const float RoomDepth = 4.5f;
    public const float WallHeight = 2.6f;
    public const float DoorWidth = 1.4f;

    /// <summary>Builds the room for <paramref name="layout"/>'s kitchen and furnishes <paramref name="tables"/>.</summary>
    public static DiningRoom Build(KitchenLayoutSO layout, IReadOnlyList<ServingTable> tables)
    {
        var frame = DiningFrame.Of(layout);
        var theme = RestaurantThemes.For(layout.id);
        var root = new GameObject("DiningRoom");
        var t = root.Transform;
        BuildFloor(t, frame, theme);
        var walls = BuildWalls(t, frame, theme);
        for (int i = 0; i < tables.Count; i++)
        {
            DiningSeats.Furnish(tables[i], theme, theme.Cloths[i % theme.Cloths.Count]);
        }

        var entrance = BuildEntrance(t, frame, theme);
        DiningDecor.Build(t, frame, tables, theme);
        var customers = BuildSpawner(t, entrance);
        AddNavigation(t, layout, frame);
        return new DiningRoom(root, tables.ToList(), entrance, customers, walls);
    }

    // Planks with seams, or a checker of square tiles.
    private static void BuildFloor(Transform t, DiningFrame f, RestaurantTheme theme)
    {
        float midZ = f.Front + (RoomDepth / 2f);
        Primitives.Box(t, new Vector3(f.Width, 0.1f, RoomDepth), theme.DiningFloor, new Vector3(f.CenterX, -0.06f, midZ), "DiningFloor");
        if (!theme.DiningFloorTiled)
        {
            for (int i = 1; i < (int)f.Width; i++)
            {
                Primitives.Box(t, new Vector3(0.02f, 0.004f, RoomDepth), theme.DiningFloorSeam, new Vector3(f.Left + i, -0.008f, midZ), "Seam");
            }

            return;
        }

        for (int i = 0; i < (int)f.Width; i++)
        {
            for (int k = 0; k < (int)RoomDepth; k++)
            {
                if ((i + k) % 2 == 1)
                {
                    Primitives.Box(t, new Vector3(0.98f, 0.004f, 0.98f), theme.DiningFloorSeam, new Vector3(f.Left + i + 0.5f, -0.008f, f.Front + k + 0.5f), "FloorTile");
                }
            }
        }
    }

    private static List<MeshRenderer> BuildWalls(Transform t, DiningFrame f, RestaurantTheme theme)
    {
        var walls = new List<MeshRenderer>();
        void Wall(Vector3 size, Vector3 pos, string name)
        {
            var w = Primitives.Box(t, size, theme.DiningWall, pos, name);
            w.AddComponent<BoxCollider>();
            walls.Add(w.GetComponent<MeshRenderer>()!);
            Primitives.Box(t, new Vector3(size.X + 0.02f, 0.14f, size.Z + 0.02f), theme.WallTrim, new Vector3(pos.X, 0.07f, pos.Z), name + "Skirting");
        }

        float z0 = f.Front;
        float doorZ = f.DoorZ;
        float before = doorZ - (DoorWidth / 2f) - z0;
        float after = z0 + RoomDepth - (doorZ + (DoorWidth / 2f));
        Wall(new Vector3(0.3f, WallHeight, RoomDepth), new Vector3(f.Left - 0.15f, WallHeight / 2f, z0 + (RoomDepth / 2f)), "DiningWallLeft");
        Wall(new Vector3(0.3f, WallHeight, before), new Vector3(f.Right + 0.15f, WallHeight / 2f, z0 + (before / 2f)), "DiningWallRight");
        Wall(new Vector3(0.3f, WallHeight, after), new Vector3(f.Right + 0.15f, WallHeight / 2f, doorZ + (DoorWidth / 2f) + (after / 2f)), "DiningWallRightFar");
        Wall(new Vector3(0.3f, WallHeight - 2.1f, DoorWidth), new Vector3(f.Right + 0.15f, 2.1f + ((WallHeight - 2.1f) / 2f), doorZ), "DiningWallOverDoor");
        return walls;
    }

    // The door in the right-hand wall; customers arrive in the street outside it and walk in through it.
    private static Transform BuildEntrance(Transform t, DiningFrame f, RestaurantTheme theme)
    {
        var door = Primitives.Group(t, "Entrance", new Vector3(f.Right + 0.15f, 0, f.DoorZ));
        float half = DoorWidth / 2f;
        Primitives.Box(door.Transform, new Vector3(0.36f, 2.1f, 0.12f), theme.Frame, new Vector3(0, 1.05f, -half), "DoorPost");
        Primitives.Box(door.Transform, new Vector3(0.36f, 2.1f, 0.12f), theme.Frame, new Vector3(0, 1.05f, half), "DoorPost");
        EntranceDoor.Build(door.Transform, theme, DoorWidth);
        Primitives.Box(door.Transform, new Vector3(0.9f, 0.02f, DoorWidth * 0.9f), theme.Rug, new Vector3(-0.6f, 0.01f, 0), "DoorMat");
        Primitives.Box(door.Transform, new Vector3(0.06f, 0.32f, 1.0f), DiningPalette.Brass, new Vector3(-0.18f, 2.32f, 0), "OpenSign");
        return Primitives.Group(t, "CustomerSpawnPoint", new Vector3(f.Right + EntranceDoor.StreetDepth, 0, f.DoorZ)).Transform;
    }

    private static CustomerManager BuildSpawner(Transform t, Transform entrance)
    {
        var spawner = new GameObject("Customers", t);
        var manager = spawner.AddComponent<CustomerManager>();
        manager.spawnedCustomerParent = spawner.Transform;
        manager.customerSpwanPoint = entrance;
        manager.availableCustomers = CustomerTemplates.All;
        return manager;
    }

    // One walkable grid over the kitchen and the dining room: customers walk the one, the
    // tutorial's guide line and the test chef plan over the other.
    private static void AddNavigation(Transform t, KitchenLayoutSO layout, DiningFrame f)
    {
        float back = layout.floorCenter.Z - (layout.floorSize.Z / 2f);
        float front = f.Front + RoomDepth;
        // It reaches past the right-hand wall into the street, where customers arrive.
        float right = f.Right + EntranceDoor.StreetDepth + 0.6f;
        var surface = new GameObject("NavigationSurface", t).AddComponent<NavMeshSurface>();
        surface.Transform.Position = new Vector3((f.Left + right) / 2f, 0, (back + front) / 2f);
        surface.Size = new Vector3(right - f.Left, 0, front - back);
    }
}
